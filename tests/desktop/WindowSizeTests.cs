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
}
