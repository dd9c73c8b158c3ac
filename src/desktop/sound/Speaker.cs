using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace SixSeats.Desktop;

/// <summary>Plays what a mixer makes on the default sound device, or to nobody if there is none.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private readonly Mixer mixer;
    private SDL_AudioStream* stream;
    private GCHandle<Mixer> mixerHandle;

    public Speaker(Mixer mixer, ILog log)
    {
        this.mixer = mixer;
        mixerHandle = new GCHandle<Mixer>(mixer);
        Hush.During(Open);
        if (stream is null)
        {
            // The dummy driver takes samples at the pace of a real device, so sounds still end when they should.
            log.Error($"Playing without sound: {SDL_GetError()}");
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "dummy"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);
            Open();
        }

        SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // Long enough for the device to play the fade, so that quitting does not click.
        mixer.Paused = true;
        SDL_Delay(80);
        SDL_DestroyAudioStream(stream);
        mixerHandle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        const int BlockLength = 256;
        var block = stackalloc float[BlockLength];
        for (; bytesNeeded > 0; bytesNeeded -= BlockLength * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixerHandle).Target.Mix(new Span<float>(block, BlockLength));
            SDL_PutAudioStreamData(stream, (nint)block, BlockLength * sizeof(float));
        }
    }

    private void Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixerHandle))
            : null;
    }
}
