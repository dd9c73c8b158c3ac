/*
 * Loads a WAV file on a sound's first request and hands later requests the same array, so callers
 * must only read it.
 */
namespace SixSeats.Desktop;

/// <summary>The samples of the asset library's sounds, each read when it is first played.</summary>
internal sealed class SoundBank(AssetLibrary assets)
{
    private readonly Dictionary<string, short[]> sounds = [];

    public short[] Samples(string sound) => sounds.TryGetValue(sound, out var samples) ? samples : sounds[sound] = Read(assets.SoundFile(sound));

    private static unsafe short[] Read(string file)
    {
        SDL_AudioSpec format;
        byte* bytes;
        uint length;
        Sdl.Check(SDL_LoadWAV(file, &format, &bytes, &length));
        // The length is in bytes, so 88,200 make 44,100 samples; the copy must come before the
        // buffer is freed.
        var samples = new ReadOnlySpan<short>(bytes, (int)length / sizeof(short)).ToArray();
        SDL_free(bytes);
        // Checked after the free, so that a throw leaves no buffer behind; the rejected sound is
        // not stored.
        return format is { format: SDL_AudioFormat.SDL_AUDIO_S16LE, channels: 1, freq: Mixer.SampleRate }
            ? samples
            : throw new InvalidDataException($"{file} must be 16-bit mono at {Mixer.SampleRate} Hz.");
    }
}
