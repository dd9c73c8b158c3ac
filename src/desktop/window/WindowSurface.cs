using SkiaSharp;

namespace SixSeats.Desktop;

/// <summary>The renderer of a window: it draws scenes there, and puts them on the display.</summary>
internal sealed unsafe class WindowSurface : IDisposable
{
    private readonly SDL_Renderer* renderer;
    private readonly SceneRenderer sceneRenderer;
    private bool waitsForDisplay;

    public WindowSurface(SDL_Window* window, PictureRasteriser rasteriser, ILog log)
    {
        renderer = Sdl.Made(SDL_CreateRenderer(window, (byte*)null));
        sceneRenderer = new SceneRenderer(renderer, rasteriser);
        log.Debug($"Drawing with {SDL_GetRendererName(renderer)} on {SDL_GetCurrentVideoDriver()}.");
        Rehearse();
    }

    /// <inheritdoc cref="SceneRenderer.TexturesMadeLate"/>
    public int TexturesMadeLate => sceneRenderer.TexturesMadeLate;

    public void Show(Engine engine, Stage stage, bool waitForDisplay)
    {
        if (waitForDisplay != waitsForDisplay)
        {
            waitsForDisplay = waitForDisplay;
            SDL_SetRenderVSync(renderer, waitForDisplay ? 1 : 0);
        }

        sceneRenderer.Draw(engine, stage);
        SDL_RenderPresent(renderer);
    }

    public void Dispose()
    {
        sceneRenderer.Dispose();
        SDL_DestroyRenderer(renderer);
    }

    /// <summary>
    /// Drivers compile each way of drawing when they first meet it. Meeting them all now, while the first
    /// pictures are still being read, shortens the launch and keeps that stutter out of play.
    /// </summary>
    private void Rehearse()
    {
        using var raster = new Raster(Raster.Blank(24, 24), Anchor: default, Density: Vector2.One);
        raster.Bitmap.Erase(SKColors.Black);
        using var texture = new Texture(renderer, raster);
        foreach (var scale in (float[])[1, 2])
        {
            texture.Draw(Matrix3x2.CreateScale(scale, -scale), Colour.White);
            texture.Draw(Matrix3x2.CreateScale(scale, -scale), Colour.White with { A = 0.5f });
        }

        SDL_FlushRenderer(renderer);
    }
}
