using SkiaSharp;

namespace SixSeats.Desktop;

/// <summary>Turns text into pixels in the game's two embedded fonts, on any number of threads.</summary>
internal static class TextRasteriser
{
    private const float LineSpacing = 1.3f;

    private static readonly SKTypeface Heavy = Load("heavy.ttf");
    private static readonly SKTypeface Regular = Load("regular.ttf");

    /// <summary>How far apart digits stand, as a share of the font size. In both fonts all ten are equally wide.</summary>
    private static readonly (float Heavy, float Regular) DigitWidths = (DigitWidthOf(Heavy), DigitWidthOf(Regular));

    /// <summary>In world units.</summary>
    public static float DigitWidth(TextStyle style) => (style.Heavy ? DigitWidths.Heavy : DigitWidths.Regular) * style.Size / Screen.PixelsPerUnit;

    /// <summary>The share of a line's width that lies left of its anchor.</summary>
    public static float ShareLeftOfAnchor(TextStyle style) => style.Alignment switch
    {
        TextAlignment.Left => 0,
        TextAlignment.Centre => 0.5f,
        _ => 1,
    };

    public static Raster Rasterise(TextRequest request, float density)
    {
        var (style, scale) = (request.Style, density * request.Detail / Screen.PixelsPerUnit);
        var reach = style.OutlineWidth * scale;
        using var letters = Letters(request.Text, style, style.Size * scale);

        // A clear pixel all round keeps the edges smooth when the text is turned or scaled.
        var bounds = SKRect.Inflate(letters.Bounds, reach + 1, reach + 1);
        var area = SKRectI.Ceiling(bounds with { Bottom = bounds.Bottom + (reach / 2) }, outwards: true);
        var bitmap = Raster.Blank(area.Width, area.Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Translate(-area.Left, -area.Top);

        if (request.Coats.HasFlag(Coats.Outline) && reach > 0)
        {
            using var outline = Paint(style.Outline);
            (outline.Style, outline.StrokeWidth, outline.StrokeJoin) = (SKPaintStyle.StrokeAndFill, 2 * reach, SKStrokeJoin.Round);
            canvas.DrawPath(letters, outline);
            canvas.Translate(0, reach / 2);
            canvas.DrawPath(letters, outline);
            canvas.Translate(0, -reach / 2);
        }

        if (request.Coats.HasFlag(Coats.Fill))
        {
            using var fill = Paint(style.Fill);
            canvas.DrawPath(letters, fill);
        }

        return new Raster(bitmap, new Vector2(-area.Left, -area.Top), new Vector2(density * request.Detail));
    }

    /// <summary>The shapes of a text around its anchor, with every baseline on a whole pixel.</summary>
    private static SKPath Letters(string text, TextStyle style, float size)
    {
        using var font = Font(style.Heavy ? Heavy : Regular, size);
        using var letters = new SKPathBuilder();
        var lines = text.Split('\n');
        var baseline = (font.Metrics.CapHeight - ((lines.Length - 1) * LineSpacing * size)) / 2;
        foreach (var line in lines)
        {
            using var shapes = font.GetTextPath(line, new SKPoint(-font.MeasureText(line) * ShareLeftOfAnchor(style), MathF.Round(baseline)));
            letters.AddPath(shapes);
            baseline += LineSpacing * size;
        }

        return letters.Detach();
    }

    private static SKFont Font(SKTypeface typeface, float size) => new(typeface, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    private static SKPaint Paint(Colour colour) => new() { ColorF = new SKColorF(colour.R, colour.G, colour.B, colour.A), IsAntialias = true };

    private static float DigitWidthOf(SKTypeface typeface)
    {
        using var font = Font(typeface, 100);
        return font.MeasureText("0") / font.Size;
    }

    private static SKTypeface Load(string resource)
    {
        using var stream = typeof(TextRasteriser).Assembly.GetManifestResourceStream(resource);
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    }
}
