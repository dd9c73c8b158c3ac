using SixSeats.Ads;

namespace SixSeats.Scenes;

/// <summary>
/// What the offline services show. Views wait switched off, so that their pictures are made ready with a scene.
/// A full-screen one is large, and so exists only once an ad of its kind has loaded.
/// </summary>
internal sealed class AdDisplay : IAdDisplay
{
    private readonly Scene scene;
    private readonly Dictionary<FullScreenFormat, FullScreenAdView> fullScreenViews = [];

    public AdDisplay(Scene scene)
    {
        this.scene = scene;

        // Several banners can be up at once, so each gets a view of its own. These only keep the pictures ready.
        foreach (var size in Enum.GetValues<BannerSize>())
        {
            BannerView.Build(scene, size).Active = false;
        }
    }

    public SceneObject ShowBanner(BannerSize size, BannerAnchor anchor, Action clicked) =>
        BannerView.Build(scene, size).Anchored(anchor).Clickable(clicked);

    public void Prepare(FullScreenFormat format)
    {
        if (!fullScreenViews.ContainsKey(format))
        {
            fullScreenViews[format] = new FullScreenAdView(scene, format);
        }
    }

    public void ShowFullScreen(FullScreenFormat format, Action clicked, Action closed) => fullScreenViews[format].Show(clicked, closed);

    // The form appears once, on the splash screen, where there is no play to hold up.
    public void ShowConsentForm(Action<bool> answered) => ConsentFormView.Show(scene, answered);
}
