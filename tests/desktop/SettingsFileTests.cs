using System.Text.Json;
using System.Text.Json.Nodes;
using Orvanta;
using SixSeats.Desktop;

namespace SixSeats.Tests;

public sealed class SettingsFileTests : IDisposable
{
    /// <summary>The serializer stands in for whoever writes the file; the game reads it by hand.</summary>
    private static readonly JsonSerializerOptions Written = new();

    private readonly ScratchFolder scratch = new();

    public void Dispose() => scratch.Dispose();

    [Fact]
    public void TheShippedFileListsEverySettingAtItsDefault()
    {
        var defaults = JsonSerializer.SerializeToNode(new GameSettings(), Written)!;
        Assert.Equal(defaults.ToString(), JsonNode.Parse(File.ReadAllText(SettingsFile.BesideExecutable))!.ToString());
    }

    [Fact]
    public void EntriesThatAreLeftOutKeepTheirDefaults()
    {
        Assert.Equal(new AppLinks { StorePage = "market://details?id=a" }, Read("""{"Links": {"StorePage": "market://details?id=a"}}""").Links);
        var settings = Read("""{"Ads": {"showRewarded": true}, "Consent": {"TestDeviceHashedId": "0123456789abcdef0123456789abcdef"}}""");
        Assert.True(settings.Ads.showBanner);
        Assert.Equal(["banner"], settings.Ads.Android_arrayOfBannerID);
        Assert.Equal(DebugGeography.EuropeanEconomicArea, settings.Consent.DebugGeography);
    }

    [Fact]
    public void EveryEntryIsRead()
    {
        var changed = new GameSettings();
        foreach (var section in new object[] { changed.Links, changed.Ads, changed.Consent })
        {
            foreach (var entry in section.GetType().GetProperties())
            {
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
        Assert.Equal(text, JsonSerializer.Serialize(Read(text), Written));
    }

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
        var message = Assert.Throws<LaunchException>(() => Read(text)).Message;
        Assert.Contains(scratch["settings.json"], message);
        Assert.Contains(entry, message);
    }

    [Fact]
    public void AHugeUnknownEntryIsNamedByItsStartAlone()
    {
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

    private GameSettings Read(string text)
    {
        File.WriteAllText(scratch["settings.json"], text);
        return SettingsFile.Read(scratch["settings.json"]);
    }
}
