using System.Diagnostics;
using SixSeats.Scenes;
using SkiaSharp;

namespace SixSeats.Desktop;

/// <summary>The game's window: it shows frames, paces them, passes input on, and answers what the game asks of its device.</summary>
internal sealed unsafe class GameWindow : IAppServices, IDisposable
{
    private const int RateOfSilentDisplay = 60;
    private const int IconSide = 128;
    private const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    /// <summary>Frames a second of the still picture that the window keeps showing while the game is in the background.</summary>
    private const int StillRate = 10;

    /// <summary>Seconds after the window is shown that the window manager has to report the frame it put around it.</summary>
    private const double FrameWait = 2;

    private readonly PictureRasteriser rasteriser = new();
    private readonly FramePacer pacer = new();
    private readonly InputTranslator input = new();
    private readonly BackgroundTracker background = new();
    private readonly ILog log;
    private readonly SDL_Window* window;
    private readonly Picture iconPicture;
    private readonly WindowSurface surface;
    private readonly WindowIcon icon;
    private readonly int windowThread = Environment.CurrentManagedThreadId;

    /// <summary>
    /// Whether the window must look for a mouse that came to rest over it while another window had the focus. On X11
    /// SDL tells of no motion when the focus comes back; on Windows and macOS it sends one itself, which lights the
    /// same place.
    /// </summary>
    private readonly bool findsRestingMouse;

    private bool followsDisplay;
    private bool isClosing;
    private bool isFittedToFrame;

    /// <summary>When, in seconds since launch, the wait for the frame ends; set on the first frame after the window is shown.</summary>
    private double? frameDue;

    /// <summary>The display's rate, read here and kept, so that the engine may ask for it from any thread.</summary>
    private int reportedRate;

    /// <exception cref="LaunchException">There is no display.</exception>
    public GameWindow(AssetLibrary assets, ILog log)
    {
        this.log = log;

        // The first text takes far longer than any other, so it is begun before all else.
        iconPicture = assets.Picture("ui/app-icon");
        Task.Run(() => TextRasteriser.Rasterise(new TextRequest("0", new TextStyle(9, Colour.White) { OutlineWidth = 1 }, Detail: 1, Coats.Both), Screen.PixelsPerUnit).Dispose());
        Hush.During(StartVideo);
        var (opening, smallest) = Sizes();
        window = Sdl.Made(SDL_CreateWindow(SixSeatsGame.Title, opening.Width, opening.Height, Flags));
        findsRestingMouse = SDL_GetCurrentVideoDriver() == "x11";
        surface = new WindowSurface(window, rasteriser, log);
        icon = new WindowIcon(log);
        SDL_SetWindowMinimumSize(window, smallest.Width, smallest.Height);
        reportedRate = DisplayRate();
        TargetFrameRate = RefreshRate;
    }

    public string Identifier => "org.example.sixseats";

    public int RefreshRate => reportedRate > 0 ? reportedRate : RateOfSilentDisplay;

    public int TargetFrameRate
    {
        get;
        set
        {
            OnWindowThread();
            field = value;
            followsDisplay = value <= reportedRate;

            // Where the display sets the pace, the pacer stays just out of its way and only steps in if it stops doing so.
            pacer.Rate = followsDisplay ? value * 1.02 : value;
        }
    }

    public bool FullScreen
    {
        get
        {
            OnWindowThread();
            return Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
        }

        set
        {
            OnWindowThread();
            SDL_SetWindowFullscreen(window, value);
        }
    }

    /// <summary>A window cannot be turned, so this is only remembered.</summary>
    public ScreenOrientation Orientation { get; set; }

    /// <inheritdoc cref="SceneRenderer.TexturesMadeLate"/>
    public int TexturesMadeLate => surface.TexturesMadeLate;

    private static double SecondsSinceLaunch => SDL_GetTicksNS() / 1e9;

