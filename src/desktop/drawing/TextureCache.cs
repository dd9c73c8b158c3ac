using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;

namespace SixSeats.Desktop;

/// <summary>The textures of one kind of request, all made at one density.</summary>
/// <param name="makeTexture">Called on the renderer's own thread only, which is the only one on which SDL makes textures.</param>
/// <param name="effort">How long a request takes to make, roughly, so that a batch can begin with the longest; none leaves a batch in its order.</param>
internal sealed class TextureCache<TRequest, TTexture>(Func<TRequest, float, Raster> rasterise, Func<Raster, TTexture> makeTexture, Func<TRequest, long>? effort = null) : IDisposable
    where TRequest : notnull
    where TTexture : IDisposable
{
    private readonly Dictionary<TRequest, TTexture> textures = [];

    /// <summary>What other threads are making, at <see cref="density"/>: one batch at a time, which becomes textures once all of it has arrived.</summary>
    private readonly Dictionary<TRequest, Coming> coming = [];
    private Task batch = Task.CompletedTask;
    private float density;

    public int Count => textures.Count;

    /// <summary>How many textures had to be made at the moment of drawing, because nobody had announced them.</summary>
    public int MadeLate { get; private set; }

    public TTexture this[TRequest request]
    {
        get
        {
            if (textures.TryGetValue(request, out var texture))
            {
                return texture;
            }

            TakeArrived();
            if (textures.TryGetValue(request, out texture))
            {
                return texture;
            }

            // One that is on its way was announced in time: it is waited for alone, or made here if no worker has
            // begun it, but never made twice. The rest of its batch goes on coming behind.
            if (coming.Remove(request, out var announced))
            {
                announced.TryMake(rasterise);
                return Add(request, announced.Take());
            }

            MadeLate++;
            return Add(request, rasterise(request, density));
        }
    }

    /// <summary>
    /// Waits for whatever is still coming, frees every texture but the wanted ones, and begins making those that are
    /// missing on all cores but this thread's.
    /// </summary>
    public void Want(IEnumerable<TRequest> requests, float newDensity)
    {
        TakeArrived(waitForAll: true);
        var wanted = requests.ToHashSet();
        foreach (var (request, texture) in textures)
        {
            if (newDensity != density || !wanted.Contains(request))
            {
                texture.Dispose();
                textures.Remove(request);
            }
        }

        density = newDensity;
        var missing = new List<Coming>();
        foreach (var request in wanted)
        {
            if (!textures.ContainsKey(request))
            {
                var item = new Coming(request, newDensity, effort?.Invoke(request) ?? 0);
                missing.Add(item);
                coming.Add(request, item);
            }
        }

        if (missing.Count > 0)
        {
            // The longest first, each to whichever worker is free: one long picture left to the end of a batch keeps
            // the frame waiting while the other cores stand idle. All are made before any becomes a texture: mixing
            // the two raised the peak of memory by some 9 MB.
            missing.Sort(LongestFirst);
            batch = Task.Run(() => Parallel.ForEach(Partitioner.Create(missing, EnumerablePartitionerOptions.NoBuffering), item => item.TryMake(rasterise)));
        }
    }

    /// <summary>
    /// Makes textures of what is coming once all of it has arrived, or waits for it. A picture that failed to be made
    /// fails the call, but only once the rest have become textures, which frees their rasters.
    /// </summary>
    public void TakeArrived(bool waitForAll = false)
    {
        if (coming.Count == 0 || !(waitForAll || batch.IsCompleted))
        {
            return;
        }

        batch.GetAwaiter().GetResult();
        var arrived = coming.ToArray();
        coming.Clear();
        ExceptionDispatchInfo? failure = null;
        foreach (var (request, item) in arrived)
        {
            try
            {
                Add(request, item.Take());
            }
            catch (Exception error)
            {
                failure ??= ExceptionDispatchInfo.Capture(error);
            }
        }

        failure?.Throw();
    }

    public void Dispose()
    {
        // What is still coming may never meet a renderer, since a launch can fail before it has one; what failed has nothing to free.
        batch.Wait();
        foreach (var item in coming.Values)
        {
            item.Forget();
        }

        coming.Clear();
        foreach (var texture in textures.Values)
        {
            texture.Dispose();
        }

        textures.Clear();
    }

    private static int LongestFirst(Coming one, Coming other) => other.Effort.CompareTo(one.Effort);

    private TTexture Add(TRequest request, Raster raster)
    {
        using (raster)
        {
            return textures[request] = makeTexture(raster);
        }
    }

    /// <summary>One announced picture, made by whichever thread comes to it first: a worker, or the renderer that needs it now.</summary>
    private sealed class Coming(TRequest request, float density, long effort)
    {
        private readonly TaskCompletionSource<Raster> made = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private int begun;

        public TRequest Request => request;

        public long Effort => effort;

        /// <summary>Makes it, unless another thread has begun to. A failure is kept for the thread that takes it.</summary>
        public void TryMake(Func<TRequest, float, Raster> rasterise)
        {
            if (Interlocked.Exchange(ref begun, 1) == 0)
            {
                try
                {
                    made.SetResult(rasterise(request, density));
                }
                catch (Exception error)
                {
                    made.SetException(error);
                }
            }
        }

        /// <summary>Waits until it is made, and hands it over.</summary>
        public Raster Take() => made.Task.GetAwaiter().GetResult();

        public void Forget()
        {
            if (made.Task.IsCompletedSuccessfully)
            {
                made.Task.Result.Dispose();
            }
        }
    }
}
