namespace SixSeats.Desktop;

/// <summary>The textures of one kind of request, all made at one density.</summary>
/// <param name="makeTexture">Called on the renderer's own thread only, which is the only one on which SDL makes textures.</param>
internal sealed class TextureCache<TRequest>(Func<TRequest, float, Raster> rasterise, Func<Raster, Texture> makeTexture) : IDisposable
    where TRequest : notnull
{
    private readonly Dictionary<TRequest, Texture> textures = [];

    /// <summary>What other threads are making, at <see cref="density"/>: one batch at a time, which becomes textures once it has arrived.</summary>
    private TRequest[] comingRequests = [];
    private Task<Raster[]>? coming;
    private float density;

    public int Count => textures.Count;

    /// <summary>How many textures had to be made at the moment of drawing, because nobody had announced them.</summary>
    public int MadeLate { get; private set; }

    public Texture this[TRequest request]
    {
        get
        {
            if (textures.TryGetValue(request, out var texture))
            {
                return texture;
            }

            // One that is on its way was announced in time: it is waited for, not made twice.
            TakeArrived(waitForAll: true);
            if (textures.TryGetValue(request, out texture))
            {
                return texture;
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
        var missing = wanted.Where(request => !textures.ContainsKey(request)).ToArray();
        if (missing.Length > 0)
        {
            // All are made before any becomes a texture: mixing the two raised the peak of memory by some 9 MB.
            (comingRequests, coming) = (missing, Task.Run(() =>
            {
                var rasters = new Raster[missing.Length];
                Parallel.For(0, missing.Length, i => rasters[i] = rasterise(missing[i], newDensity));
                return rasters;
            }));
        }
    }

    /// <summary>Makes textures of what is coming once it has arrived, or waits for it.</summary>
    public void TakeArrived(bool waitForAll = false)
    {
        if (coming is null || !(waitForAll || coming.IsCompleted))
        {
            return;
        }

        var (requests, rasters) = (comingRequests, coming.GetAwaiter().GetResult());
        (comingRequests, coming) = ([], null);
        for (var i = 0; i < requests.Length; i++)
        {
            Add(requests[i], rasters[i]);
        }
    }

    public void Dispose()
    {
        // What is still coming may never meet a renderer, since a launch can fail before it has one; what failed has nothing to free.
        if (coming is not null && Task.WaitAny(coming) == 0 && coming.IsCompletedSuccessfully)
        {
            Array.ForEach(coming.Result, raster => raster.Dispose());
        }

        (comingRequests, coming) = ([], null);
        foreach (var texture in textures.Values)
        {
            texture.Dispose();
        }

        textures.Clear();
    }

    private Texture Add(TRequest request, Raster raster)
    {
        using (raster)
        {
            return textures[request] = makeTexture(raster);
        }
    }
}
