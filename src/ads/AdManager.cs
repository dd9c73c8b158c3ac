using SixSeats.Ads;

namespace Orvanta;

/// <summary>
/// The one component through which the game shows ads. It starts the service once the consent prompt is through,
/// and lives through every scene load. Its operations return at once and report no failure.
/// </summary>
public sealed class AdManager : Component
{
    private const float ReloadDelay = 1;
    private const float LoadingPanelTime = 1;
    private const float PauseWindowTail = 5;
    private const float AppOpenDelayAfterConsent = 3;
    private const float AppOpenDelayAfterLeaving = 0.5f;

    private readonly Dictionary<BannerAdType, AdLoader<BannerObject>> banners;
    private readonly AdLoader<InterstitialObject> interstitials;
    private readonly AdLoader<RewardedVideoObject> rewardedVideos;
    private AppOpenObject appOpen;
    private bool InitializationCalled;

    /// <param name="loadingPanel">Covers the screen for the second before an interstitial. It must survive scene loads.</param>
    public AdManager(AdSettings settings, IAdService service, SceneObject loadingPanel)
    {
        Settings = settings;
        Service = service;
        Ad_Loading_Panel = loadingPanel;
        appOpen = new AppOpenObject(this);
        banners = new()
        {
            [BannerAdType.BANNER] = BannerLoader(BannerAdType.BANNER, settings.showBanner, arrayOfBannerID),
            [BannerAdType.BANNER_1] = BannerLoader(BannerAdType.BANNER_1, settings.showBanner1, arrayOfBannerID_1),
            [BannerAdType.MEDIUM_RECTANGLE] = BannerLoader(BannerAdType.MEDIUM_RECTANGLE, settings.showMedBanner, arrayOfMediumBannerID),
        };
        interstitials = new(this, settings.showInsterstitial, arrayOfInterstitialID, id => new(this) { advertisementID = id });
        rewardedVideos = new(this, settings.showRewarded, arrayOfRewardedVideoID, id => new(this) { advertisementID = id })
        {
            BeforeReplacing = () => IsStopAds = true,
        };
    }

    /// <summary>Null in a run that did not begin at the splash screen.</summary>
    public static AdManager? instance => Engine.Current.Singleton<Sole<AdManager>>().Value;

    public AdSettings Settings { get; }

    public IAdService Service { get; }

    public SceneObject Ad_Loading_Panel { get; }

    /// <summary>The pause window, which keeps the app-open ad back from just before another full-screen ad until 5 s after it.</summary>
    public bool IsStopAds { get; internal set; }

    /// <summary>Whether the service has reported that it has started.</summary>
    public bool isAdInit { get; private set; }

    // Written only by the spare analytics start; it stays here because an extension has nowhere to keep it.
    public bool IsAnalyticsInitialized { get; internal set; }

    // The identifiers in use: those for this build's kind of phone.
    public string appOpenID => Settings.Android_appOpenID;

    public IReadOnlyList<string> arrayOfBannerID => Settings.Android_arrayOfBannerID;

    public IReadOnlyList<string> arrayOfBannerID_1 => Settings.Android_arrayOfBannerID_1;

    public IReadOnlyList<string> arrayOfMediumBannerID => Settings.Android_arrayOfMediumBannerID;

    public IReadOnlyList<string> arrayOfInterstitialID => Settings.Android_arrayOfInterstitialID;

    public IReadOnlyList<string> arrayOfRewardedVideoID => Settings.Android_arrayOfRewardedVideoID;

    /// <summary>The loaders, for the spare extras that report on them.</summary>
    internal AdLoader<BannerObject> BannersOf(BannerAdType type) => banners[type];

    internal AdLoader<InterstitialObject> Interstitials => interstitials;

    internal AdLoader<RewardedVideoObject> RewardedVideos => rewardedVideos;

    internal AdLog AdLog => field ??= new AdLog(Log, Settings.IS_DEBUG_ALLOWED);

    /// <summary>Starts the service. Only the first call does anything.</summary>
    public void Init_For_GDPR()
    {
        if (!InitializationCalled)
        {
            InitializationCalled = true;
            InitializeAdSdk();
            After(AppOpenDelayAfterConsent, LoadAppOpenAd);
        }
    }

    public void LoadSmallBanner() => banners[BannerAdType.BANNER].Start();

    public void LoadSmallBanner_1() => banners[BannerAdType.BANNER_1].Start();

    public void LoadMediumBanner() => banners[BannerAdType.MEDIUM_RECTANGLE].Start();

    public void LoadInterstitial() => interstitials.Start();

    public void LoadRewardedVideo() => rewardedVideos.Start();

    public void LoadAppOpenAd()
    {
        if (isAdInit)
        {
            Log.Error("App Open is Loaded");
            appOpen = new AppOpenObject(this) { advertisementID = appOpenID };
            appOpen.RequestAppOpen();
        }
    }

