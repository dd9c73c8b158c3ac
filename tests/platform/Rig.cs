namespace SixSeats.Tests;

/// <summary>A bare engine on an empty scene, whose probes write down what happens to them.</summary>
internal sealed class Rig
{
    private readonly List<string> notes = [];

    /// <param name="buildSecond">Builds the scene named "second".</param>
    public Rig(int seed = 1, bool survivesErrors = false, Action<Rig>? buildSecond = null, IIntStore? store = null)
    {
        var host = Device.Hosting(store ?? new MemoryStore()) with { SurvivesErrors = survivesErrors };
        Engine = new Engine(host, [new("first", _ => { }), new("second", _ => buildSecond?.Invoke(this))], seed);
        Engine.Launch();
    }

    public HeadlessDevice Device { get; } = new();

    public Engine Engine { get; }

    public Scene Scene => Engine.Scene;

    public PlayerInput Input => Engine.Input;

    public void Note(string note) => notes.Add(note);

    public Action Noting(string note) => () => Note(note);

    /// <summary>Runs frames of a sixtieth of a second, and returns all that was noted since the last run.</summary>
    public string Run(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Engine.Step(Play.FrameTime);
        }

        var noted = string.Join(", ", notes);
        notes.Clear();
        return noted;
    }

    /// <summary>Queues a press and its release, to arrive in one frame.</summary>
    public Rig Click(float x = 0)
    {
        Input.Press(new(x, 0));
        Input.Release(new(x, 0));
        return this;
    }

    /// <summary>A square one unit wide.</summary>
    public SceneObject Square(string name, float x = 0, bool isTrigger = false)
    {
        var square = Scene.Create(name, new(x, 0));
        square.Add(new BoxCollider { Size = Vector2.One, IsTrigger = isTrigger });
        return square;
    }

    public SceneObject Button(string name, float x = 0) => Square(name, x).Add(new Button(Noting(name))).Owner;

    public SceneObject Body(string name, float x = 0) => Square(name, x).Add(new KinematicBody()).Owner;

    public SceneObject Draggable(string name, float x = 0) => Body(name, x).Add(new Dragger(this)).Owner;

    public SceneObject Trigger(string name, float x = 0, Action<SceneObject>? entered = null) =>
        Square(name, x, isTrigger: true).Add(new Sensor(this, entered)).Owner;

    public static Sprite NewSprite() => new(new Picture("square", "square.svg", new Vector2(2, 3), slice: 0));

    /// <summary>A component on an object of its own.</summary>
    public Probe Probe(Action? update = null) => Scene.Create("probe").Add(new Probe { Updated = update });

    /// <summary>A routine that makes a note after each wait.</summary>
    public IEnumerable<Wait> Routine(string note, params Wait[] waits)
    {
        foreach (var wait in waits)
        {
            yield return wait;
            Note(note);
        }
    }

    private sealed class Sensor(Rig rig, Action<SceneObject>? entered) : Component, ITriggerHandler
    {
        public void OnEnter(SceneObject item)
        {
            rig.Note($"{item} enters {Owner}");
            entered?.Invoke(item);
        }

        public void OnExit(SceneObject item) => rig.Note($"{item} leaves {Owner}");
    }
}

/// <summary>Runs the given actions as its steps.</summary>
internal sealed class Probe : Component, IUpdatable
{
    public Action? Started { get; init; }

    public Action? Updated { get; init; }

    public Action? Removed { get; init; }

    public void Update() => Updated?.Invoke();

    protected override void OnStart() => Started?.Invoke();

    protected override void OnDestroyed() => Removed?.Invoke();
}

/// <summary>Makes its object follow the pointer.</summary>
internal sealed class Dragger(Rig rig) : Component, IPressHandler
{
    public void OnPress(Vector2 point) => rig.Note($"press {point.X}");

    public void OnDrag(Vector2 point)
    {
        Owner.Position = point;
        rig.Note($"drag {point.X}");
    }

    public void OnRelease(Vector2? point) => rig.Note(point is { } place ? $"release {place.X}" : "lost");
}
