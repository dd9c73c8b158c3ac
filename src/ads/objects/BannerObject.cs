/*
 * Wraps a banner view and remembers whether it has loaded and whether it is up, which is how the
 * manager finds one to show. The manager sets the ad unit and size, then the loader makes the
 * request and waits until either load event sets the done flag. From then on Show and Hide work on
 * the same view, with no new request.
 */
using SixSeats.Ads;

namespace Orvanta;

/// <summary>One banner: loaded once, then shown and hidden any number of times.</summary>
public sealed class BannerObject(AdManager manager) : IListedAd
{
    private IBannerView? bannerView;
    private bool isBannerLoaded;
    private bool isBannerShown;
    /// <summary>
    /// Set by success and failure alike, because the loader waits for it before it can try the next
    /// ad unit.
    /// </summary>
    private bool _isBannerLoadingDone;
    private BannerSize selectedAdSize;
    private BannerAnchor selectedBannerAdPosition = BannerAnchor.Top;

    public string advertisementID { get; set; } = "";

    bool IListedAd.IsLoadingDone => _isBannerLoadingDone;

    public void SetAdvertisementIDTo(string id, BannerAdType bannerAdType)
    {
        advertisementID = id;
        ChangeBannerAdType(bannerAdType);
    }

    public void ChangeBannerAdType(BannerAdType bannerAdType) =>
        selectedAdSize = bannerAdType == BannerAdType.MEDIUM_RECTANGLE ? BannerSize.MediumRectangle : BannerSize.Standard;

    /// <summary>
    /// TOP_CENTER, and a number outside the enum, end up as Top.
    /// </summary>
    public void ChangeBannerAdPosition(BannerAdPosition bannerAdPosition) => selectedBannerAdPosition = bannerAdPosition switch
    {
        BannerAdPosition.TOP_LEFT => BannerAnchor.TopLeft,
        BannerAdPosition.TOP_RIGHT => BannerAnchor.TopRight,
        BannerAdPosition.BOTTOM_LEFT => BannerAnchor.BottomLeft,
        BannerAdPosition.BOTTOM_CENTER => BannerAnchor.Bottom,
        BannerAdPosition.BOTTOM_RIGHT => BannerAnchor.BottomRight,
        _ => BannerAnchor.Top,
    };

    public void RequestBanner()
    {
        bannerView?.Destroy();
        // The size is fixed here, so the type has to be set before the request; the anchor can
        // still change in Show.
        bannerView = manager.Service.CreateBanner(advertisementID, selectedAdSize, selectedBannerAdPosition);
        Subscribe(bannerView);
        isBannerLoaded = isBannerShown = false;
        bannerView.Load();

        // Otherwise it would appear as soon as it has loaded.
        bannerView.Hide();
    }

    public bool IsLoaded() => isBannerLoaded;

    public bool IsShowing() => isBannerShown;

    public void Show(BannerAdPosition bannerAdPosition)
    {
        // A call before the banner has loaded is dropped, not remembered: the caller has to ask
        // again.
        if (bannerView is not null && isBannerLoaded)
        {
            ChangeBannerAdPosition(bannerAdPosition);
            // A hidden banner is moved first, so that it does not appear at its old place.
            bannerView.MoveTo(selectedBannerAdPosition);
            bannerView.Show();
            isBannerShown = true;
        }
    }

    public void Hide()
    {
        if (bannerView is not null && isBannerShown)
        {
            bannerView.Hide();
            isBannerShown = false;
        }
    }

    void IListedAd.Request() => RequestBanner();

    private void Subscribe(IBannerView view)
    {
        view.Loaded += () =>
        {
            _isBannerLoadingDone = isBannerLoaded = true;
            manager.AdLog.Debug($"Banner view loaded an ad with response : {view.Response}");
        };
        view.FailedToLoad += error =>
        {
            _isBannerLoadingDone = true;
            manager.AdLog.Error($"Banner view failed to load an ad with error : {error}");
        };
        manager.AdLog.Follow(view, "Banner view");
    }
}
