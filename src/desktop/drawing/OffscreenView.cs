using SkiaSharp;

namespace SixSeats.Desktop;

/// <summary>The game's own renderer drawing into memory: screenshots and pixel tests without a display.</summary>
public sealed unsafe class OffscreenView : IDisposable
{
    // SDL keeps its renderers in one unguarded list, and views live on many threads at once.
    private static readonly Lock RendererList = new();

    private readonly PictureRasteriser rasteriser = new();
    private readonly SKBitmap pixels;
    private readonly SDL_Surface* surface;
    private readonly SDL_Renderer* renderer;
    private readonly SceneRenderer sceneRenderer;

    public OffscreenView(int width = 1280, int height = 720)
    {
        pixels = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        surface = Sdl.Made(SDL_CreateSurfaceFrom(width, height, Raster.Format, pixels.GetPixels(), pixels.RowBytes));
        lock (RendererList)
        {
            renderer = Sdl.Made(SDL_CreateSoftwareRenderer(surface));
        }

        sceneRenderer = new SceneRenderer(renderer, rasteriser);
    }

    /// <summary>The textures alive right now.</summary>
    public int TextureCount => sceneRenderer.TextureCount;

    /// <summary>How many textures were not made ready with their scene, but only when first drawn.</summary>
    public int TexturesMadeLate => sceneRenderer.TexturesMadeLate;

    /// <summary>The colour of a pixel of the last frame drawn, as 0xRRGGBB, counted from the top left.</summary>
    public int this[int x, int y] => (int)((uint)pixels.GetPixel(x, y) & 0xffffff);

    public void Draw(Engine engine) => Draw(engine, restBehind: false);

    /// <summary>Draws as a launch's first frame is drawn; see <see cref="SceneRenderer.Draw"/>.</summary>
    public void DrawFirst(Engine engine) => Draw(engine, restBehind: true);

    /// <summary>Draws the current scene and writes it to a file.</summary>
    public void SavePng(Engine engine, string file)
    {
        Draw(engine);
        using var stream = File.Create(file);
        pixels.Encode(stream, SKEncodedImageFormat.Png, quality: 100);
    }

    public void Dispose()
    {
        sceneRenderer.Dispose();
        lock (RendererList)
        {
            SDL_DestroyRenderer(renderer);
        }

        SDL_DestroySurface(surface);
        pixels.Dispose();
        rasteriser.Dispose();
    }

    private void Draw(Engine engine, bool restBehind)
    {
        sceneRenderer.Draw(engine, Stage.Within(pixels.Width, pixels.Height), restBehind);
        Sdl.Check(SDL_FlushRenderer(renderer));
    }
}
