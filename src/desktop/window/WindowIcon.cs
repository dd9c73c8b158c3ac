namespace SixSeats.Desktop;

/// <summary>
/// The window's icon while a worker makes it, handed over on the first frame that finds it made. One that fails to be
/// made is logged and left off: the window does without it, and the game goes on.
/// </summary>
internal sealed class WindowIcon(ILog log) : IDisposable
{
    private Task<Raster>? making;

    public void Begin(Func<Raster> make) => making = Task.Run(make);

    /// <summary>The icon, once, to the first call that finds it made; none before, after, or if it failed.</summary>
    public Raster? TakeMade()
    {
        if (making is not { IsCompleted: true } made)
        {
            return null;
        }

        making = null;
        if (!made.IsCompletedSuccessfully)
        {
            log.Error($"The window's icon could not be made, so it has none: {LogFile.Quote(made.Exception?.GetBaseException().Message ?? "it was cancelled")}");
            return null;
        }

        return made.Result;
    }

    /// <summary>Waits for an icon that is still being made, and frees one that nobody took.</summary>
    public void Dispose()
    {
        if (making is not null)
        {
            ((IAsyncResult)making).AsyncWaitHandle.WaitOne();
            if (making.IsCompletedSuccessfully)
            {
                making.Result.Dispose();
            }

            making = null;
        }
    }
}
