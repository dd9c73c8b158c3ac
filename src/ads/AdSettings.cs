namespace Orvanta;

/// <summary>
/// Which ads are switched on, and their ad units. The identifiers of a kind are tried in the order given.
/// The defaults are those the game ships with.
/// </summary>
public sealed record AdSettings
{
    public bool isDirectedForChildren { get; set; }

    /// <summary>Whether the ads' events are logged.</summary>
    public bool IS_DEBUG_ALLOWED { get; set; } = true;

    public bool showBanner { get; set; } = true;

    public bool showBanner1 { get; set; }

    public bool showMedBanner { get; set; }

    public bool showInsterstitial { get; set; } = true;

    public bool showRewarded { get; set; }

    public bool showAppOpen { get; set; } = true;

    public string android_AppID { get; set; } = "six-seats";

    public string Android_appOpenID { get; set; } = "app-open";

    public IReadOnlyList<string> Android_arrayOfBannerID { get; set; } = ["banner"];

    public IReadOnlyList<string> Android_arrayOfBannerID_1 { get; set; } = ["second-banner"];

    public IReadOnlyList<string> Android_arrayOfMediumBannerID { get; set; } = ["rectangle"];

    public IReadOnlyList<string> Android_arrayOfInterstitialID { get; set; } = ["interstitial"];

    public IReadOnlyList<string> Android_arrayOfRewardedVideoID { get; set; } = ["rewarded"];

    // The same for the other kind of phone. This build never reads them.
    public string iOS_AppID { get; set; } = "";

    public string iOS_appOpenID { get; set; } = "";

    public IReadOnlyList<string> iOS_arrayOfBannerID { get; set; } = [];

    public IReadOnlyList<string> iOS_arrayOfBannerID_1 { get; set; } = [];

    public IReadOnlyList<string> iOS_arrayOfMediumBannerID { get; set; } = [];

    public IReadOnlyList<string> iOS_arrayOfInterstitialID { get; set; } = [];

    public IReadOnlyList<string> iOS_arrayOfRewardedVideoID { get; set; } = [];
}
