/*
 * Checks how `SettingsFile` turns JSON into `GameSettings` and how it refuses a bad file. Most
 * tests hand text to the `Read` helper, which writes it to settings.json in a scratch folder and
 * reads that path back; tests that depend on exact bytes write the file themselves. Expected
 * values come from the JSON serializer, so a reader that drifts from the properties of
 * `GameSettings` shows up as a difference. A refusal must be a `LaunchException` whose message
 * holds the file's path and the place at fault. The last theory leaves files aside and asks
 * `Links.MayOpen` about single addresses.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Orvanta;
using SixSeats.Desktop;

namespace SixSeats.Tests;

public sealed class SettingsFileTests : IDisposable
{
    /// <summary>The serializer stands in for whoever writes the file; the game reads it by hand.</summary>
    private static readonly JsonSerializerOptions Written = new();

    /// <summary>
    /// Xunit builds a new instance of the class for each test case, so no case sees the
    /// settings.json of another.
    /// </summary>
    private readonly ScratchFolder scratch = new();

    public void Dispose() => scratch.Dispose();

    [Fact]
    public void TheShippedFileListsEverySettingAtItsDefault()
    {
        // Both sides are printed again from parsed nodes, so the spacing of the shipped file is
        // free, but the order of its entries must follow the properties. The plain parse also
        // refuses comments and trailing commas in that file.
        var defaults = JsonSerializer.SerializeToNode(new GameSettings(), Written)!;
        Assert.Equal(defaults.ToString(), JsonNode.Parse(File.ReadAllText(SettingsFile.BesideExecutable))!.ToString());
    }

    [Fact]
    public void EntriesThatAreLeftOutKeepTheirDefaults()
    {
        // `Links` is compared as a whole, so the entries beside `StorePage` must have kept their
        // defaults too.
        Assert.Equal(new AppLinks { StorePage = "market://details?id=a" }, Read("""{"Links": {"StorePage": "market://details?id=a"}}""").Links);
        var settings = Read("""{"Ads": {"showRewarded": true}, "Consent": {"TestDeviceHashedId": "0123456789abcdef0123456789abcdef"}}""");
        Assert.True(settings.Ads.showBanner);
        Assert.Equal(["banner"], settings.Ads.Android_arrayOfBannerID);
        Assert.Equal(DebugGeography.EuropeanEconomicArea, settings.Consent.DebugGeography);
    }

    [Fact]
    public void EveryEntryIsRead()
    {
        // Each property is moved off its default, so an entry that the reader skipped would come
        // back unchanged and make the texts differ: `showBanner` is true by default, is written as
        // false, and would be read as true.
        var changed = new GameSettings();
        foreach (var section in new object[] { changed.Links, changed.Ads, changed.Consent })
        {
            foreach (var entry in section.GetType().GetProperties())
            {
                // Links must be addresses that the reader accepts, so their arm stands ahead of
                // the one for other strings. A null, or a property of a type without an arm, falls
                // to the last arm and throws, which makes whoever adds such a setting extend this
                // switch.
                entry.SetValue(section, entry.GetValue(section) switch
                {
                    bool flag => !flag,
                    string when section is AppLinks => $"https://example.org/{entry.Name}",
                    string => entry.Name,
                    IReadOnlyList<string> => new[] { entry.Name, "and another" },
                    DebugGeography => DebugGeography.Disabled,
                    var other => throw new InvalidOperationException($"Give {entry.Name}, a {other?.GetType()}, a value to read."),
                });
            }
        }

        var text = JsonSerializer.Serialize(changed, Written);
        // Comparing the written text reaches into the lists element by element.
        Assert.Equal(text, JsonSerializer.Serialize(Read(text), Written));
    }

    /// <summary>
    /// The given text carries its own quotes, so one case is a JSON string and the other a JSON
    /// number. Three dollar signs leave single and double braces to the JSON and take only triple
    /// ones as a hole.
    /// </summary>
    [Theory]
    [InlineData("\"notEuropeanEconomicArea\"")]
    [InlineData("2")]
    public void AGeographyIsNamedInAnyCaseOrNumbered(string given) =>
        Assert.Equal(DebugGeography.NotEuropeanEconomicArea, Read($$$"""{"Consent": {"DebugGeography": {{{given}}}}}""").Consent.DebugGeography);

    [Theory]
    [InlineData("""{"Links": {"StorePage": 5}}""", "Links.StorePage")]
    [InlineData("""{"Links": {"StorePage": null}}""", "Links.StorePage")]
    [InlineData("""{"Links": {"StorePage": "file:///bin/sh"}}""", "Links.StorePage")]
    [InlineData("""{"Links": {"StorPage": "https://example.org"}}""", "Links.StorPage")]
    [InlineData("""{"Ads": null}""", "Ads")]
    [InlineData("{\n\"Links\": {", "line 2")]
    [InlineData("null", "line 1")]
    [InlineData("", "line 1")]
    [InlineData("{}\n{}", "line 2")]
    [InlineData("{\n\"Ads\": {\n\"showBanner\": \"yes\"}}", "\"Ads.showBanner\" on line 3")]
    [InlineData("""{"Ads": {"Android_arrayOfBannerID": ["a", null]}}""", "Ads.Android_arrayOfBannerID")]
    [InlineData("""{"Consent": {"DebugGeography": "Moon"}}""", "Consent.DebugGeography")]
    [InlineData("""{"Consent": {"DebugGeography": 7}}""", "Consent.DebugGeography")]
    public void AMalformedFileIsNamedWithItsEntry(string text, string entry)
    {
        // `Assert.Throws` takes this exact type only, so a JSON exception that slipped out of the
        // reader would fail the test.
        var message = Assert.Throws<LaunchException>(() => Read(text)).Message;
        Assert.Contains(scratch["settings.json"], message);
        Assert.Contains(entry, message);
    }

    /// <summary>Texts that are well formed to the letter but make no text, and the entry that each must be named by.</summary>
    public static readonly TheoryData<byte[], string> BadTexts = new()
    {
        { Utf8("""{"Links": {"StorePage": "https://example.org/\ud800"}}"""), "the entry \"Links.StorePage\" on line 1" },
        { Utf8("""{"Ads": {"android_AppID": "a\udc00b"}}"""), "the entry \"Ads.android_AppID\" on line 1" },
        { Utf8("""{"Links": {"Store\ud83dPage": "https://example.org"}}"""), "the entry \"Links.Store\\ud83dPage\" on line 1" },
        { Utf8("{\n\"Consent\": {\n\"\\ude00\": 1}}"), "the entry \"Consent.\\ude00\" on line 3" },
        { Utf8("""{"\ud800Links": {}}"""), "the entry \"\\ud800Links\" on line 1" },
        { Utf8("""{"Ads": {"iOS_arrayOfBannerID": ["a", "\udfff\ud800"]}}"""), "the entry \"Ads.iOS_arrayOfBannerID\" on line 1" },
        { Utf8("{\n\"Consent\": {\"DebugGeography\": \"\\ud800Disabled\"}}"), "the entry \"Consent.DebugGeography\" on line 2" },
        { Utf8("""{"Links": {"StorePage": "https:\/\/example.org\q"}}"""), "the entry \"Links.StorePage\" on line 1" },
        { Utf8("""{"Links": {"StorePage": "\u12G4"}}"""), "the entry \"Links.StorePage\" on line 1" },
        { Utf8("""{"Links": {"Store\qPage": 1}}"""), "the entry \"Links\" on line 1" },
        { [.. Utf8("""{"Links": {"StorePage": "https://example.org/"""), 0xC3, 0x28, .. Utf8("\"}}")], "the entry \"Links.StorePage\" on line 1" },
        { [.. Utf8("""{"Ads": {"iOS_AppID": "a"""), 0xED, 0xA0, 0x80, .. Utf8("\"}}")], "the entry \"Ads.iOS_AppID\" on line 1" },
        { [.. Utf8("""{"Ads": {"iOS_AppID": "a"""), 0xE2, 0x82, .. Utf8("\"}}")], "the entry \"Ads.iOS_AppID\" on line 1" },
        { [.. Utf8("""{"Links": {"Store"""), 0xFF, .. Utf8("""Page": 1}}""")], "the entry \"Links.Store\uFFFDPage\" on line 1" },
        { [.. Utf8("{\n"), 0xFF, .. Utf8("}")], "the text on line 2" },
    };

    /// <summary>
    /// The cases are bytes because a string cannot hold broken UTF-8 such as C3 28. In the expected
    /// names a lone surrogate stays as its escape and a bad byte becomes U+FFFD; a name with a bad
    /// escape gives way to its section, and a stray byte outside any entry leaves only the line.
    /// </summary>
    [Theory]
    [MemberData(nameof(BadTexts))]
    public void TextThatTheReaderCannotTakeIsNamedWithItsEntryAndKept(byte[] text, string entry)
    {
        File.WriteAllBytes(scratch["settings.json"], text);

        var message = Assert.Throws<LaunchException>(() => SettingsFile.Read(scratch["settings.json"])).Message;
        Assert.Equal($"{scratch["settings.json"]}: {entry} is unknown or malformed.", message);
        // The refused file must stay as it was, byte for byte; writing defaults over it would lose
        // what it held.
        Assert.Equal(text, File.ReadAllBytes(scratch["settings.json"]));
    }

    [Theory]
    [InlineData("utf-8")]
    [InlineData("utf-16")]
    [InlineData("utf-16BE")]
    [InlineData("utf-32")]
    public void AFileSavedWithAByteOrderMarkIsRead(string encoding)
    {
        var coding = Encoding.GetEncoding(encoding);
        // `GetBytes` writes no mark, so the preamble is put in front by hand. The é is encoded
        // differently in each case, which shows up a wrong guess, and the UTF-32 mark begins with
        // the same two bytes as the little-endian UTF-16 one.
        File.WriteAllBytes(scratch["settings.json"], [.. coding.Preamble, .. coding.GetBytes("""{"Links": {"StorePage": "https://example.org/é"}}""")]);
        Assert.Equal("https://example.org/é", SettingsFile.Read(scratch["settings.json"]).Links.StorePage);
    }

    [Fact]
    public void AHugeUnknownEntryIsNamedByItsStartAlone()
    {
        // The name alone is twenty million characters long, yet the whole message, path included,
        // must stay within a thousand.
        var message = Assert.Throws<LaunchException>(() => Read($"{{\"Links\": {{\"{new string('S', 20_000_000)}\": 1}}}}")).Message;
        Assert.Contains(scratch["settings.json"], message);
        Assert.Contains("the entry \"Links.SSSS", message);
        Assert.InRange(message.Length, 1, 1_000);
    }

    [Theory]
    [InlineData("https://example.org/a?b=c&d", true)]
    [InlineData("market://details?id=org.example", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData(" https://example.org --flag", false)]
    [InlineData("", false)]
    public void OnlyWebAndAppStoreLinksAreOpened(string url, bool opened) => Assert.Equal(opened, Links.MayOpen(url));

    private static byte[] Utf8(string text) => Encoding.UTF8.GetBytes(text);

    /// <summary>
    /// Replaces whatever an earlier call in the same test wrote, in UTF-8 without a byte order
    /// mark.
    /// </summary>
    private GameSettings Read(string text)
    {
        File.WriteAllText(scratch["settings.json"], text);
        return SettingsFile.Read(scratch["settings.json"]);
    }
}