    /// <summary>Shows a loaded banner that is not up yet. With none loaded it only asks for one, for the next call.</summary>
    public void ShowBanner(BannerAdType bannerAdType, BannerAdPosition bannerAdPosition)
    {
        if (!isAdInit || !banners.TryGetValue(bannerAdType, out var kind))
        {
            return;
        }

        if (kind.Ads.Count == 0)
        {
            LoadSoon(kind.Start);
            return;
        }

        kind.Ads.Find(banner => !banner.IsShowing() && banner.IsLoaded())?.Show(bannerAdPosition);
    }

    public void HideBanner(BannerAdType bannerAdType)
    {
        if (isAdInit && banners.TryGetValue(bannerAdType, out var kind))
        {
            kind.Ads.ForEach(banner => banner.Hide());
        }
    }

    public void ShowInterstitial() => StartRoutine(Wait_For_Ad_Show());

    /// <summary>Shows the loaded interstitials, each after a second of the loading panel. With none it asks for one, for the next call.</summary>
    public IEnumerable<Wait> Wait_For_Ad_Show()
    {
        if (!isAdInit)
        {
            yield return Wait.NextFrame;
        }

        var ads = interstitials.Ads;
        if (!ads.Exists(ad => ad.IsLoaded()))
        {
            // Expired entries are never shown, so nothing else would ever remove them.
            ads.Clear();
            LoadSoon(LoadInterstitial);
            yield break;
        }

        for (var i = 0; i < ads.Count; i++)
        {
            if (ads[i].IsLoaded())
            {
                Ad_Loading_Panel.Active = true;
                IsStopAds = true;
                yield return Wait.RealSeconds(LoadingPanelTime);
                ShowAndRemoveInterstitial(i);
                yield return Wait.NextFrame;
            }
        }
    }

    public bool IsAppOpenAvailable() => isAdInit && appOpen.IsAdAvailable;

    public void ShowAppOpenAd()
    {
        if (IsAppOpenAvailable())
        {
            appOpen.ShowAppOpen();
        }
        else if (Settings.showAppOpen)
        {
            LoadAppOpenAd();
        }
    }

    /// <summary>Closes the pause window a little later.</summary>
    public void ResetAds() => After(PauseWindowTail, StopAds);

    public void CallAfterDelay(Action action, float delayTime) => StartRoutine(callAfter(action, delayTime));

    internal void LoadSoon(Action load) => CallAfterDelay(load, ReloadDelay);

    /// <summary>Undoes the preparations for an interstitial that will not appear.</summary>
    internal void GiveUpInterstitial()
    {
        ResetAds();
        Ad_Loading_Panel.Active = false;
    }

    protected override void OnCreated()
    {
        if (Engine.Singleton<Sole<AdManager>>().Keep(this))
        {
            Service.AppStateChanged += OnAppStateChanged;
        }
    }

    protected override void OnStart()
    {
        App.TargetFrameRate = App.RefreshRate;
        Service.RaisesEventsOnMainThread = true;
    }

    protected override void OnDestroyed() => Service.AppStateChanged -= OnAppStateChanged;

    private static IEnumerable<Wait> callAfter(Action action, float delayTime)
    {
        yield return Wait.Seconds(delayTime);
        action();
    }

    private AdLoader<BannerObject> BannerLoader(BannerAdType type, bool switchedOn, IReadOnlyList<string> adUnits) => new(this, switchedOn, adUnits, id =>
    {
        var banner = new BannerObject(this);
        banner.SetAdvertisementIDTo(id, type);
        return banner;
    });

    private void InitializeAdSdk()
    {
        Service.Configuration = new AdConfiguration(ChildDirected: Settings.isDirectedForChildren ? true : null, SameAppKey: true);
        Service.Initialize(OnInitialized);
    }

    private void OnInitialized(IReadOnlyDictionary<string, bool> adapters)
    {
        isAdInit = true;
        foreach (var (name, ready) in adapters)
        {
            AdLog.Debug(ready ? $"Adapter: {name} is initialized." : $"Adapter: {name} not ready.");
        }

        if (Settings.showAppOpen)
        {
            LoadAppOpenAd();
        }

        // Each of these leaves a kind alone that is switched off.
        LoadSmallBanner();
        LoadSmallBanner_1();
        LoadMediumBanner();
        LoadInterstitial();
        LoadRewardedVideo();
        AdLog.Debug("The advertising service is initialized.");
    }

    private void ShowAndRemoveInterstitial(int index)
    {
        // During the wait the ad may have expired, or another request may have taken it. No event of its own would follow.
        var ad = interstitials.Ads.ElementAtOrDefault(index);
        if (ad?.IsLoaded() == true)
        {
            ad.Show();
        }
        else
        {
            GiveUpInterstitial();
        }

        interstitials.Ads.RemoveAll(entry => entry == ad);
    }

    private void StopAds() => IsStopAds = false;

    private void OnAppStateChanged(AppState state)
    {
        if (state == AppState.Background)
        {
            After(AppOpenDelayAfterLeaving, LoadAppOpenAd);
        }
    }
}
