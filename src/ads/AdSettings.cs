namespace Orvanta;

/// <summary>
/// Which ads are switched on, and their ad units. The identifiers of a kind are tried in the order given.
/// The defaults are those the game ships with.
/// </summary>
public sealed record AdSettings
{
    public bool isDirectedForChildren { get; init; }

    /// <summary>Whether the ads' events are logged.</summary>
    public bool IS_DEBUG_ALLOWED { get; init; } = true;

    public bool showBanner { get; init; } = true;

    public bool showBanner1 { get; init; }

    public bool showMedBanner { get; init; }

    public bool showInsterstitial { get; init; } = true;

    public bool showRewarded { get; init; }

    public bool showAppOpen { get; init; } = true;

    public string android_AppID { get; init; } = "six-seats";

    public string Android_appOpenID { get; init; } = "app-open";

    public IReadOnlyList<string> Android_arrayOfBannerID { get; init; } = ["banner"];

    public IReadOnlyList<string> Android_arrayOfBannerID_1 { get; init; } = ["second-banner"];

    public IReadOnlyList<string> Android_arrayOfMediumBannerID { get; init; } = ["rectangle"];

    public IReadOnlyList<string> Android_arrayOfInterstitialID { get; init; } = ["interstitial"];

    public IReadOnlyList<string> Android_arrayOfRewardedVideoID { get; init; } = ["rewarded"];

    // The same for the other kind of phone. This build never reads them.
    public string iOS_AppID { get; init; } = "";

    public string iOS_appOpenID { get; init; } = "";

    public IReadOnlyList<string> iOS_arrayOfBannerID { get; init; } = [];

    public IReadOnlyList<string> iOS_arrayOfBannerID_1 { get; init; } = [];

    public IReadOnlyList<string> iOS_arrayOfMediumBannerID { get; init; } = [];

    public IReadOnlyList<string> iOS_arrayOfInterstitialID { get; init; } = [];

    public IReadOnlyList<string> iOS_arrayOfRewardedVideoID { get; init; } = [];
}
