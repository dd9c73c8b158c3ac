/*
 * Steps through an iterator of waits on its owner's clock. Resume runs the iterator up to its next
 * wait and notes when that falls due; ResumeIfDue goes on from there once time, frame and
 * condition all allow it.
 */
namespace SixSeats.Platform;

/// <summary>A timed routine under way.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private double due;
    private long waitingSinceFrame;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        this.steps = steps.GetEnumerator();
    }

    internal Component Owner { get; }

    internal bool IsOver { get; private set; }

    private double Now => wait.InRealTime ? Owner.Clock.RealTime : Owner.Clock.Time;

    public void Stop() => IsOver = true;

    internal void ResumeIfDue()
    {
        // Frame times are rounded, and sixty of them must still make a second.
        const double Rounding = 1e-5;
        if (!IsOver && Now + Rounding >= due && Owner.Clock.Frame > waitingSinceFrame && !Owner.IsDestroyed && wait.Condition?.Invoke() != false)
        {
            Resume();
        }
    }

    internal void Resume()
    {
        var waitsAgain = false;
        try
        {
            waitsAgain = steps.MoveNext();
        }
        finally
        {
            // A step that throws leaves waitsAgain false, so the routine ends. The |= keeps a Stop
            // made during the step itself.
            IsOver |= !waitsAgain;
        }

        if (waitsAgain)
        {
            wait = steps.Current;
            // Now reads the clock that the new wait names, so wait must be set first.
            due = Now + wait.Duration;
            waitingSinceFrame = Owner.Clock.Frame;
        }
    }
}
