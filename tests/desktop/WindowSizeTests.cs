using SixSeats.Desktop;

namespace SixSeats.Tests;

public sealed class WindowSizeTests
{
    /// <summary>The room that displays leave to windows, and the window that opens there, frame left aside.</summary>
    [Theory]
    [InlineData(1920, 1040, 1280, 720, 960, 540)] // A panel below.
    [InlineData(1600, 900, 1280, 720, 960, 540)]
    [InlineData(1366, 728, 1209, 680, 960, 540)] // A laptop with a panel: shrunk in its shape.
    [InlineData(1280, 800, 1264, 711, 960, 540)]
    [InlineData(1024, 576, 960, 528, 960, 528)] // Too short to be readable: the smallest is as tall as there is room for.
    [InlineData(800, 600, 784, 540, 784, 540)] // The width runs short first, and the stage is letterboxed.
    [InlineData(640, 480, 624, 432, 624, 432)]
    public void TheWindowOpensWithinTheRoomOfItsDisplay(int usableWidth, int usableHeight, int width, int height, int smallestWidth, int smallestHeight)
    {
        var (opening, smallest) = WindowSize.Within(usableWidth, usableHeight);

        Assert.Equal(((width, height), (smallestWidth, smallestHeight)), (opening, smallest));
        Assert.True(opening.Width + 16 <= usableWidth && opening.Height + 48 <= usableHeight);
    }

    [Theory]
    [InlineData(0, 0, 1, 1, 1, 1)]
    [InlineData(-5, 30, 1, 1, 1, 1)]
    [InlineData(12, 600, 1, 540, 1, 540)]
    [InlineData(700, 49, 684, 1, 684, 1)]
    public void AWindowKeepsAPixelHoweverLittleRoomThereIs(int usableWidth, int usableHeight, int width, int height, int smallestWidth, int smallestHeight) =>
        Assert.Equal(((width, height), (smallestWidth, smallestHeight)), WindowSize.Within(usableWidth, usableHeight));

    /// <summary>
    /// The room left to windows, the frame that the window manager really drew, and the window's inside where it
    /// opened; then where it goes, and the smallest that the player may make it. The frame is top, left, bottom, right.
    /// </summary>
    [Theory]
    [InlineData("0 0 800 600", "22 1 4 1", "1 22 784 540", null)] // The guess left room enough.
    [InlineData("0 0 1920 1040", "30 4 4 4", "4 30 1280 720", null)]
    [InlineData("0 0 800 600", "60 8 8 8", "8 60 784 540", "8 60 784 532 784 532")] // A tall title bar: shrunk to fit.
    [InlineData("0 0 800 600", "22 1 4 1", "1 60 784 540", "1 56 784 540 784 540")] // Its bottom hangs off: moved up.
    [InlineData("0 0 1920 1040", "30 4 4 4", "700 100 1280 720", "636 100 1280 720 960 540")] // Off the right edge.
    [InlineData("0 32 1920 1048", "30 4 4 4", "100 32 1280 720", "100 62 1280 720 960 540")] // Under a panel at the top.
    [InlineData("64 0 1856 1080", "30 4 4 4", "0 30 1280 720", "68 30 1280 720 960 540")] // Beside a dock on the left.
    [InlineData("0 0 100 50", "60 4 4 4", "4 60 84 2", "4 60 92 1 92 1")] // No room at all: the title bar stays in reach.
    public void TheWindowIsFittedAgainToItsRealFrame(string usable, string frame, string window, string? fitted)
    {
        var refit = WindowSize.Refit(Area(usable), Frame(frame), Area(window));
        Assert.Equal(fitted, refit is var (place, smallest) ? $"{place.Left} {place.Top} {place.Width} {place.Height} {smallest.Width} {smallest.Height}" : null);
    }

    private static int[] Numbers(string text) => [.. text.Split(' ').Select(int.Parse)];

    private static WindowSize.Area Area(string text) => Numbers(text) is [var left, var top, var width, var height] ? new(left, top, width, height) : throw new ArgumentException(text);

    private static WindowSize.Borders Frame(string text) => Numbers(text) is [var top, var left, var bottom, var right] ? new(top, left, bottom, right) : throw new ArgumentException(text);
}
