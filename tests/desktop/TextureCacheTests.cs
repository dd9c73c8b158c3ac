/*
 * Checks how `TextureCache` has pictures rasterised by workers and turns the rasters into
 * textures. The shared cache draws through `Rasterise`, which holds "slow" back until a gate opens
 * and notes each request it gets through. `Made` plays the texture and keeps only the bitmap's
 * width, which is the length of the request, so "quick" becomes `Made(5)`. Two tests build caches
 * of their own, to hold or fail their pictures differently.
 */
using System.Collections.Concurrent;
using SixSeats.Desktop;

namespace SixSeats.Tests;

public sealed class TextureCacheTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly ManualResetEventSlim slowMayFinish = new();
    private readonly ManualResetEventSlim allMayFinish = new();
    private readonly ConcurrentQueue<string> rasterised = new();
    private readonly TextureCache<string, Made> cache;

    /// <summary>
    /// Built here because a field initializer cannot refer to the instance method `Rasterise`.
    /// </summary>
    public TextureCacheTests() => cache = new(Rasterise, raster => new Made(raster.Bitmap.Width));

    public void Dispose()
    {
        // The gates open before the cache goes, so that a worker still held by a failed test can
        // run out, and are disposed of last because it may be waiting on them.
        slowMayFinish.Set();
        allMayFinish.Set();
        cache.Dispose();
        slowMayFinish.Dispose();
        allMayFinish.Dispose();
    }

    [Fact]
    public async Task APictureWaitsForItselfAloneNotForTheBatchThatIsComing()
    {
        var stop = TestContext.Current.CancellationToken;
        cache.Want(["slow", "quick"], 1);

        // The lookups run beside the test, so that one that waits for the slow picture fails the test instead of hanging it.
        var unannounced = await Task.Run(() => cache["late"], stop).WaitAsync(Patience, stop);
        var announced = await Task.Run(() => cache["quick"], stop).WaitAsync(Patience, stop);
        // Only "late", which was never asked for with `Want`, counts as made late; "quick" does
        // not.
        Assert.Equal((new Made(4), new Made(5), 1), (unannounced, announced, cache.MadeLate));

        var slow = Task.Run(() => cache["slow"], stop);
        await Task.Delay(100, stop);
        Assert.False(slow.IsCompleted);
        slowMayFinish.Set();
        Assert.Equal(new Made(4), await slow.WaitAsync(Patience, stop));

        cache.TakeArrived(waitForAll: true);
        Assert.Equal((3, 1), (cache.Count, cache.MadeLate));
        // Each name appears once, so looking up "slow" while it was being drawn did not draw it
        // again.
        Assert.Equal(["late", "quick", "slow"], rasterised.Order());
    }

    [Fact]
    public async Task ABatchBeginsWithItsLongestRequestsOnWhicheverWorkersAreFree()
    {
        // Nothing finishes here, so whatever has begun is the longest, however many workers there are. One that a
        // worker has just taken may not have said so yet, which the slack allows for.
        const int Slack = 8;
        var stop = TestContext.Current.CancellationToken;
        string[] requests = [.. Enumerable.Range(1, 200).Select(length => new string('x', length))];
        var held = new TextureCache<string, Made>(
            (request, density) =>
            {
                // Noted before the wait, so that the queue tells what has begun, not what is done.
                rasterised.Enqueue(request);
                allMayFinish.Wait(Patience);
                return new Raster(Raster.Blank(request.Length, 1), Vector2.Zero, new Vector2(density));
            },
            raster => new Made(raster.Bitmap.Width),
            effort: request => request.Length);
        try
        {
            held.Want(requests, 1);
            while (rasterised.IsEmpty)
            {
                await Task.Delay(10, stop);
            }

            await Task.Delay(100, stop);
            var begun = rasterised.ToArray();
            // With 8 begun, each must be longer than 200 - 8 - 8 = 184; the eight longest are 193
            // to 200.
            Assert.All(begun, request => Assert.True(request.Length > requests.Length - begun.Length - Slack, $"{request.Length} of {begun.Length} begun"));
        }
        finally
        {
            // Opened first, so that held workers need not sit out their patience.
            allMayFinish.Set();
            held.Dispose();
        }
    }

    [Fact]
    public void APictureThatFailsLeavesTheRestOfItsBatchToBecomeTexturesAndFreesEveryRaster()
    {
        var made = new ConcurrentBag<Raster>();
        using var failing = new TextureCache<string, Made>(
            (request, density) =>
            {
                if (request == "broken")
                {
                    throw new InvalidDataException("broken cannot be drawn");
                }

                var raster = new Raster(Raster.Blank(request.Length, 1), Vector2.Zero, new Vector2(density));
                made.Add(raster);
                return raster;
            },
            raster => new Made(raster.Bitmap.Width));

        // Ten pictures besides the broken one: "a" and those of 2 to 10 letters.
        failing.Want(["a", "broken", .. Enumerable.Range(2, 9).Select(length => new string('x', length))], 1);

        Assert.Equal("broken cannot be drawn", Assert.Throws<InvalidDataException>(() => failing.TakeArrived(waitForAll: true)).Message);
        Assert.Equal(10, made.Count);
        Assert.All(made, raster => Assert.Equal(IntPtr.Zero, raster.Bitmap.Handle));
        Assert.Equal(10, failing.Count);
    }

    private Raster Rasterise(string request, float density)
    {
        if (request == "slow")
        {
            // Waits longer than the lookups do, so that a lookup stuck behind it times out first.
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
