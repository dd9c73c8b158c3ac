/*
 * Draws a banner whenever it is loaded and not hidden. The public calls and Fill change the
 * fields, and Redraw derives the screen from them, so hiding before the load has ended works: Fill
 * then draws nothing, yet still raises Loaded.
 */
namespace SixSeats.Ads;

/// <summary>A banner of the offline service.</summary>
internal sealed class OfflineBanner(OfflineAdService service, string adUnit, BannerSize size, BannerAnchor anchor)
    : OfflineAd(service, adUnit), IBannerView
{
    private BannerAnchor place = anchor;
    private SceneObject? onScreen;
    private bool loaded;
    private bool hidden;
    private bool seen;

    public event Action? Loaded;

    public event Action<string?>? FailedToLoad;

    public void Load() => Service.Request(AdUnit, Fill, error => FailedToLoad?.Invoke(error));

    public void MoveTo(BannerAnchor anchor)
    {
        place = anchor;
        Redraw();
    }

    public void Show()
    {
        hidden = false;
        Redraw();
    }

    public void Hide()
    {
        hidden = true;
        Redraw();
    }

    public override void Destroy() => Hide();

    private void Fill()
    {
        loaded = true;
        Redraw();
        Loaded?.Invoke();
    }

    private void Redraw()
    {
        // The old picture goes first, since it stays until destroyed and a move would otherwise
        // leave two.
        onScreen?.Destroy();
        onScreen = loaded && !hidden ? Service.Display.ShowBanner(size, place, Click) : null;
        // Only the first drawing counts: Show, Hide, Show draws twice but reports one impression
        // and one payment.
        if (onScreen is not null && !seen)
        {
            seen = true;
            ReportImpression();
            ReportPaid();
        }
    }

    // The page opens outside the game's window, so the game has its screen back at once.
    private void Click()
    {
        FollowLink();
        ReportOpened();
        ReportClosed();
    }
}
