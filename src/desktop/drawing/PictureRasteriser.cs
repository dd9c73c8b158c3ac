using System.Collections.Concurrent;
using System.Drawing;
using SkiaSharp;
using Svg;
using Svg.Pathing;
using Svg.Skia;
using Svg.Transforms;

namespace SixSeats.Desktop;

/// <summary>Turns SVG pictures into pixels, on any number of threads. Each file is read once.</summary>
internal sealed class PictureRasteriser : IDisposable
{
    private readonly ConcurrentDictionary<Picture, Lazy<SKPicture>> drawings = new();

    public Raster Rasterise(PictureRequest request, float density)
    {
        var pixels = Vector2.Round(request.Size * density * request.Detail);
        var bitmap = Raster.Blank((int)pixels.X, (int)pixels.Y);
        var target = new Vector2(bitmap.Width, bitmap.Height);
        var source = request.Picture.Size * Screen.PixelsPerUnit;
        var drawing = DrawingOf(request.Picture);

        using var canvas = new SKCanvas(bitmap);
        if (request.Picture.Slice > 0)
        {
            var corner = MathF.Min(request.Picture.Slice * density * request.Detail, MathF.Min(target.X, target.Y) / 2);
            DrawSliced(canvas, drawing, source, request.Picture.Slice * Screen.PixelsPerUnit, target, MathF.Floor(corner + 0.01f));
        }
        else
        {
            DrawPart(canvas, drawing, SKRect.Create(source.X, source.Y), SKRect.Create(target.X, target.Y));
        }

        return new Raster(bitmap, target / 2, target / request.Size);
    }

    /// <summary>
    /// Reading the first file compiles the SVG reader's two halves one after the other: the parser, and then what turns
    /// a document into a drawing. Turning a small document built in code, with the kinds of element that the game's
    /// pictures use, compiles the second half on another thread meanwhile. Nothing is kept.
    /// </summary>
    public static void Rehearse()
    {
        var linear = Gradient(new SvgLinearGradientServer(), Color.Red, Color.Blue);
        var radial = Gradient(new SvgRadialGradientServer(), Color.White, Color.Black);
        var clip = With(new SvgClipPath { ID = "clip" }, new SvgCircle { CenterX = 20, CenterY = 20, Radius = 18 });
        var shapes = With(
            new SvgGroup { Transforms = [new SvgTranslate(1, 2), new SvgScale(0.9f)], Opacity = 0.8f, ClipPath = new Uri("url(#clip)", UriKind.Relative) },
            new SvgRectangle { Width = 30, Height = 20, CornerRadiusX = 3, Fill = linear },
            new SvgEllipse { CenterX = 10, CenterY = 10, RadiusX = 5, RadiusY = 3, Fill = radial, Stroke = new SvgColourServer(Color.Green), StrokeWidth = 2 },
            new SvgPath { PathData = SvgPathBuilder.Parse("M2 2h10a4 4 0 0 1 4 4v10q2 2 4 0c1 1 2 2 3 3Z"), Fill = new SvgColourServer(Color.Orange), FillOpacity = 0.5f });
        var document = With(new SvgDocument { Width = 40, Height = 40, ViewBox = new SvgViewBox(0, 0, 40, 40) }, With(new SvgDefinitionList(), linear, radial, clip), shapes);

        var model = new SkiaModel(new SKSvgSettings());
        using var drawing = SKSvg.ToPicture(document, model, new SkiaSvgAssetLoader(model));
        using var bitmap = Raster.Blank(40, 40);
        using var canvas = new SKCanvas(bitmap);
        canvas.DrawPicture(drawing);

        static T Gradient<T>(T gradient, Color from, Color to)
            where T : SvgGradientServer => With(gradient, new SvgGradientStop(0, from), new SvgGradientStop(1, to) { StopOpacity = 0.5f });

        static T With<T>(T parent, params SvgElement[] children)
            where T : SvgElement
        {
            foreach (var child in children)
            {
                parent.Children.Add(child);
            }

            return parent;
        }
    }

    public void Dispose()
    {
        foreach (var drawing in drawings.Values.Where(drawing => drawing.IsValueCreated))
        {
            drawing.Value.Dispose();
        }
    }

    private static SKPicture Read(Picture picture)
    {
        using var svg = new SKSvg();
        var drawing = svg.Load(picture.File) ?? throw new InvalidDataException($"{picture.File} cannot be drawn.");

        // A recording of the drawing outlives the parsed document, which is many times larger.
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(drawing.CullRect).DrawPicture(drawing);
        return recorder.EndRecording();
    }

    /// <summary>The nine parts meet on whole pixels, which is what keeps seams away.</summary>
    private static void DrawSliced(SKCanvas canvas, SKPicture drawing, Vector2 source, float sourceCorner, Vector2 target, float targetCorner)
    {
        Vector2[] from = [Vector2.Zero, new(sourceCorner), source - new Vector2(sourceCorner), source];
        Vector2[] to = [Vector2.Zero, new(targetCorner), target - new Vector2(targetCorner), target];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                DrawPart(canvas, drawing, Cell(from, column, row), Cell(to, column, row));
            }
        }

        static SKRect Cell(Vector2[] cuts, int column, int row) => new(cuts[column].X, cuts[row].Y, cuts[column + 1].X, cuts[row + 1].Y);
    }

    private static void DrawPart(SKCanvas canvas, SKPicture drawing, SKRect from, SKRect to)
    {
        canvas.Save();
        canvas.ClipRect(to);
        canvas.Translate(to.Left, to.Top);
        canvas.Scale(to.Width / from.Width, to.Height / from.Height);
        canvas.Translate(-from.Left, -from.Top);
        canvas.DrawPicture(drawing);
        canvas.Restore();
    }

    private SKPicture DrawingOf(Picture picture) => drawings.GetOrAdd(picture, static picture => new(() => Read(picture))).Value;
}
