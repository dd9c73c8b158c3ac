using SkiaSharp;

namespace SixSeats.Desktop;

/// <summary>A picture or a text as pixels with premultiplied alpha, ready to become a texture.</summary>
/// <param name="Anchor">The pixel that lies at the object's origin.</param>
/// <param name="Density">Pixels to a world unit, across and down.</param>
internal sealed record Raster(SKBitmap Bitmap, Vector2 Anchor, Vector2 Density) : IDisposable
{
    /// <summary>SDL's name for the layout of <see cref="Blank"/>.</summary>
    public const SDL_PixelFormat Format = SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;

    public static SKBitmap Blank(int width, int height)
    {
        var bitmap = new SKBitmap(Math.Max(1, width), Math.Max(1, height), SKColorType.Bgra8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Empty);
        return bitmap;
    }

    public void Dispose() => Bitmap.Dispose();
}
