namespace SixSeats.Game;

/// <summary>Counts the level's time down, one tick a second of game time.</summary>
public sealed class LevelTimer(Component owner)
{
    private Routine? chain;

    /// <summary>While set, the timer ends at its next tick without counting.</summary>
    private bool StopCoroutine1;

    /// <summary>Minutes left.</summary>
    public int m { get; private set; }

    /// <summary>Seconds left within the minute.</summary>
    public int s { get; private set; }

    /// <summary>The tick after 0:00 has come.</summary>
    public bool HasRunOut => m < 0;

    /// <summary>Starts the timer; its first tick comes a second later. However often it is started, it ticks once a second.</summary>
    public void SecondsStart()
    {
        chain?.Stop();
        chain = owner.StartRoutine(SecondPlus());
    }

    internal void Set(TimeSpan time) => (m, s) = (time.Minutes, time.Seconds);

    /// <summary>Leaves the time that is left standing, and never less than 0:00.</summary>
    internal void Finish() => (m, s) = HasRunOut ? (0, 0) : (m, s);

    internal void Hold() => StopCoroutine1 = true;

    /// <summary>Ends the hold. A timer that was never started goes on waiting for the intro card.</summary>
    internal void Resume()
    {
        StopCoroutine1 = false;
        if (chain is not null)
        {
            SecondsStart();
        }
    }

    private IEnumerable<Wait> SecondPlus()
    {
        yield return Wait.Seconds(1);
        while (!StopCoroutine1)
        {
            (m, s) = s > 0 ? (m, s - 1) : (m - 1, 59);
            yield return Wait.Seconds(1);
        }
    }
}
