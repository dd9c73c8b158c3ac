/*
 * Holds two lists of routines: delayed calls, each wrapped as an iterator with a single wait, and
 * routines proper. Begin runs a new one's first step at once, and RunDue later tries the calls
 * before the routines.
 */
namespace SixSeats.Platform;

/// <summary>Keeps the scheduled calls and the routines, and runs those that are due in the order they were made.</summary>
internal sealed class Scheduler(Engine engine)
{
    private readonly List<Routine> calls = [];
    private readonly List<Routine> routines = [];

    public void Schedule(Component owner, float seconds, Action action) => Begin(calls, new Routine(owner, Call(seconds, action)));

    public Routine Start(Component owner, IEnumerable<Wait> steps) => Begin(routines, new Routine(owner, steps));

    public void StopRoutines(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
            {
                routine.Stop();
            }
        }
    }

    public void RunDue()
    {
        RunDue(calls);
        RunDue(routines);
    }

    private static IEnumerable<Wait> Call(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    private Routine Begin(List<Routine> list, Routine routine)
    {
        // Listed before its first step, so that a StopRoutines made within that step reaches it.
        list.Add(routine);
        engine.Guard(static started => started.Resume(), routine);
        return routine;
    }

    private void RunDue(List<Routine> list)
    {
        // Goes by index because a step may add to the list, which would break a foreach. A
        // newcomer is visited in this same pass, but its wait holds it until the next frame.
        for (var i = 0; i < list.Count; i++)
        {
            engine.Guard(static routine => routine.ResumeIfDue(), list[i]);
        }

        list.RemoveAll(static routine => routine.IsOver || routine.Owner.IsRemoved);
    }
}
