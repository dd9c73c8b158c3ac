using System.Text.Json;
using System.Text.Json.Nodes;
using Orvanta;
using SixSeats.Desktop;

namespace SixSeats.Tests;

public sealed class SettingsFileTests : IDisposable
{
    private readonly ScratchFolder scratch = new();

    public void Dispose() => scratch.Dispose();

    [Fact]
    public void TheShippedFileListsEverySettingAtItsDefault()
    {
        var defaults = JsonSerializer.SerializeToNode(new GameSettings(), SettingsFile.Format)!;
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

    [Theory]
    [InlineData("""{"Links": {"StorePage": 5}}""", "Links.StorePage")]
    [InlineData("""{"Links": {"StorePage": null}}""", "Links.StorePage")]
    [InlineData("""{"Links": {"StorePage": "file:///bin/sh"}}""", "Links.StorePage")]
    [InlineData("""{"Links": {"StorPage": "https://example.org"}}""", "Links.StorPage")]
    [InlineData("""{"Ads": null}""", "Ads")]
    [InlineData("{\n\"Links\": {", "line 2")]
    [InlineData("null", "line 1")]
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
