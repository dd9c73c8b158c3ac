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
    File.WriteAllBytes(Path.Combine(folder, $"{sound.Name}.wav"), WavFile.Bytes(clip));
    Console.WriteLine($"{sound.Name,-12}{clip.Seconds,6:F2} s");
}

// A sound taken out of the catalogue, or renamed, must not linger for the game to find.
foreach (var file in Directory.EnumerateFiles(folder, "*.wav").Where(file => !SoundFiles.Names.Contains(Path.GetFileNameWithoutExtension(file))))
{
    File.Delete(file);
    Console.WriteLine($"{Path.GetFileName(file)} removed: no sound of the catalogue makes it");
}

return 0;
