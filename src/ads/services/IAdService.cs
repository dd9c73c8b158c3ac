namespace SixSeats.Ads;

/// <summary>Whether the player has the app in front of them.</summary>
public enum AppState
{
    Background,
    Foreground,
}

/// <summary>What holds for every ad request of a run.</summary>
/// <param name="ChildDirected">Null leaves the tag unset.</param>
public sealed record AdConfiguration(bool? ChildDirected, bool SameAppKey);

/// <summary>The advertising service. It never answers at once: every callback and event comes later.</summary>
public interface IAdService
{
    event Action<AppState>? AppStateChanged;

    bool RaisesEventsOnMainThread { get; set; }

    AdConfiguration? Configuration { get; set; }

    /// <param name="completed">Told each adapter's name, and whether it is ready.</param>
    void Initialize(Action<IReadOnlyDictionary<string, bool>> completed);

    IBannerView CreateBanner(string adUnit, BannerSize size, BannerAnchor anchor);

    /// <param name="completed">Given the ad, or else the text of an error.</param>
    void Load(FullScreenFormat format, string adUnit, Action<IFullScreenAd?, string?> completed);
}
