/*
 * Loads one interstitial and turns its events into changes to the manager's pause window and
 * loading panel. The manager raises the panel, calls Show and drops this object from the list at
 * once, so what follows rests on the handlers set in Subscribe. Closing the ad asks for the next
 * one; a failure to open only undoes the preparations.
 */
using SixSeats.Ads;

namespace Orvanta;

/// <summary>One interstitial. Its events take the loading panel down again and ask for the next one.</summary>
public sealed class InterstitialObject(AdManager manager) : IListedAd
{
    private IFullScreenAd? interstitial;
    private bool _isInterstitialLoadingDone;

    public string advertisementID { get; set; } = "";

    bool IListedAd.IsLoadingDone => _isInterstitialLoadingDone;

    public void SetAdvertisementIDTo(string id) => advertisementID = id;

    public void RequestInterstitial()
    {
        interstitial?.Destroy();
        manager.Service.Load(FullScreenFormat.Interstitial, advertisementID, (ad, error) =>
        {
            if (manager.AdLog.Outcome("Interstitial", ad, error) is { } loaded)
            {
                interstitial = loaded;
                Subscribe(loaded);
            }

            // Comes last, and after a failure too: the loader waits for it and then asks IsLoaded.
            _isInterstitialLoadingDone = true;
        });
    }

    /// <summary>
    /// Asked afresh each time, so an ad that has expired no longer counts as loaded.
    /// </summary>
    public bool IsLoaded() => interstitial is { CanBeShown: true };

    public void Show()
    {
        if (interstitial is { CanBeShown: true })
        {
            interstitial.Show();
        }
    }

    void IListedAd.Request() => RequestInterstitial();

    private void Subscribe(IFullScreenAd ad)
    {
        ad.Opened += () => manager.IsStopAds = true;
        ad.FailedToOpen += _ => manager.GiveUpInterstitial();
        manager.AdLog.Follow(ad, "Interstitial ad");
        ad.Clicked += () => manager.Ad_Loading_Panel.Active = false;
        ad.Closed += () =>
        {
            manager.Ad_Loading_Panel.Active = false;
            manager.LoadInterstitial();
            manager.ResetAds();
        };
    }
}
