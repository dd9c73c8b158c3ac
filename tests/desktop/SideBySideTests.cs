/*
 * Checks that when one of two actions run by `SideBySide.Run` throws, the exception comes out only
 * after the worker has finished.
 */
using SixSeats.Desktop;

namespace SixSeats.Tests;

public sealed class SideBySideTests
{
    [Fact]
    public void A_failure_here_arrives_only_once_the_worker_is_done()
    {
        using var failing = new ManualResetEventSlim();
        var workerDone = false;
        var error = Record.Exception(() => SideBySide.Run(
            () =>
            {
                failing.Wait();
                // Were the exception let out at once, `workerDone` would still be false when it is
                // read.
                Thread.Sleep(100);
                Volatile.Write(ref workerDone, true);
                return 0;
            },
            () =>
            {
                failing.Set();
                throw new InvalidOperationException("No renderer");
            }));

        Assert.Equal(("No renderer", true), (error?.Message, Volatile.Read(ref workerDone)));
    }
}
