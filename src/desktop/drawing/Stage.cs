namespace SixSeats.Desktop;

/// <summary>The part of a window that shows the game, in pixels: the largest centred 16:9 area that fits.</summary>
internal readonly record struct Stage(int Left, int Top, int Width, int Height)
{
    /// <summary>Pixels to a world unit.</summary>
    public float Density => Height / Screen.Size.Y;

    /// <summary>From the game's screen points to pixels, counted from the stage's top left corner.</summary>
    public Matrix3x2 ToPixels => new(Density, 0, 0, -Density, Width / 2f, Height / 2f);

    public static Stage Within(int width, int height)
    {
        var stageHeight = Math.Max(1, Math.Min(height, width * 9 / 16));
        var stageWidth = (int)MathF.Round(stageHeight * 16f / 9);
        return new((width - stageWidth) / 2, (height - stageHeight) / 2, stageWidth, stageHeight);
    }

    /// <summary>The game's screen point under a pixel of the window.</summary>
    public Vector2 PointAt(Vector2 pixel) => new Vector2(pixel.X - Left - (Width / 2f), Top + (Height / 2f) - pixel.Y) / Density;
}
