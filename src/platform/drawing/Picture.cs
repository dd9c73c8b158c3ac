namespace SixSeats.Platform;

/// <summary>A picture of the asset library. There is one object per resource path.</summary>
public sealed class Picture(string path, string file, Vector2 size, float slice)
{
    /// <summary>The resource path, such as "Restaurent1/kebab-3".</summary>
    public string Path => path;

    /// <summary>The last part of the path, such as "kebab-3".</summary>
    public string Name { get; } = path[(path.LastIndexOf('/') + 1)..];

    /// <summary>The SVG file.</summary>
    public string File => file;

    /// <summary>What the SVG draws, read ahead of time into a file beside it, from which the host draws.</summary>
    public string Drawing => System.IO.Path.ChangeExtension(file, ".skp");

    /// <summary>The size it was drawn at, in world units.</summary>
    public Vector2 Size => size;

    /// <summary>The side, in world units, of the corners that keep their shape at any size; 0 if the picture scales as a whole.</summary>
    public float Slice => slice;
}
