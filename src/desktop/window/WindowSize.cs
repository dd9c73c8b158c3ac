namespace SixSeats.Desktop;

/// <summary>
/// How large the window opens and how small the player may make it, given the room that the display leaves to windows.
/// Sizes are in the window's own coordinates. The window never opens larger than that room, frame and all, so that
/// its title bar and every button of the game stay within reach; the stage is letterboxed in whatever shape it gets.
/// </summary>
internal static class WindowSize
{
    /// <summary>The size that the game was laid out at.</summary>
    public static readonly (int Width, int Height) Usual = (1280, 720);

    /// <summary>The smallest window in which every text can still be read, where the display has room for it.</summary>
    public static readonly (int Width, int Height) Readable = (960, 540);

    /// <summary>Room kept for the frame and title bar that the window manager puts around the window.</summary>
    public static readonly (int Width, int Height) Frame = (16, 48);

    public static ((int Width, int Height) Opening, (int Width, int Height) Smallest) Within(int usableWidth, int usableHeight)
    {
        // However little room there is, a window has a pixel.
        var (width, height) = (Math.Max(1, usableWidth - Frame.Width), Math.Max(1, usableHeight - Frame.Height));
        (int Width, int Height) smallest = (Math.Min(Readable.Width, width), Math.Min(Readable.Height, height));

        // The usual size, shrunk in its own shape until it fits, but never below the smallest.
        var scale = Math.Min(1, Math.Min((double)width / Usual.Width, (double)height / Usual.Height));
        var opening = (Math.Max(smallest.Width, (int)Math.Round(Usual.Width * scale)), Math.Max(smallest.Height, (int)Math.Round(Usual.Height * scale)));
        return (opening, smallest);
    }
}
