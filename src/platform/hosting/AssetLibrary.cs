using System.Collections.Concurrent;

namespace SixSeats.Platform;

/// <summary>
/// The folder of pictures and sounds. It knows what exists and how large each picture is;
/// turning them into pixels and samples is the host's job.
/// </summary>
public sealed class AssetLibrary(string folder)
{
    private readonly ConcurrentDictionary<string, Picture> pictures = new();

    /// <summary>The assets that the build copies next to the executable.</summary>
    public static AssetLibrary BesideExecutable { get; } = new(Path.Combine(AppContext.BaseDirectory, "assets"));

    public IEnumerable<string> PicturePaths => PathsIn("pictures", ".svg");

    public IEnumerable<string> SoundNames => PathsIn("sounds", ".wav");

    /// <summary>The picture at a resource path such as "Restaurent1/burger".</summary>
    /// <exception cref="IOException">There is no such picture.</exception>
    public Picture Picture(string path) => pictures.GetOrAdd(path, ReadPicture);

    /// <exception cref="FileNotFoundException">There is no such sound.</exception>
    public string SoundFile(string name)
    {
        var file = Path.Combine(folder, "sounds", name + ".wav");
        return File.Exists(file) ? file : throw new FileNotFoundException($"There is no sound \"{name}\".", file);
    }

    private Picture ReadPicture(string path)
    {
        var file = Path.Combine(folder, "pictures", path + ".svg");
        var root = File.ReadLines(file).First(line => line.Contains("<svg", StringComparison.Ordinal));
        if (Attribute(root, "width") is not { } width || Attribute(root, "height") is not { } height)
        {
            throw new InvalidDataException($"{file} must give its width and height on the line of its <svg> tag.");
        }

        return new Picture(path, file, Screen.Pixels(width, height), (Attribute(root, "data-slice") ?? 0) / Screen.PixelsPerUnit);
    }

    private static float? Attribute(string tag, string name) =>
        tag.Split($" {name}=\"") is [_, var rest, ..] && float.TryParse(rest.Split('"')[0], out var value) ? value : null;

    private IEnumerable<string> PathsIn(string kind, string extension)
    {
        var root = Path.Combine(folder, kind);
        return Directory.EnumerateFiles(root, "*" + extension, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(root, file)[..^extension.Length].Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
    }
}
