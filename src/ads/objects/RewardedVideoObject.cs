/*
 * Loads one rewarded ad and hands out its reward in two steps: the service's reward callback
 * stores the caller's action, and the Paid event runs it. Opening the ad opens the pause window,
 * and Finish, for closing and failing alike, sets off its delayed end. Click, payment and end each
 * ask for another load; the loader ignores a request while one is running.
 */
using SixSeats.Ads;

namespace Orvanta;

/// <summary>One rewarded ad. An earned reward is handed out when the ad is paid for.</summary>
public sealed class RewardedVideoObject(AdManager manager) : IListedAd
{
    private IFullScreenAd? rewardBasedVideo;
    /// <summary>
    /// Null until a reward is earned, so a payment without one runs nothing.
    /// </summary>
    private Action? receivedAction;
    private bool _isRewardedLoadingDone;

    public string advertisementID { get; set; } = "";

    bool IListedAd.IsLoadingDone => _isRewardedLoadingDone;

    public void SetAdvertisementIDTo(string id) => advertisementID = id;

    public void RequestRewardBasedVideo()
    {
        rewardBasedVideo?.Destroy();
        manager.Service.Load(FullScreenFormat.Rewarded, advertisementID, (ad, error) =>
        {
            if (manager.AdLog.Outcome("Rewarded", ad, error) is { } loaded)
            {
                rewardBasedVideo = loaded;
                Subscribe(loaded);
            }

            _isRewardedLoadingDone = true;
        });
    }

    public bool IsLoaded() => rewardBasedVideo is { CanBeShown: true };

    public void Show(Action action)
    {
        if (rewardBasedVideo is not { CanBeShown: true })
        {
            // The action is dropped here, neither run nor kept for a later ad.
            manager.AdLog.Error("Rewarded ad is not ready yet.");
            return;
        }

        manager.AdLog.Debug("Showing rewarded ad.");
        rewardBasedVideo.Show(reward =>
        {
            manager.AdLog.Debug($"Rewarded ad granted a reward: {reward.Amount} {reward.Type}");
            receivedAction = action;
        });
    }

    void IListedAd.Request() => RequestRewardBasedVideo();

    private void Subscribe(IFullScreenAd ad)
    {
        ad.Clicked += manager.LoadRewardedVideo;
        ad.Opened += () => manager.IsStopAds = true;
        ad.Closed += Finish;
        ad.FailedToOpen += _ => Finish();
        manager.AdLog.Follow(ad, "Rewarded ad");
        ad.Paid += _ =>
        {
            manager.LoadRewardedVideo();
            receivedAction?.Invoke();
            // Cleared so that a further Paid event cannot hand out the same reward again.
            receivedAction = null;
        };
    }

    private void Finish()
    {
        manager.ResetAds();
        manager.LoadRewardedVideo();
    }
}
