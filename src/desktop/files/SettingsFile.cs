/*
 * Builds the game's settings from a JSON file through tables that pair each entry's name with a
 * delegate storing its value. Read brings the bytes to UTF-8 and hands the reader the table of
 * sections, whose delegates pass on the table for their own nested object. Once the whole text is
 * read, the three links are checked. A failed read, malformed JSON or a refused link ends in a
 * LaunchException whose message names the file.
 */
using System.Text;
using System.Text.Json;
using Orvanta;
using SixSeats.Scenes;

namespace SixSeats.Desktop;

/// <summary>
/// Reads settings.json. An entry that is left out keeps its default, and so do all if the file is missing.
/// The entries are read by hand: a serializer would first spend some 15 ms of the launch's CPU on learning them.
/// </summary>
internal static class SettingsFile
{
    /// <summary>
    /// The keys come from nameof, so renaming a member also renames the entry that settings.json
    /// has to use.
    /// </summary>
    private static readonly Dictionary<string, SettingsReader.Entry<AppLinks>> LinkEntries = new()
    {
        [nameof(AppLinks.PrivacyPolicy)] = (ref reader, links) => links.PrivacyPolicy = reader.Text(),
        [nameof(AppLinks.StorePage)] = (ref reader, links) => links.StorePage = reader.Text(),
        [nameof(AppLinks.DeveloperPage)] = (ref reader, links) => links.DeveloperPage = reader.Text(),
    };

    /// <summary>
    /// Each line picks the reader method that fits its member: Flag, Text, or Texts for the arrays.
    /// A new member needs a line of its own here to be set from the file.
    /// </summary>
    private static readonly Dictionary<string, SettingsReader.Entry<AdSettings>> AdEntries = new()
    {
        [nameof(AdSettings.isDirectedForChildren)] = (ref reader, ads) => ads.isDirectedForChildren = reader.Flag(),
        [nameof(AdSettings.IS_DEBUG_ALLOWED)] = (ref reader, ads) => ads.IS_DEBUG_ALLOWED = reader.Flag(),
        [nameof(AdSettings.showBanner)] = (ref reader, ads) => ads.showBanner = reader.Flag(),
        [nameof(AdSettings.showBanner1)] = (ref reader, ads) => ads.showBanner1 = reader.Flag(),
        [nameof(AdSettings.showMedBanner)] = (ref reader, ads) => ads.showMedBanner = reader.Flag(),
        [nameof(AdSettings.showInsterstitial)] = (ref reader, ads) => ads.showInsterstitial = reader.Flag(),
        [nameof(AdSettings.showRewarded)] = (ref reader, ads) => ads.showRewarded = reader.Flag(),
        [nameof(AdSettings.showAppOpen)] = (ref reader, ads) => ads.showAppOpen = reader.Flag(),
        [nameof(AdSettings.android_AppID)] = (ref reader, ads) => ads.android_AppID = reader.Text(),
        [nameof(AdSettings.Android_appOpenID)] = (ref reader, ads) => ads.Android_appOpenID = reader.Text(),
        [nameof(AdSettings.Android_arrayOfBannerID)] = (ref reader, ads) => ads.Android_arrayOfBannerID = reader.Texts(),
        [nameof(AdSettings.Android_arrayOfBannerID_1)] = (ref reader, ads) => ads.Android_arrayOfBannerID_1 = reader.Texts(),
        [nameof(AdSettings.Android_arrayOfMediumBannerID)] = (ref reader, ads) => ads.Android_arrayOfMediumBannerID = reader.Texts(),
        [nameof(AdSettings.Android_arrayOfInterstitialID)] = (ref reader, ads) => ads.Android_arrayOfInterstitialID = reader.Texts(),
        [nameof(AdSettings.Android_arrayOfRewardedVideoID)] = (ref reader, ads) => ads.Android_arrayOfRewardedVideoID = reader.Texts(),
        [nameof(AdSettings.iOS_AppID)] = (ref reader, ads) => ads.iOS_AppID = reader.Text(),
        [nameof(AdSettings.iOS_appOpenID)] = (ref reader, ads) => ads.iOS_appOpenID = reader.Text(),
        [nameof(AdSettings.iOS_arrayOfBannerID)] = (ref reader, ads) => ads.iOS_arrayOfBannerID = reader.Texts(),
        [nameof(AdSettings.iOS_arrayOfBannerID_1)] = (ref reader, ads) => ads.iOS_arrayOfBannerID_1 = reader.Texts(),
        [nameof(AdSettings.iOS_arrayOfMediumBannerID)] = (ref reader, ads) => ads.iOS_arrayOfMediumBannerID = reader.Texts(),
        [nameof(AdSettings.iOS_arrayOfInterstitialID)] = (ref reader, ads) => ads.iOS_arrayOfInterstitialID = reader.Texts(),
        [nameof(AdSettings.iOS_arrayOfRewardedVideoID)] = (ref reader, ads) => ads.iOS_arrayOfRewardedVideoID = reader.Texts(),
    };

