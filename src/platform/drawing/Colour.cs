namespace SixSeats.Platform;

/// <summary>Red, green, blue and alpha, each from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);

    /// <summary>White with alpha 0.</summary>
    public static Colour Clear => new(1, 1, 1, 0);

    public static Colour Grey(float level) => new(level, level, level);

    public static Colour Hex(int rgb) => new((rgb >> 16) / 255f, ((rgb >> 8) & 0xff) / 255f, (rgb & 0xff) / 255f);
}
