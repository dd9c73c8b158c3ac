using SkiaSharp;

namespace SixSeats.Desktop;

/// <summary>The renderer of a window: it draws scenes there, and puts them on the display.</summary>
internal sealed unsafe class WindowSurface : IDisposable
{
    private readonly SDL_Window* window;
    private readonly ILog log;
    private readonly SceneRenderer sceneRenderer;
    private SDL_Renderer* renderer;
    private bool waitsForDisplay;
    private bool isShown;

    public WindowSurface(SDL_Window* window, PictureRasteriser rasteriser, ILog log)
    {
        this.window = window;
        this.log = log;
        sceneRenderer = new SceneRenderer(rasteriser);
    }

    /// <inheritdoc cref="SceneRenderer.TexturesMadeLate"/>
    public int TexturesMadeLate => sceneRenderer.TexturesMadeLate;

    /// <param name="restBehind">See <see cref="SceneRenderer.Draw"/>.</param>
    public void Show(Engine engine, Stage stage, bool waitForDisplay, bool restBehind = false)
    {
        if (waitForDisplay != waitsForDisplay)
        {
            waitsForDisplay = waitForDisplay;
            SDL_SetRenderVSync(renderer, waitForDisplay ? 1 : 0);
        }

        sceneRenderer.Draw(engine, stage, restBehind);
        if (!isShown)
        {
            Reveal();
        }

        SDL_RenderPresent(renderer);
    }

    /// <summary>Begins the first scene's pictures, on any thread, before the renderer is made and anything is shown.</summary>
    public void Begin(Engine engine, Stage stage) => sceneRenderer.Begin(engine, stage, restBehind: true);

    public void Dispose()
    {
        sceneRenderer.Dispose();
        if (renderer is not null)
        {
            SDL_DestroyRenderer(renderer);
        }
    }

    /// <summary>Makes the renderer, on the window's thread. The window stays hidden until its first frame is drawn.</summary>
    public void MakeRenderer()
    {
        sceneRenderer.Renderer = renderer = Sdl.Made(SDL_CreateRenderer(window, (byte*)null));
        log.Debug($"Drawing with {SDL_GetRendererName(renderer)} on {SDL_GetCurrentVideoDriver()}.");
        Rehearse();
    }

    /// <summary>
    /// Shows the window once its first frame is drawn, just before that frame is presented, so that it appears with its
    /// picture. Drivers may leave the drawing until the frame is presented, by when the window would already be up and
    /// empty; reading a pixel back makes them finish it first.
    /// </summary>
    private void Reveal()
    {
        var pixel = new SDL_Rect { w = 1, h = 1 };
        SDL_DestroySurface(SDL_RenderReadPixels(renderer, &pixel));
        SDL_ShowWindow(window);
        isShown = true;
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
