namespace SixSeats.Game;

/// <summary>The things that hold a level still.</summary>
[Flags]
public enum Holds
{
    None = 0,
    Shop = 1,
    Pause = 2,
    Ending = 4,
}

/// <summary>Sets the time scale from what is open, so that play stands still exactly while something holds it.</summary>
public sealed class PlayFlow(Component owner)
{
    /// <summary>How long play runs on behind the open shop panel.</summary>
    internal const float RunOnTime = 1;

    public Holds Holds { get; private set; }

    public void ForPause() => Hold(Holds.Pause);

    public void EndPause() => Release(Holds.Pause);

    internal void Hold(Holds hold) => Apply(Holds | hold);

    internal void Release(Holds hold) => Apply(Holds & ~hold);

    /// <summary>Lets play run on for a second behind the open shop panel.</summary>
    internal IEnumerable<Wait> ForResume()
    {
        if (Holds == Holds.Shop)
        {
            owner.Clock.Scale = 1;
            yield return Wait.Seconds(RunOnTime);
            Apply(Holds);
        }
    }

    private void Apply(Holds holds)
    {
        Holds = holds;
        owner.Clock.Scale = holds == Holds.None ? 1 : 0;
    }
}
