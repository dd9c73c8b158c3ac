namespace SixSeats.Playtest;

/// <summary>A run of the game without a window, driven through the same input queue as the mouse.</summary>
public sealed class Play
{
    public const float FrameTime = 1 / 60f;

    /// <summary>Readies the game; nothing is loaded until <see cref="Launch"/>.</summary>
    public Play(IIntStore? save = null, int seed = 1, GameSettings? settings = null)
    {
        Engine = SixSeatsGame.Create(Device.Hosting(save ?? new MemoryStore()), settings ?? new GameSettings(), seed);
    }

    /// <summary>Drives an engine that has a host of its own, so <see cref="Device"/> hears nothing.</summary>
    public Play(Engine engine) => Engine = engine;

    public HeadlessDevice Device { get; } = new();

    public IIntStore Save => Engine.Host.Store;

    public Engine Engine { get; }

    public Scene Scene => Engine.Scene;

    public GameManager State => Engine.Singleton<GameManager>();

    public SceneObject this[string name] => Scene[name];

    /// <summary>Where each frame of the run is written down, if anywhere.</summary>
    public FrameTrace? Trace { get; private set; }

    /// <summary>Opens a level directly, with its intro card still up.</summary>
    public static Play Intro(Restaurant restaurant, int level, IIntStore? save = null, int seed = 1) => new Play(save, seed).Open(restaurant, level);

    /// <summary>Opens a level directly and closes its intro card, which takes about a second.</summary>
    public static Play Level(Restaurant restaurant, int level, IIntStore? save = null, int seed = 1) =>
        Intro(restaurant, level, save, seed).StartLevel();

    public Play Open(Restaurant restaurant, int level)
    {
        State.SelectionNumber = level;
        return Launch(SceneNames.Gameplay(restaurant));
    }

    public Play StartLevel() => Wait(0.5f).Click("StartLevel").Wait(0.55f);

    /// <summary>Starts at the splash screen, or in the named scene without what the splash screen sets up.</summary>
    public Play Launch(string? sceneName = null)
    {
        Engine.Launch(sceneName);
        return this;
    }

    /// <summary>Writes every frame from now on into a trace; none does nothing.</summary>
    public Play Tracing(FrameTrace? trace)
    {
        Trace = trace;
        trace?.Watch(this);
        return this;
    }

    /// <summary>Runs one frame that lasted the given real time, and writes it into the trace.</summary>
    public void Step(float seconds)
    {
        Engine.Step(seconds);
        Trace?.Frame();
    }

    public Play Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Step(FrameTime);
        }

        return this;
    }

    public Play Wait(float seconds) => Frames((int)MathF.Round(seconds / FrameTime));

    /// <exception cref="TimeoutException">The condition did not come true in time.</exception>
    public Play WaitUntil(Func<bool> condition, float withinSeconds = 120)
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames * FrameTime > withinSeconds)
            {
                throw new TimeoutException($"Still waiting in {Engine.SceneName} after {withinSeconds} s.");
            }

            Frames(1);
        }

        return this;
    }

    /// <summary>Clicks where the named object is, whatever lies on top there.</summary>
    public Play Click(string name) => Click(this[name].OnScreen());

    public Play Click(Vector2 point)
    {
        Engine.Input.Press(point);
        Frames(1);
        Engine.Input.Release(point);
        return Frames(1);
    }

    public Play Drag(string name, string onto) => Drag(this[name], this[onto]);

    public Play Drag(SceneObject item, SceneObject onto) => Drag(item.OnScreen(), onto.OnScreen());

    /// <summary>A quick straight drag, of about a third of a second.</summary>
    public Play Drag(Vector2 from, Vector2 to)
    {
        const int Steps = 18;
        Engine.Input.Press(from);
        for (var step = 1; step <= Steps; step++)
        {
            Frames(1);
            Engine.Input.Move(Vector2.Lerp(from, to, (float)step / Steps));
        }

        Engine.Input.Release(to);
        return Frames(2);
    }

    public Play TapBackKey()
    {
        Engine.Input.PressBackKey();
        Engine.Input.ReleaseBackKey();
        return Frames(1);
    }
}
