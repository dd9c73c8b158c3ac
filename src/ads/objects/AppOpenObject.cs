/*
 * Keeps one app-open ad from request to showing. RequestAppOpen drops what it holds and asks the
 * service; OnLoaded stores the answer and ties the ad's end to the manager's LoadAppOpenAd, which
 * puts a new object in this one's place. ShowAppOpen needs a showable ad and a closed pause
 * window, and otherwise asks for a load instead.
 */
using SixSeats.Ads;

namespace Orvanta;

/// <summary>One app-open ad. Once it has been shown or refused, the ad manager replaces it.</summary>
public sealed class AppOpenObject(AdManager manager)
{
    private IFullScreenAd? appOpenAd;

    public string advertisementID { get; set; } = "";

    public bool IsAdAvailable => appOpenAd is { CanBeShown: true };

    public void SetAdvertisementIDTo(string id) => advertisementID = id;

    public void RequestAppOpen()
    {
        appOpenAd?.Destroy();
        appOpenAd = null;
        manager.Log.Debug("Loading the app open ad.");
        manager.Service.Load(FullScreenFormat.AppOpen, manager.Settings.Android_appOpenID, OnLoaded);
    }

    public void ShowAppOpen()
    {
        if (appOpenAd is { CanBeShown: true } && !manager.IsStopAds)
        {
            appOpenAd.Show();
            manager.Log.Error("App open ad is Showing");
        }
        else
        {
            manager.AdLog.Error("App open ad is not ready yet.");
            // An open pause window leads here too, even with a showable ad: the manager then turns
            // to a new object with a request of its own.
            manager.LoadAppOpenAd();
        }
    }

    private void OnLoaded(IFullScreenAd? ad, string? error)
    {
        if (ad is null || error is not null)
        {
            manager.Log.Error($"app open ad failed to load an ad with error : {error}");
            return;
        }

        manager.Log.Debug($"App open ad loaded with response : {ad.Response}");
        appOpenAd = ad;
        manager.AdLog.Follow(ad, "App open ad");
        ad.Closed += manager.LoadAppOpenAd;
        ad.FailedToOpen += _ => manager.LoadAppOpenAd();
    }
}
