namespace SixSeats.Platform;

/// <summary>
/// A piece of an object's looks or behaviour. To hear from the engine a component overrides the steps below,
/// or implements <see cref="IUpdatable"/>, <see cref="IPressHandler"/> or <see cref="ITriggerHandler"/>.
/// </summary>
public abstract class Component
{
    private bool destroyed;

    /// <summary>The object that carries this component, from the moment it is added.</summary>
    public SceneObject Owner { get; private set; } = null!;

    /// <summary>A component that is switched off gets no updates, presses or contacts; its calls and routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            Outages += field && !value ? 1 : 0;
            field = value;
        }
    } = true;

    /// <summary>Whether the component is gone, or will be at the end of this frame.</summary>
    public bool IsDestroyed => destroyed || Owner.IsDestroyed;

    public Scene Scene => Owner.Scene;

    public Engine Engine => Scene.Engine;

    public Clock Clock => Engine.Clock;

    public IIntStore Store => Engine.Host.Store;

    public ILog Log => Engine.Host.Log;

    public IAppServices App => Engine.Host.App;

    internal bool HasStarted { get; private set; }

    internal bool IsRemoved { get; private set; }

    /// <summary>How often the component or its object has been switched off.</summary>
    internal int Outages { get; private set; }

    internal bool IsLive => Enabled && HasStarted && Owner.IsActiveInScene;

    /// <summary>Calls an action after some game time, unless this component is destroyed first.</summary>
    public void After(float seconds, Action action) => Engine.Scheduler.Schedule(this, seconds, action);

    /// <summary>Runs a routine up to its first wait now, and the rest as its waits end.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Engine.Scheduler.Start(this, steps);

    /// <summary>Ends this component's routines. Its scheduled calls stay.</summary>
    public void StopRoutines() => Engine.Scheduler.StopRoutines(this);

    /// <summary>Removes the component at the end of the frame; its calls, routines and tween completions never run.</summary>
    public void Destroy()
    {
        if (!destroyed)
        {
            destroyed = true;
            Scene.Doom(this);
        }
    }

    internal void Attach(SceneObject owner)
    {
        Owner = owner;
        Engine.Components.Add(this);
        Engine.Guard(static self => self.OnCreated(), this);
    }

    internal void Begin()
    {
        HasStarted = true;
        Engine.Guard(static self => self.OnStart(), this);
    }

    internal void NotifyActivity(bool active)
    {
        Outages += active ? 0 : 1;
        Engine.Guard(active ? static self => self.OnActivated() : static self => self.OnDeactivated(), this);
    }

    internal void Remove()
    {
        if (!IsRemoved)
        {
            destroyed = IsRemoved = true;
            Owner.Detach(this);
            Engine.Guard(static self => self.OnDestroyed(), this);
        }
    }

    internal Component Copy()
    {
        var copy = (Component)MemberwiseClone();
        copy.destroyed = copy.HasStarted = false;
        copy.OnCopied();
        return copy;
    }

    /// <summary>Runs as the component is added to its object.</summary>
    protected virtual void OnCreated()
    {
    }

    /// <summary>Runs once: when the scene has been built, or else in the first frame that finds the object active.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Runs whenever the object becomes active again.</summary>
    protected virtual void OnActivated()
    {
    }

    /// <summary>Runs whenever the object stops being active, also as it is removed.</summary>
    protected virtual void OnDeactivated()
    {
    }

    protected virtual void OnDestroyed()
    {
    }

    /// <summary>Runs on a field-by-field copy, before it is added: the place to forget run-time state.</summary>
    protected virtual void OnCopied()
    {
    }
}
