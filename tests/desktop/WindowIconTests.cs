/*
 * Checks how `WindowIcon` makes an icon in the background after `Begin` and hands it over through
 * `TakeMade`, which is polled as a frame loop would. One test polls until a failure reaches the
 * log, the other until a raster arrives, each for ten seconds at most.
 */
using System.Diagnostics;
using SixSeats.Desktop;

namespace SixSeats.Tests;

public sealed class WindowIconTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    [Fact]
    public void AnIconThatFailsToBeMadeIsLoggedOnceAndLeftOff()
    {
        var text = new StringWriter();
        using var log = new LogFile(text);
        using var icon = new WindowIcon(log);
        using var mayFail = new ManualResetEventSlim();
        icon.Begin(() =>
        {
            // Holds the failure back until the first poll has found nothing.
            mayFail.Wait(Patience);
            throw new InvalidDataException("ui/app-icon has no drawing");
        });

        Assert.Null(icon.TakeMade());
        mayFail.Set();
        for (var waited = Stopwatch.StartNew(); text.ToString().Length == 0 && waited.Elapsed < Patience; Thread.Sleep(1))
        {
            Assert.Null(icon.TakeMade());
        }

        // The frames after it go on as before.
        Assert.Null(icon.TakeMade());
        Assert.Null(icon.TakeMade());
        // A single line, though `TakeMade` was called again after the failure was logged.
        var line = Assert.Single(text.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
        Assert.EndsWith(" ERROR The window's icon could not be made, so it has none: ui/app-icon has no drawing", line);
    }

    [Fact]
    public void AMadeIconIsHandedOverOnce()
    {
        using var log = new LogFile(TextWriter.Null);
        using var icon = new WindowIcon(log);
        icon.Begin(() => new Raster(Raster.Blank(128, 128), Vector2.Zero, Vector2.One));

        var made = icon.TakeMade();
        for (var waited = Stopwatch.StartNew(); made is null && waited.Elapsed < Patience; Thread.Sleep(1))
        {
            made = icon.TakeMade();
        }

        // The raster now belongs to the test, which has to dispose of it.
        using (made)
        {
            Assert.Equal(128, made?.Bitmap.Width);
            Assert.Null(icon.TakeMade());
        }
    }
}
