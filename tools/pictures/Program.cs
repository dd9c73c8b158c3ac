using SixSeats.Pictures;

if (args is not [var folder] || !Directory.Exists(folder))
{
    Console.Error.WriteLine("Usage: dotnet run --project tools/pictures -c Release -- assets/pictures");
    return 2;
}

var made = 0;
foreach (var file in PictureCompiler.SvgFilesIn(folder))
{
    var drawing = PictureCompiler.Compile(file);
    var target = Picture.DrawingOf(file);
    if (!File.Exists(target) || !File.ReadAllBytes(target).AsSpan().SequenceEqual(drawing))
    {
        File.WriteAllBytes(target, drawing);
        Console.WriteLine(Path.GetRelativePath(folder, target));
        made++;
    }
}

Console.WriteLine($"{made} drawings made anew");
return 0;
