namespace SixSeats.Scenes;

/// <summary>The game's colours of type and its three ways of lettering. Sizes are pixels at 1280x720, 16 at the least.</summary>
internal static class Lettering
{
    public static readonly Colour Ink = Colour.Hex(0x4a2513);
    public static readonly Colour Cream = Colour.Hex(0xfff3d6);
    public static readonly Colour Gold = Colour.Hex(0xffd34d);
    public static readonly Colour Tomato = Colour.Hex(0xc93527);
    public static readonly Colour Leaf = Colour.Hex(0x2a7d45);

    /// <summary>Cream with a dark outline: for buttons, ribbons and anything that lies over a picture.</summary>
    public static TextStyle Chunky(float size) => new(size, Cream) { Outline = Ink, OutlineWidth = MathF.Max(2, size / 10) };

    /// <summary>Headings and figures on a panel.</summary>
    public static TextStyle Heading(float size) => new(size, Ink);

    /// <summary>Running text on a panel.</summary>
    public static TextStyle Body(float size) => new(size, Ink) { Heavy = false };

    public static TextStyle Left(this TextStyle style) => style with { Alignment = TextAlignment.Left };

    public static TextStyle Right(this TextStyle style) => style with { Alignment = TextAlignment.Right };
}
