namespace Orvanta;

/// <summary>What the ad manager offers beyond what any scene asks of it.</summary>
public static class AdManagerExtras
{
    /// <summary>What the manager can tell of its identifiers and loaders. Nothing in the game asks.</summary>
    extension(AdManager manager)
    {
        public string appID => manager.Settings.android_AppID;

        public bool isBannerCoroutineRunning => manager.BannersOf(BannerAdType.BANNER).IsRunning;

        public bool isBanner_1CoroutineRunning => manager.BannersOf(BannerAdType.BANNER_1).IsRunning;

        public bool isBannerMediumCoroutineRunning => manager.BannersOf(BannerAdType.MEDIUM_RECTANGLE).IsRunning;

        public bool isInterstitialCoroutineRunning => manager.Interstitials.IsRunning;

        public bool isRewardedCoroutineRunning => manager.RewardedVideos.IsRunning;

        public IReadOnlyList<BannerObject> arrayOfBanners => manager.BannersOf(BannerAdType.BANNER).Ads;

        public IReadOnlyList<BannerObject> arrayOfBanners_1 => manager.BannersOf(BannerAdType.BANNER_1).Ads;

        public IReadOnlyList<BannerObject> arrayOfMediumBanner => manager.BannersOf(BannerAdType.MEDIUM_RECTANGLE).Ads;

        /// <summary>The interstitials that have been loaded and not yet shown.</summary>
        public IReadOnlyList<InterstitialObject> arrayOfInititials => manager.Interstitials.Ads;

        internal List<RewardedVideoObject> arrayOfRewardedVideo => manager.RewardedVideos.Ads;
    }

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
