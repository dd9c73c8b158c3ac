extern alias synthesiser;

using synthesiser::SixSeats.Sounds;

namespace SixSeats.Tests;

public class SoundFilesTests
{
    /// <summary>The game plays the WAV files alone, so one left behind by an edit of its recipe or level would play the old sound.</summary>
    [Fact]
    public void EverySoundHasTheFileThatTheCatalogueMakesToday()
    {
        var assets = AssetLibrary.BesideExecutable;
        var files = assets.SoundNames.ToList();
        // Each sound takes its own dice, so they can be made side by side; the music alone takes most of the time.
        var stale = SoundFiles.Names
            .AsParallel()
            .Where(name => !files.Contains(name) || !File.ReadAllBytes(assets.SoundFile(name)).SequenceEqual(SoundFiles.Make(name)))
            .Order(StringComparer.Ordinal)
            .ToList();
        var orphans = files.Except(SoundFiles.Names).Select(name => name + ".wav").ToList();
        Assert.True(
            stale.Count + orphans.Count == 0,
            "Run `dotnet run --project tools/sounds -c Release -- assets/sounds`." + Listed("Out of date", stale) + Listed("Without a recipe", orphans));
    }

    private static string Listed(string what, List<string> names) => names.Count == 0 ? "" : $" {what}: {string.Join(", ", names)}.";
}
