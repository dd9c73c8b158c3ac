using System.Text.Json;
using System.Text.Json.Serialization;
using SixSeats.Scenes;

namespace SixSeats.Desktop;

/// <summary>Reads settings.json. An entry that is left out keeps its default, and so do all if the file is missing.</summary>
internal static class SettingsFile
{
    public static JsonSerializerOptions Format => SettingsFormat.Default.Options;

    public static string BesideExecutable => Path.Combine(AppContext.BaseDirectory, "settings.json");

    /// <exception cref="LaunchException">The file is malformed.</exception>
    public static GameSettings Read(string file)
    {
        if (!File.Exists(file))
        {
            return new GameSettings();
        }

        try
        {
            var settings = JsonSerializer.Deserialize(File.ReadAllText(file), SettingsFormat.Default.GameSettings) ?? throw new JsonException();
            CheckLink(file, "Links.PrivacyPolicy", settings.Links.PrivacyPolicy);
            CheckLink(file, "Links.StorePage", settings.Links.StorePage);
            CheckLink(file, "Links.DeveloperPage", settings.Links.DeveloperPage);
            return settings;
        }
        catch (JsonException error)
        {
            var entry = error.Path?.TrimStart('$', '.') is { Length: > 0 } path ? $"the entry \"{LogFile.Quote(path)}\"" : "the text";
            throw new LaunchException($"{file}: {entry} on line {(error.LineNumber ?? 0) + 1} is unknown or malformed.");
        }
        catch (Exception error) when (error.IsFileError())
        {
            throw new LaunchException($"{file} cannot be read: {LogFile.Quote(error.Message)}");
        }
    }

    private static void CheckLink(string file, string entry, string url)
    {
        if (!Links.MayOpen(url))
        {
            throw new LaunchException($"{file}: the entry \"{entry}\" must be a web or app-store link.");
        }
    }
}

/// <summary>
/// How settings.json is read, worked out when the game is compiled, which spares the launch a third of the reading.
/// The settings' properties have setters, because compiled reading would set init-only ones all at once, and so lose
/// the default of every entry that the file leaves out.
/// </summary>
[JsonSourceGenerationOptions(UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(GameSettings))]
internal sealed partial class SettingsFormat : JsonSerializerContext;
