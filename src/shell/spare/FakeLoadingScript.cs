using Orvanta;

namespace SixSeats.Shell;

/// <summary>A timed loading overlay with a banner, and an interstitial on every second run. It waits switched off.</summary>
public sealed class FakeLoadingScript(float maxLoadingTime, Slider loadingSlider, Sprite bgImage) : Component, IUpdatable
{
    private float remainingTime;
    private bool stop;
    private bool adStop;

    public static FakeLoadingScript? instance => Shared.Overlay;

    /// <summary>The backgrounds of which each run shows one.</summary>
    public IReadOnlyList<Picture> arrayOfBg { get; init; } = [];

    /// <summary>Shown in place of the medium-rectangle banner, if there is one.</summary>
    public SceneObject? mr_bannerObject { get; init; }

    private static SharedState Shared => Engine.Current.Singleton<SharedState>();

    /// <summary>Begins a run that ends in the named scene, or where it began if the name is empty.</summary>
    public static void LoadScene(string sceneName)
    {
        Shared.sceneNameToLoad = sceneName;
        instance?.Owner.Active = true;
    }

    public void Update()
    {
        if (stop)
        {
            return;
        }

        remainingTime -= Clock.Delta;
        var progress = maxLoadingTime > 0 ? 1 - (remainingTime / maxLoadingTime) : 1;
        loadingSlider.Value = progress;
        if (progress >= 0.75f && !adStop)
        {
            adStop = true;
            OfferInterstitial();
        }

        if (progress >= 0.9f)
        {
            HideRectangle();
        }

        if (remainingTime <= 0)
        {
            Finish();
        }
    }

    protected override void OnCreated()
    {
        Owner.Active = false;
        Shared.Overlay = this;
    }

    protected override void OnActivated()
    {
        stop = adStop = false;
        remainingTime = maxLoadingTime;
        if (arrayOfBg.Count > 0)
        {
            bgImage.Picture = arrayOfBg[Engine.EffectsRandom.Next(arrayOfBg.Count)];
        }

        if (mr_bannerObject is null)
        {
            AdManager.instance?.ShowBanner(BannerAdType.MEDIUM_RECTANGLE, BannerAdPosition.BOTTOM_LEFT);
        }
        else
        {
            mr_bannerObject.Active = true;
        }
    }

    protected override void OnDeactivated()
    {
        // Hiding as it is created ends no run, and must leave the banners alone.
        if (instance != this)
        {
            return;
        }

        Shared.sceneNameToLoad = "";
        if (mr_bannerObject is null)
        {
            AdManager.instance?.HideBanner(BannerAdType.BANNER);
        }

        HideRectangle();
    }

    private static void OfferInterstitial()
    {
        if (++Shared.adCount % 2 == 0 && AdManager.instance is { } ads && ads.isInterstitialAvailable())
        {
            ads.StartRoutine(ads.Wait_For_Ad_Show());
        }
    }

    private void HideRectangle()
    {
        if (mr_bannerObject is null)
        {
            AdManager.instance?.HideBanner(BannerAdType.MEDIUM_RECTANGLE);
        }
        else
        {
            mr_bannerObject.Active = false;
        }
    }

    private void Finish()
    {
        stop = true;
        if (Shared.sceneNameToLoad.Length == 0)
        {
            Owner.Active = false;
        }
        else
        {
            Engine.LoadScene(Shared.sceneNameToLoad);
        }
    }

    /// <summary>What lasts for the whole run of the app.</summary>
    private sealed class SharedState
    {
        public FakeLoadingScript? Overlay;
        public string sceneNameToLoad = "";
        public int adCount;
    }
}
