namespace SixSeats.Ads;

/// <summary>The kinds of ad that take the whole screen.</summary>
public enum FullScreenFormat
{
    Interstitial,
    Rewarded,
    AppOpen,
}

/// <summary>What the player has earned by watching a rewarded ad.</summary>
public readonly record struct Reward(double Amount, string Type);

/// <summary>A loaded ad that takes the whole screen, once.</summary>
public interface IFullScreenAd : IAd
{
    event Action<string?>? FailedToOpen;

    /// <summary>False once the ad has been shown, has expired or has been destroyed.</summary>
    bool CanBeShown { get; }

    /// <param name="rewarded">Called when a rewarded ad has been watched.</param>
    void Show(Action<Reward>? rewarded = null);
}
