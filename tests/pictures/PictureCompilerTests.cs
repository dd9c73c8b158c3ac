using SixSeats.Pictures;

namespace SixSeats.Tests;

public class PictureCompilerTests
{
    private static readonly string Pictures = Path.Combine(AppContext.BaseDirectory, "assets", "pictures");

    /// <summary>The game draws from the drawings alone, so one left behind by an edit of its SVG would show the old picture.</summary>
    [Fact]
    public void EveryPictureHasTheDrawingThatItsSvgMakesToday()
    {
        var stale = PictureCompiler.SvgFilesIn(Pictures)
            .Where(file => !File.Exists(Picture.DrawingOf(file)) || !File.ReadAllBytes(Picture.DrawingOf(file)).SequenceEqual(PictureCompiler.Compile(file)))
            .Select(file => Path.GetRelativePath(Pictures, file))
            .ToList();
        var orphans = Directory.EnumerateFiles(Pictures, "*.skp", SearchOption.AllDirectories)
            .Where(drawing => !File.Exists(Path.ChangeExtension(drawing, ".svg")))
            .Select(drawing => Path.GetRelativePath(Pictures, drawing))
            .ToList();
        Assert.True(
            stale.Count + orphans.Count == 0,
            $"Run `dotnet run --project tools/pictures -c Release -- assets/pictures`. Out of date: {string.Join(", ", stale)}. Without an SVG: {string.Join(", ", orphans)}.");
    }
}
