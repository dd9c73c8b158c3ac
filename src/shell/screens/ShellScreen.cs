namespace SixSeats.Shell;

/// <summary>The component that drives one of the screens around the restaurants.</summary>
public abstract class ShellScreen : Component
{
    protected sealed override void OnStart()
    {
        // A level that has ended, or was left while paused, leaves the clock stopped.
        Clock.Scale = 1;
        Open();
    }

    /// <summary>Runs when the scene starts, with the clock running.</summary>
    protected virtual void Open()
    {
    }
}
