namespace SixSeats.Platform;

/// <summary>The part of the world that is shown: 6 units high at 16:9, centred on the origin, y upwards.</summary>
public static class Screen
{
    /// <summary>Pictures and text are measured in the pixels of a 1280x720 window.</summary>
    public const float PixelsPerUnit = 120;

    public static Vector2 Size { get; } = Pixels(1280, 720);

    /// <summary>A size or an offset given in pixels, in world units.</summary>
    public static Vector2 Pixels(float x, float y) => new Vector2(x, y) / PixelsPerUnit;
}
