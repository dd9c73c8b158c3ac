using SixSeats.Pictures;

if (args is not [var folder] || !Directory.Exists(Path.Combine(folder, "pictures")))
{
    Console.Error.WriteLine("Usage: dotnet run --project tools/pictures -c Release -- assets");
    return 2;
}

var assets = new AssetLibrary(folder);
var made = 0;
foreach (var path in assets.PicturePaths)
{
    var picture = assets.Picture(path);
    var drawing = PictureCompiler.Compile(picture.File);
    if (!File.Exists(picture.Drawing) || !File.ReadAllBytes(picture.Drawing).AsSpan().SequenceEqual(drawing))
    {
        File.WriteAllBytes(picture.Drawing, drawing);
        Console.WriteLine(path);
        made++;
    }
}

// A drawing whose SVG has been removed or renamed must not linger for the game to find. Full paths, so that a
// resource path's '/' matches the '\' that Windows lists, and no drawing in use is taken for a stray.
var removed = 0;
var drawings = assets.PicturePaths.Select(path => Path.GetFullPath(assets.Picture(path).Drawing)).ToHashSet();
foreach (var drawing in Directory.EnumerateFiles(Path.Combine(folder, "pictures"), "*.skp", SearchOption.AllDirectories).Where(drawing => !drawings.Contains(Path.GetFullPath(drawing))))
{
    File.Delete(drawing);
    Console.WriteLine($"{Path.GetRelativePath(folder, drawing)} removed: no SVG makes it");
    removed++;
}

Console.WriteLine($"{made} drawings made anew, {removed} removed");
return 0;
