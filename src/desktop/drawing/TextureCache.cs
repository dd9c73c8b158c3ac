namespace SixSeats.Desktop;

/// <summary>The textures of one kind of request, all made at one density.</summary>
internal sealed unsafe class TextureCache<TRequest>(SDL_Renderer* renderer, Func<TRequest, float, Raster> rasterise) : IDisposable
    where TRequest : notnull
{
    private readonly Dictionary<TRequest, Texture> textures = [];
    private float density;

    public int Count => textures.Count;

    /// <summary>How many textures had to be made at the moment of drawing, because nobody had announced them.</summary>
    public int MadeLate { get; private set; }

    public Texture this[TRequest request]
    {
        get
        {
            if (!textures.TryGetValue(request, out var texture))
            {
                MadeLate++;
                texture = Add(request, rasterise(request, density));
            }

            return texture;
        }
    }

    /// <summary>Frees every texture but the wanted ones, and makes those that are missing on all cores.</summary>
    public void KeepExactly(IEnumerable<TRequest> requests, float newDensity)
    {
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
        var rasters = new Raster[missing.Length];
        Parallel.For(0, missing.Length, i => rasters[i] = rasterise(missing[i], density));

        // SDL makes textures on the renderer's own thread only.
        for (var i = 0; i < missing.Length; i++)
        {
            Add(missing[i], rasters[i]);
        }
    }

    public void Dispose() => KeepExactly([], density);

    private Texture Add(TRequest request, Raster raster)
    {
        using (raster)
        {
            return textures[request] = new Texture(renderer, raster);
        }
    }
}
