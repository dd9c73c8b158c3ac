namespace SixSeats.Platform;

/// <summary>
/// One run of the app, from launch to exit. It needs no window: whoever owns it feeds
/// <see cref="Input"/> and calls <see cref="Step"/>, and the same seed and input give the same run.
/// </summary>
public sealed class Engine
{
    [ThreadStatic]
    private static Engine? current;

    private readonly IReadOnlyList<SceneDefinition> buildList;
    private readonly Dictionary<Type, object> singletons = [];
    private readonly Queue<Action> posted = new();
    private int? requestedScene;
    private int interruptions;
    private bool awaitsStart;

    public Engine(Host host, IReadOnlyList<SceneDefinition> buildList, int seed)
    {
        this.buildList = buildList;
        Host = host;
        Random = new Random(seed);
        EffectsRandom = new Random(~seed);
        Scene = new Scene(this);
        Input = new PlayerInput(this);
        Scheduler = new Scheduler(this);
        Tweens = new Tweener(this);
        Contacts = new ContactTracker(this);
        Components = new ComponentRunner(this);
    }

    /// <summary>Raised when a scene has been built and its components have started.</summary>
    public event Action? SceneLoaded;

    /// <summary>Raised with true when the app goes to the background, with false when it comes back.</summary>
    public event Action<bool>? BackgroundChanged;

    /// <summary>The engine that was last launched, started or stepped on this thread, or that builds a scene on it now.</summary>
    public static Engine Current => current ?? throw new InvalidOperationException("No engine runs on this thread.");

    public Host Host { get; }

    public Scene Scene { get; }

    public Clock Clock { get; } = new();

    public PlayerInput Input { get; }

    public Tweener Tweens { get; }

    /// <summary>Decides what happens in the game.</summary>
    public Random Random { get; }

    /// <summary>Decides how sparks and steam fly, so that looks never change a run.</summary>
    public Random EffectsRandom { get; }

    /// <summary>The current scene's place in the build list; -1 before the first is loaded.</summary>
    public int SceneIndex { get; private set; } = -1;

    public string SceneName => buildList[SceneIndex].Name;

    /// <summary>Whether something from outside the game, such as a full-screen ad, has the screen.</summary>
    public bool IsInterrupted => interruptions > 0;

    /// <summary>While set, frames do nothing and the game is silent.</summary>
    public bool InBackground
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                current = this;
                FreezeOrThaw();
                BackgroundChanged?.Invoke(value);
            }
        }
    }

    internal Scheduler Scheduler { get; }

    internal ContactTracker Contacts { get; }

    internal ComponentRunner Components { get; }

    /// <summary>Loads the first scene of the build list, or the named one, at once.</summary>
    public void Launch(string? sceneName = null)
    {
        Build(sceneName);
        Start();
    }

    /// <summary>
    /// The half of <see cref="Launch"/> that any thread may do: builds the first scene of the build list, or the named
    /// one, and starts none of its components. <see cref="Start"/> follows on the thread that runs the game.
    /// </summary>
    public void Build(string? sceneName = null)
    {
        // Builders reach this run's singletons through the current engine, but a worker must not keep it.
        var caller = current;
        current = this;
        try
        {
            LoadScene(sceneName ?? buildList[0].Name);
            Scene.RemoveDestroyed();
            BuildRequestedScene();
            awaitsStart = true;
        }
        finally
        {
            current = caller;
        }
    }

    /// <summary>Starts the scene that <see cref="Build"/> built, and makes this the engine of the calling thread.</summary>
    /// <exception cref="InvalidOperationException">No scene waits to be started.</exception>
    public void Start()
    {
        if (!awaitsStart)
        {
            throw new InvalidOperationException("Only a scene that was built and has not yet started can be started.");
        }

        awaitsStart = false;
        current = this;
        StartLoadedScene();
        Host.Store.Commit();
    }

    /// <summary>Runs one frame that lasted the given real time.</summary>
    public void Step(float seconds)
    {
        if (InBackground)
        {
            return;
        }

        current = this;
        Clock.Advance(seconds, standStill: IsInterrupted);
        Components.StartNewcomers();
        Input.Dispatch();
        RunPosted();
        if (!IsInterrupted)
        {
            Contacts.Detect();
            Scheduler.RunDue();
            Components.Update();
        }

        Tweens.Update();
        EndFrame();
    }

    /// <summary>Replaces the scene at the end of this frame. The first request of a frame decides.</summary>
    public void LoadScene(string name) => LoadScene(buildList.Select(scene => scene.Name).ToList().IndexOf(name));

    /// <inheritdoc cref="LoadScene(string)"/>
    public void LoadScene(int buildIndex)
    {
        if (buildIndex < 0 || buildIndex >= buildList.Count)
        {
            throw new ArgumentOutOfRangeException(nameof(buildIndex), "The build list has no such scene.");
        }

        requestedScene ??= buildIndex;
    }

    /// <summary>This run's one object of a type, made on first use. It backs what would otherwise be static state.</summary>
    public T Singleton<T>()
        where T : class, new()
    {
        if (!singletons.TryGetValue(typeof(T), out var singleton))
        {
            singletons[typeof(T)] = singleton = new T();
        }

        return (T)singleton;
    }

    /// <summary>Runs an action later, when a frame's input has been handled, even while the game is interrupted.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Stops and silences the game until <see cref="EndInterruption"/>. Presses and overlays' real-time tweens go on.</summary>
    public void Interrupt()
    {
        interruptions++;
        FreezeOrThaw();
    }

    public void EndInterruption()
    {
        interruptions--;
        FreezeOrThaw();
    }

    /// <summary>Runs one step of a component under the host's error policy.</summary>
    internal void Guard<T>(Action<T> step, T argument)
    {
        try
        {
            step(argument);
        }
        catch (Exception error) when (Host.SurvivesErrors)
        {
            Host.Log.Error(error.ToString());
        }
    }

    internal void Guard(Action step) => Guard(static action => action(), step);

    private void FreezeOrThaw()
    {
        Host.Audio.Paused = InBackground || IsInterrupted;
        if (Host.Audio.Paused)
        {
            Input.LetGo();
        }
    }

    private void RunPosted()
    {
        for (var count = posted.Count; count > 0; count--)
        {
            Guard(posted.Dequeue());
        }
    }

    private void EndFrame()
    {
        Scene.RemoveDestroyed();
        if (BuildRequestedScene())
        {
            StartLoadedScene();
        }

        Host.Store.Commit();
    }

    /// <summary>Replaces the scene with the one asked for, if any, and says whether it did.</summary>
    private bool BuildRequestedScene()
    {
        if (requestedScene is not { } index)
        {
            return false;
        }

        requestedScene = null;
        SceneIndex = index;
        Scene.Clear();
        Input.ForgetBackKey();
        Input.ForgetHovered();
        buildList[index].Build(Scene);

        // A second copy of something that outlives scenes has just destroyed itself, and must not start.
        Scene.RemoveDestroyed();
        return true;
    }

    private void StartLoadedScene()
    {
        Components.StartNewcomers();
        SceneLoaded?.Invoke();
    }
}
