namespace SixSeats.Ads;

/// <summary>Puts on the screen what the offline services have to show.</summary>
public interface IAdDisplay
{
    /// <summary>The banner stays until the returned object is destroyed.</summary>
    SceneObject ShowBanner(BannerSize size, BannerAnchor anchor, Action clicked);

    /// <summary>Readies an ad that has loaded, so that showing it later does not hold up a frame.</summary>
    void Prepare(FullScreenFormat format);

    /// <summary>The ad stays until the player closes it.</summary>
    void ShowFullScreen(FullScreenFormat format, Action clicked, Action closed);

    /// <summary>The form stays until the player accepts (true) or declines (false).</summary>
    void ShowConsentForm(Action<bool> answered);
}
