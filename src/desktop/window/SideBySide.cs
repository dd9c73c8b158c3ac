namespace SixSeats.Desktop;

/// <summary>Work shared between a worker thread and the calling one.</summary>
internal static class SideBySide
{
    /// <summary>
    /// Runs one part on a worker while this thread does the other, and returns the worker's result. The worker is
    /// waited for even when this thread's part fails, since whatever it uses may be closed as soon as this returns.
    /// </summary>
    public static T Run<T>(Func<T> onWorker, Action here)
    {
        var working = Task.Run(onWorker);
        try
        {
            here();
        }
        catch
        {
            Task.WaitAny(working);
            throw;
        }

        return working.GetAwaiter().GetResult();
    }
}
