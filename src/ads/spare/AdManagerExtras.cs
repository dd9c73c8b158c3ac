namespace Orvanta;

/// <summary>What the ad manager offers beyond what any scene asks of it.</summary>
public static class AdManagerExtras
{
    /// <summary>Shows a loaded rewarded ad, and runs <paramref name="rc"/> once the reward has been earned.</summary>
    public static void ShowRewardBasedVideo(this AdManager manager, Action rc)
    {
        if (!manager.isAdInit)
        {
            return;
        }

        var ads = manager.arrayOfRewardedVideo;
        if (ads.Count == 0)
        {
            manager.LoadSoon(manager.LoadRewardedVideo);
        }
        else if (ads.Find(ad => ad.IsLoaded()) is { } loaded)
        {
            loaded.Show(rc);
            ads.Remove(loaded);
        }
    }

    public static bool isInterstitialAvailable(this AdManager manager) => manager.isAdInit && manager.arrayOfInititials.Any(ad => ad.IsLoaded());

    public static bool isRewardedVideoAvailable(this AdManager manager) => manager.isAdInit && manager.arrayOfRewardedVideo.Exists(ad => ad.IsLoaded());

    public static bool IsBannerAvailable(this AdManager manager) => manager.HasBanner(manager.arrayOfBanners, manager.arrayOfBannerID);

    public static bool IsBannerAvailable_1(this AdManager manager) => manager.HasBanner(manager.arrayOfBanners_1, manager.arrayOfBannerID_1);

    public static bool IsMediumBannerAvailable(this AdManager manager) => manager.HasBanner(manager.arrayOfMediumBanner, manager.arrayOfMediumBannerID);

    public static bool IsInitialized(this AdManager manager) => manager.isAdInit;

    /// <summary>Reads a key that nothing writes. The player's answer is kept by the consent service, not here.</summary>
    public static bool IsGDPRConsentGiven(this AdManager manager) => manager.Store.Get("GDPR", fallback: 1) == 1;

    public static void InitializeAnalytics(this AdManager manager) => manager.IsAnalyticsInitialized = true;

    private static bool HasBanner(this AdManager manager, IReadOnlyList<BannerObject> banners, IReadOnlyList<string> adUnits) =>
        manager.isAdInit && banners.Take(adUnits.Count).Any(banner => banner.IsLoaded());
}
