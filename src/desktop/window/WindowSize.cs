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

    /// <summary>
    /// Room kept for the frame and title bar that the window manager puts around the window, before it is shown: only
    /// then is the real frame known, and <see cref="Refit"/> puts right a guess that fell short.
    /// </summary>
    public static readonly (int Width, int Height) Frame = (16, 48);

    public static ((int Width, int Height) Opening, (int Width, int Height) Smallest) Within(int usableWidth, int usableHeight) =>
        Within(usableWidth, usableHeight, Frame);

    /// <param name="frame">How much wider and taller the frame makes the window.</param>
    public static ((int Width, int Height) Opening, (int Width, int Height) Smallest) Within(int usableWidth, int usableHeight, (int Width, int Height) frame)
    {
        // However little room there is, a window has a pixel.
        var (width, height) = (Math.Max(1, usableWidth - frame.Width), Math.Max(1, usableHeight - frame.Height));
        (int Width, int Height) smallest = (Math.Min(Readable.Width, width), Math.Min(Readable.Height, height));

        // The usual size, shrunk in its own shape until it fits, but never below the smallest.
        var scale = Math.Min(1, Math.Min((double)width / Usual.Width, (double)height / Usual.Height));
        var opening = (Math.Max(smallest.Width, (int)Math.Round(Usual.Width * scale)), Math.Max(smallest.Height, (int)Math.Round(Usual.Height * scale)));
        return (opening, smallest);
    }

    /// <summary>
    /// Where the window must go, and how large it may be, so that it and its real frame lie within the room that the
    /// display leaves to windows; none where they already do. A window too large for that room takes the size that it
    /// would have opened at with that frame, and it is moved no further than it must be. The smallest is never larger
    /// than the window, which it would otherwise grow.
    /// </summary>
    /// <param name="usable">The room left to windows, on the desktop.</param>
    /// <param name="window">The window's inside, on the desktop.</param>
    public static (Area Window, (int Width, int Height) Smallest)? Refit(Area usable, Borders frame, Area window)
    {
        var (frameWidth, frameHeight) = (frame.Left + frame.Right, frame.Top + frame.Bottom);
        if (window.Left - frame.Left >= usable.Left && window.Top - frame.Top >= usable.Top &&
            window.Left + window.Width + frame.Right <= usable.Left + usable.Width &&
            window.Top + window.Height + frame.Bottom <= usable.Top + usable.Height)
        {
            return null;
        }

        var (opening, smallest) = Within(usable.Width, usable.Height, (frameWidth, frameHeight));
        var (width, height) = window.Width + frameWidth <= usable.Width && window.Height + frameHeight <= usable.Height ? (window.Width, window.Height) : opening;

        // Where even the smallest window cannot fit, its title bar is the part kept within reach.
        var left = Math.Max(usable.Left + frame.Left, Math.Min(window.Left, usable.Left + usable.Width - frame.Right - width));
        var top = Math.Max(usable.Top + frame.Top, Math.Min(window.Top, usable.Top + usable.Height - frame.Bottom - height));
        return (new Area(left, top, width, height), (Math.Min(smallest.Width, width), Math.Min(smallest.Height, height)));
    }

    /// <summary>A rectangle on the desktop, in the window's own coordinates.</summary>
    public readonly record struct Area(int Left, int Top, int Width, int Height);

    /// <summary>How far the window manager's frame reaches out from the window's inside on each side.</summary>
    public readonly record struct Borders(int Top, int Left, int Bottom, int Right);
}
