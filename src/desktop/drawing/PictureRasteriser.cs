using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace SixSeats.Desktop;

/// <summary>Turns SVG pictures into pixels, on any number of threads. Each file is read once.</summary>
internal sealed class PictureRasteriser : IDisposable
{
    /// <summary>A little of everything that the launch's pictures are made of, and no more.</summary>
    private const string Sampler = """
        <svg xmlns="http://www.w3.org/2000/svg" width="8" height="8" viewBox="0 0 8 8">
          <defs>
            <linearGradient id="l"><stop offset="0" stop-color="#fff"/><stop offset="1" stop-color="#000" stop-opacity="0.5"/></linearGradient>
            <radialGradient id="r" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#fff"/><stop offset="1" stop-color="#f00"/></radialGradient>
            <clipPath id="c"><rect width="8" height="8" rx="1"/></clipPath>
            <path id="p" d="M0 0L8 8Q4 6 0 8z"/>
          </defs>
          <g clip-path="url(#c)" transform="translate(1 1) scale(0.5)" opacity="0.9" stroke-linejoin="round" stroke-linecap="round">
            <use href="#p" fill="url(#l)" stroke="#123" stroke-width="0.5"/>
            <ellipse cx="4" cy="4" rx="2" ry="1" fill="url(#r)"/>
            <circle cx="2" cy="2" r="1" fill="#abc"/>
          </g>
        </svg>
        """;

    private readonly ConcurrentDictionary<Picture, Lazy<SKPicture>> drawings = new();

    /// <summary>
    /// The SVG reader's first picture takes many times longer than any other, for all that it sets up. Drawing a small
    /// one as the launch begins has that done by the time the first scene's pictures are wanted.
    /// </summary>
    public static void WarmUp()
    {
        using var svg = SKSvg.CreateFromSvg(Sampler);
        using var bitmap = Raster.Blank(8, 8);
        using var canvas = new SKCanvas(bitmap);
        canvas.DrawPicture(svg.Picture ?? throw new InvalidDataException("The SVG reader cannot read its sampler."));
    }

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

    /// <summary>How long a picture takes to make, roughly: the length of its file, which grows with the detail of its shapes.</summary>
    public static long Effort(PictureRequest request) => new FileInfo(request.Picture.File) is { Exists: true } file ? file.Length : 0;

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
