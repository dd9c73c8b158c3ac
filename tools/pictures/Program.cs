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

Console.WriteLine($"{made} drawings made anew");
return 0;