    private Stage Stage
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return Stage.Within(width, height);
        }
    }

    public void OpenUrl(string url)
    {
        OnWindowThread();
        if (!Links.MayOpen(url))
        {
            log.Error($"Not opened, because it is neither a web nor an app-store link: {url}");
        }
        else if (!SDL_OpenURL(url))
        {
            log.Error($"Could not open {url}: {SDL_GetError()}");
        }
        else
        {
            // The focus that the browser takes is reported in the next frame's events, so it is caught even when it
            // was taken before the call returned.
            background.LinkOpened(SecondsSinceLaunch);
        }
    }

    public void Quit()
    {
        OnWindowThread();
        isClosing = true;
    }

    /// <summary>
    /// Waits until the next frame is due, however long the game stays in the background, and hands the engine its input.
    /// Returns the seconds that the frame stands for, or none when the game is over.
    /// </summary>
    public float? AwaitFrame(Engine engine)
    {
        var seconds = pacer.Wait();
        TakeEvents(engine);
        while (engine.InBackground && !isClosing)
        {
            // The game stands still, but its window is still drawn: without a compositor whatever passes over it would
            // leave trails, and a new size would stay empty until the player came back.
            if (!Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED))
            {
                Show(engine);
            }

            AwaitStillFrame(engine);
            pacer.Restart();
        }

        return isClosing ? null : seconds;
    }

    public void Show(Engine engine)
    {
        surface.Show(engine, Stage, followsDisplay);
        if (!isFittedToFrame)
        {
            FitToFrame();
        }

        if (icon.TakeMade() is { } made)
        {
            SetIcon(made);
        }
    }

    /// <summary>
    /// Shows the launch's frame as soon as what it shows is made, and makes the rest of its scene behind the frames
    /// that follow, as well as the icon, which nobody sees before the window.
    /// </summary>
    public void ShowFirst(Engine engine)
    {
        surface.Show(engine, Stage, followsDisplay, restBehind: true);
        icon.Begin(() => rasteriser.Rasterise(new PictureRequest(iconPicture, Vector2.One), IconSide));
    }

    /// <summary>
    /// Makes the engine and builds its first scene on another thread, and meanwhile the renderer, which only this
    /// thread may make: the two take about as long. The first scene's pictures are begun as soon as it stands, and it
    /// is started here.
    /// </summary>
    /// <param name="build">Makes the engine and builds its first scene with <see cref="Engine.Build"/>.</param>
    public Engine Start(Func<Engine> build)
    {
        var stage = Stage;
        var engine = SideBySide.Run(
            () =>
            {
                var engine = build();
                surface.Begin(engine, stage);
                return engine;
            },
            surface.MakeRenderer);
        engine.Start();
        return engine;
    }

    /// <summary>Readies the window for an engine that was made and launched without <see cref="Start"/>.</summary>
    public void MakeRenderer() => surface.MakeRenderer();

    public void Dispose()
    {
        // An icon still being made must not meet a disposed rasteriser.
        icon.Dispose();
        surface.Dispose();
        rasteriser.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private void SetIcon(Raster made)
    {
        using var raster = made;
        using var pixels = raster.Bitmap.PeekPixels();
        var image = Sdl.Made(SDL_CreateSurface(IconSide, IconSide, Raster.Format));
        pixels.ReadPixels(pixels.Info.WithAlphaType(SKAlphaType.Unpremul), image->pixels, image->pitch);
        SDL_SetWindowIcon(window, image);
        SDL_DestroySurface(image);
    }

    private void StartVideo()
    {
        SDL_SetAppMetadata(SixSeatsGame.Title, default(Utf8String), Identifier);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);

        // Through this X11 extension a quick click arrives twice under window managers that intercept clicks and replay them.
        // Without it the X server reports a finger as the mouse, which is all that the game needs.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2"u8, "0"u8);

        // Without a display SDL falls back on a driver that nobody can see, which is only of use when it was asked for.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null))
        {
            throw new LaunchException($"{SixSeatsGame.Title} needs a display to open its window on, and found none.");
        }
    }

    /// <summary>The window opens on the main display, in the room that its panels and docks leave.</summary>
    private static ((int Width, int Height) Opening, (int Width, int Height) Smallest) Sizes()
    {
        SDL_Rect usable;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) ? WindowSize.Within(usable.w, usable.h) : (WindowSize.Usual, WindowSize.Readable);
    }

    /// <summary>
    /// Moves the window, or shrinks it, where the frame that the window manager put around it leaves it hanging off the
    /// room that the display leaves to windows: the window opened at a size that only guessed at the frame. This is done
    /// once, when the frame is known, which on X11 may be a frame or more after the window is shown.
    /// </summary>
    private void FitToFrame()
    {
        int top, left, bottom, right;
        var isKnown = SDL_GetWindowBordersSize(window, &top, &left, &bottom, &right) && (top | left | bottom | right) != 0;
        frameDue ??= SecondsSinceLaunch + FrameWait;
        if (!isKnown && SecondsSinceLaunch < frameDue)
        {
            return;
        }

        isFittedToFrame = true;
        SDL_Rect usable;
        if (!isKnown || Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN | SDL_WindowFlags.SDL_WINDOW_MAXIMIZED) || !SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(window), &usable))
        {
            return;
        }

        int x, y, width, height;
        SDL_GetWindowPosition(window, &x, &y);
        SDL_GetWindowSize(window, &width, &height);
        var inside = new WindowSize.Area(x, y, width, height);
        if (WindowSize.Refit(new WindowSize.Area(usable.x, usable.y, usable.w, usable.h), new WindowSize.Borders(top, left, bottom, right), inside) is var (fitted, smallest))
        {
            log.Debug($"Fitted the window to its frame, {top} pixels above, {left} left, {bottom} below and {right} right: from {inside} to {fitted}.");
            SDL_SetWindowMinimumSize(window, smallest.Width, smallest.Height);
            SDL_SetWindowSize(window, fitted.Width, fitted.Height);
            SDL_SetWindowPosition(window, fitted.Left, fitted.Top);
        }
    }

    /// <summary>Hands the engine its input until the next still frame is due, or until the game comes back or is closed.</summary>
    private void AwaitStillFrame(Engine engine)
    {
        var due = SDL_GetTicksNS() + (1_000_000_000UL / StillRate);
        for (var now = SDL_GetTicksNS(); now < due && engine.InBackground && !isClosing; now = SDL_GetTicksNS())
        {
            SDL_WaitEventTimeout(null, (int)((due - now + 999_999) / 1_000_000));
            TakeEvents(engine);
        }
    }

    private void TakeEvents(Engine engine)
    {
        if (input.DoubtsButton)
        {
            LookAtButton(engine);
        }

        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            isClosing |= next.Type == SDL_EventType.SDL_EVENT_QUIT;
            if (next.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST)
            {
                background.FocusLost(SecondsSinceLaunch);
            }
            else if (next.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED)
            {
                background.FocusGained();
            }
            else if (next.Type is SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED or SDL_EventType.SDL_EVENT_DISPLAY_CURRENT_MODE_CHANGED)
            {
                reportedRate = DisplayRate();
            }

            input.Pass(next, Shape(), engine.Input);
            if (next.Type is SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_MOUSE_ENTER && findsRestingMouse)
            {
                // The mouse may have come to rest here while another window had it, and no motion tells of that.
                FindMouse(engine);
            }
        }

        background.Minimised = Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);
        engine.InBackground = background.InBackground;
    }

    /// <summary>Asks the system where the mouse is and whether its left button is down, which SDL may have missed.</summary>
    private void LookAtButton(Engine engine)
    {
        float x, y;
        var down = (SDL_GetGlobalMouseState(&x, &y) & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0;
        var shape = Shape();
        var over = SDL_GetMouseFocus() == window && Has(SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS) && !Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);
        input.LookAtButton(down, over ? new Vector2(x, y) - shape.Position : null, shape, engine.Input);
    }

    /// <summary>Asks the system where the mouse is, and lights what lies under it if it is over the window.</summary>
    private void FindMouse(Engine engine)
    {
        float x, y;
        SDL_GetGlobalMouseState(&x, &y);
        var shape = Shape();
        input.FindMouse(SDL_GetMouseFocus() == window ? new Vector2(x, y) - shape.Position : null, shape, engine.Input);
    }

    private WindowShape Shape()
    {
        int width, height, left, top;
        SDL_GetWindowSize(window, &width, &height);
        SDL_GetWindowPosition(window, &left, &top);
        return new WindowShape(new Vector2(width, height), SDL_GetWindowPixelDensity(window), Stage, new Vector2(left, top));
    }

    [Conditional("DEBUG")]
    private void OnWindowThread()
    {
        if (Environment.CurrentManagedThreadId != windowThread)
        {
            throw new InvalidOperationException("The window's services belong to the window's thread.");
        }
    }

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(window) & flag) != 0;

    private int DisplayRate() => SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window)) is var mode && mode is not null ? (int)MathF.Round(mode->refresh_rate) : 0;
}
