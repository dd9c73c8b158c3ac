/*
 * Replays a picture's recorded Skia drawing onto a fresh bitmap of the size asked for. Rasterise
 * gets the drawing from a cache shared by all threads, then stretches it whole or, for a sliced
 * picture, in nine parts. Dispose frees the cached drawings, so no Rasterise call may still be
 * running.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace SixSeats.Desktop;

/// <summary>Turns pictures into pixels, on any number of threads, from the drawings read ahead of time from their SVGs. Each drawing is read once.</summary>
internal sealed class PictureRasteriser : IDisposable
{
    /// <summary>
    /// GetOrAdd may run its factory on several threads at once, but the one Lazy that is kept reads
    /// the file once. It keeps a failure too, and throws it again on later requests.
    /// </summary>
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
            // A corner of 20 pixels in a 30 by 80 target is cut to 15, so opposite corners cannot
            // overlap. The 0.01 keeps a product such as 11.999 from being floored to 11.
            var corner = MathF.Min(request.Picture.Slice * density * request.Detail, MathF.Min(target.X, target.Y) / 2);
            DrawSliced(canvas, drawing, source, request.Picture.Slice * Screen.PixelsPerUnit, target, MathF.Floor(corner + 0.01f));
        }
        else
        {
            DrawPart(canvas, drawing, SKRect.Create(source.X, source.Y), SKRect.Create(target.X, target.Y));
        }

        // The density comes from the rounded bitmap: 10.4 pixels wanted for one unit give 10.
        return new Raster(bitmap, target / 2, target / request.Size);
    }

    /// <summary>How long a picture takes to make, roughly: the length of its drawing, which grows with the detail of its shapes.</summary>
    public static long Effort(PictureRequest request) => new FileInfo(request.Picture.Drawing) is { Exists: true } file ? file.Length : 0;

    public void Dispose()
    {
        // Asking an unread entry for its Value would read the file only to dispose of it.
        foreach (var drawing in drawings.Values.Where(drawing => drawing.IsValueCreated))
        {
            drawing.Value.Dispose();
        }
    }

    private static SKPicture Read(Picture picture) =>
        (File.Exists(picture.Drawing) ? SKPicture.Deserialize(File.ReadAllBytes(picture.Drawing)) : null)
        ?? throw new InvalidDataException($"{picture.File} has no drawing that can be read: make it with tools/pictures.");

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
        // Skia applies these in reverse: from's corner moves to the origin, is scaled, then lands
        // on to's corner.
        canvas.Translate(to.Left, to.Top);
        canvas.Scale(to.Width / from.Width, to.Height / from.Height);
        canvas.Translate(-from.Left, -from.Top);
        canvas.DrawPicture(drawing);
        canvas.Restore();
    }

    private SKPicture DrawingOf(Picture picture) => drawings.GetOrAdd(picture, static picture => new(() => Read(picture))).Value;
}
