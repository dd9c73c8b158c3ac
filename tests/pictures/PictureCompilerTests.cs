/*
 * Compiles each SVG picture again and compares the result with the drawing stored for it, then
 * looks for drawings that no picture claims. Both lists go into one failure message.
 */
using SixSeats.Pictures;

namespace SixSeats.Tests;

public class PictureCompilerTests
{
    /// <summary>The game draws from the drawings alone, so one left behind by an edit of its SVG would show the old picture.</summary>
    [Fact]
    public void EveryPictureHasTheDrawingThatItsSvgMakesToday()
    {
        var assets = AssetLibrary.BesideExecutable;
        var pictures = assets.PicturePaths.Select(assets.Picture).ToList();
        // The existence check comes first because reading a missing file would throw. The
        // comparison is byte for byte, so the compiler has to give the same output for the same
        // SVG.
        var stale = pictures
            .Where(picture => !File.Exists(picture.Drawing) || !File.ReadAllBytes(picture.Drawing).SequenceEqual(PictureCompiler.Compile(picture.File)))
            .Select(picture => picture.Path)
            .ToList();
        // Except compares paths as plain strings, so both sides must spell them alike.
        var orphans = Directory.EnumerateFiles(Path.Combine(AppContext.BaseDirectory, "assets", "pictures"), "*.skp", SearchOption.AllDirectories)
            .Except(pictures.Select(picture => picture.Drawing))
            .Select(drawing => Path.GetRelativePath(AppContext.BaseDirectory, drawing))
            .ToList();
        Assert.True(
            stale.Count + orphans.Count == 0,
            "Run `dotnet run --project tools/pictures -c Release -- assets`." + Listed("Out of date", stale) + Listed("Without an SVG", orphans));
    }

    /// <summary>
    /// The leading space lets the parts be joined directly: two names give " Out of date: a, b.",
    /// and an empty list adds nothing.
    /// </summary>
    private static string Listed(string what, List<string> names) => names.Count == 0 ? "" : $" {what}: {string.Join(", ", names)}.";
}
