using SixSeats.Sounds;

if (args is not [var folder])
{
    Console.Error.WriteLine("Usage: dotnet run --project tools/sounds -c Release -- assets/sounds");
    return 2;
}

Directory.CreateDirectory(folder);
foreach (var sound in Catalogue.Sounds)
{
    var clip = sound.Render();
    WavFile.Write(Path.Combine(folder, $"{sound.Name}.wav"), clip);
    Console.WriteLine($"{sound.Name,-12}{clip.Seconds,6:F2} s");
}

return 0;
