namespace SixSeats.Sounds;

/// <summary>The WAV files that the catalogue makes, for the tool to write and for a test to hold the committed ones to.</summary>
public static class SoundFiles
{
    /// <summary>The name of each sound, which is also its file's name without ".wav".</summary>
    public static IEnumerable<string> Names => Catalogue.Sounds.Select(sound => sound.Name);

    /// <summary>The whole file of a sound. The same catalogue always gives the same bytes, so a file can be compared with it.</summary>
    /// <exception cref="KeyNotFoundException">The catalogue has no such sound.</exception>
    public static byte[] Make(string name) =>
        WavFile.Bytes((Catalogue.Sounds.SingleOrDefault(sound => sound.Name == name) ?? throw new KeyNotFoundException($"The catalogue has no sound \"{name}\".")).Render());
}
