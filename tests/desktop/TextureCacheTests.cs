using System.Collections.Concurrent;
using SixSeats.Desktop;

namespace SixSeats.Tests;

public sealed class TextureCacheTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly ManualResetEventSlim slowMayFinish = new();
    private readonly ConcurrentQueue<string> rasterised = new();
    private readonly TextureCache<string, Made> cache;

    public TextureCacheTests() => cache = new(Rasterise, raster => new Made(raster.Bitmap.Width));

    public void Dispose()
    {
        slowMayFinish.Set();
        cache.Dispose();
        slowMayFinish.Dispose();
    }

    [Fact]
    public async Task APictureWaitsForItselfAloneNotForTheBatchThatIsComing()
    {
        var stop = TestContext.Current.CancellationToken;
        cache.Want(["slow", "quick"], 1);

        // The lookups run beside the test, so that one that waits for the slow picture fails the test instead of hanging it.
        var unannounced = await Task.Run(() => cache["late"], stop).WaitAsync(Patience, stop);
        var announced = await Task.Run(() => cache["quick"], stop).WaitAsync(Patience, stop);
        Assert.Equal((new Made(4), new Made(5), 1), (unannounced, announced, cache.MadeLate));

        var slow = Task.Run(() => cache["slow"], stop);
        await Task.Delay(100, stop);
        Assert.False(slow.IsCompleted);
        slowMayFinish.Set();
        Assert.Equal(new Made(4), await slow.WaitAsync(Patience, stop));

        cache.TakeArrived(waitForAll: true);
        Assert.Equal((3, 1), (cache.Count, cache.MadeLate));
        Assert.Equal(["late", "quick", "slow"], rasterised.Order());
    }

    private Raster Rasterise(string request, float density)
    {
        if (request == "slow")
        {
            slowMayFinish.Wait(Patience * 2);
        }

        rasterised.Enqueue(request);
        return new Raster(Raster.Blank(request.Length, 1), Vector2.Zero, new Vector2(density));
    }

    private sealed record Made(int Width) : IDisposable
    {
        public void Dispose()
        {
        }
    }
}