    private static readonly Dictionary<string, SettingsReader.Entry<ConsentSettings>> ConsentEntries = new()
    {
        [nameof(ConsentSettings.DebugGeography)] = (ref reader, consent) => consent.DebugGeography = reader.Choice<DebugGeography>(),
        [nameof(ConsentSettings.TestDeviceHashedId)] = (ref reader, consent) => consent.TestDeviceHashedId = reader.Text(),
    };

    /// <summary>
    /// The top level of the file. The delegates look up the other tables when they run, and each
    /// replaces its whole section with the object read.
    /// </summary>
    private static readonly Dictionary<string, SettingsReader.Entry<GameSettings>> Sections = new()
    {
        [nameof(GameSettings.Links)] = (ref reader, settings) => settings.Links = reader.Object(LinkEntries),
        [nameof(GameSettings.Ads)] = (ref reader, settings) => settings.Ads = reader.Object(AdEntries),
        [nameof(GameSettings.Consent)] = (ref reader, settings) => settings.Consent = reader.Object(ConsentEntries),
    };

    /// <summary>
    /// Taken from the program's folder and not the working directory, so starting the game from
    /// elsewhere finds the same file.
    /// </summary>
    public static string BesideExecutable => Path.Combine(AppContext.BaseDirectory, "settings.json");

    /// <exception cref="LaunchException">The file cannot be read or is malformed.</exception>
    public static GameSettings Read(string file)
    {
        // With no file the defaults are returned at once, without the link checks below.
        if (!File.Exists(file))
        {
            return new GameSettings();
        }

        byte[] json;
        try
        {
            json = AsUtf8(File.ReadAllBytes(file));
        }
        catch (Exception error) when (error.IsFileError())
        {
            // A file that vanishes after the check above also ends here, since a missing file is
            // an IOException.
            throw new LaunchException($"{file} cannot be read: {LogFile.Quote(error.Message)}");
        }

        // Declared outside the try, because the catch asks it for the path of the entry where
        // reading stopped.
        var reader = new SettingsReader(json);
        try
        {
            var settings = reader.Whole(Sections);
            // The links are checked as they stand after reading, so a default that the file left
            // alone is checked too. The entry names are plain strings, which a rename of the
            // members does not update.
            CheckLink(file, "Links.PrivacyPolicy", settings.Links.PrivacyPolicy);
            CheckLink(file, "Links.StorePage", settings.Links.StorePage);
            CheckLink(file, "Links.DeveloperPage", settings.Links.DeveloperPage);
            return settings;
        }
        catch (JsonException error)
        {
            var entry = reader.Path is { Length: > 0 } path ? $"the entry \"{LogFile.Quote(path)}\"" : "the text";
            throw new LaunchException($"{file}: {entry} on line {(error.LineNumber ?? 0) + 1} is unknown or malformed.");
        }
    }

    /// <summary>
    /// The file's bytes as UTF-8 without a byte-order mark. UTF-8 is left as it is, so that bytes that are not UTF-8
    /// reach the reader and are named with their entry, instead of being replaced unseen.
    /// </summary>
    private static byte[] AsUtf8(byte[] bytes)
    {
        if (bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble))
        {
            // JSON has no place for the mark, so its three bytes are dropped: EF BB BF 7B 7D
            // becomes 7B 7D.
            return bytes[Encoding.UTF8.Preamble.Length..];
        }

        // An editor may have saved it as UTF-16 or UTF-32, which say so in their first bytes.
        if (bytes is [0xFE, 0xFF, ..] or [0xFF, 0xFE, ..] or [0, 0, 0xFE, 0xFF, ..])
        {
            // The little-endian UTF-32 mark, FF FE 00 00, begins like that of UTF-16, so the
            // second pattern lets in both and StreamReader tells them apart. It also drops the
            // mark: FF FE 7B 00 becomes 7B.
            using var text = new StreamReader(new MemoryStream(bytes), detectEncodingFromByteOrderMarks: true);
            return Encoding.UTF8.GetBytes(text.ReadToEnd());
        }

        // Text without a mark, an empty file included, goes to the reader as the same array.
        return bytes;
    }

    private static void CheckLink(string file, string entry, string url)
    {
        // The first link refused ends the launch, so a message names one entry even if several are
        // wrong.
        if (!Links.MayOpen(url))
        {
            throw new LaunchException($"{file}: the entry \"{entry}\" must be a web or app-store link.");
        }
    }
}
