using SkiaSharp;
using Svg.Skia;

namespace SixSeats.Pictures;

/// <summary>
/// Reads each SVG picture here, once, and keeps what it draws as a Skia picture beside it. The game draws from those, so
/// that no launch waits for an SVG reader to set itself up and parse.
/// </summary>
public static class PictureCompiler
{
    /// <summary>The drawing of an SVG file, serialised; the same file always gives the same bytes.</summary>
    /// <exception cref="InvalidDataException">The file is not a picture that can be drawn.</exception>
    public static byte[] Compile(string svgFile)
    {
        using var svg = new SKSvg();
        var drawing = svg.Load(svgFile) ?? throw new InvalidDataException($"{svgFile} cannot be drawn.");

        using var data = drawing.Serialize();
        return data.ToArray();
    }
}
