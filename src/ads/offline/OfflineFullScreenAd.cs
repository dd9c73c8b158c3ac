namespace SixSeats.Ads;

/// <summary>A full-screen ad of the offline service. The game stands still and is silent while it is up.</summary>
internal sealed class OfflineFullScreenAd(OfflineAdService service, string adUnit, FullScreenFormat format)
    : OfflineAd(service, adUnit), IFullScreenAd
{
    private readonly int generation = service.Generation;
    private bool spent;

    public event Action<string?>? FailedToOpen;

    public bool CanBeShown => !spent && generation == Service.Generation;

    public void Show(Action<Reward>? rewarded = null)
    {
        var error = !CanBeShown ? "The ad has expired or has been shown before."
            : Engine.IsInterrupted ? "Something else has the screen."
            : Service.FailsToOpen ? "The ad could not be opened."
            : null;
        spent = true;
        if (error is not null)
        {
            Engine.Post(() => FailedToOpen?.Invoke(error));
            return;
        }

        Service.Display.ShowFullScreen(format, FollowLink, () => Close(rewarded));
        Engine.Interrupt();
        ReportOpened();
        ReportImpression();
    }

    public override void Destroy() => spent = true;

    private void Close(Action<Reward>? rewarded)
    {
        Engine.EndInterruption();

        // The game hands out a reward when the ad is paid for, so it must have heard of the reward by then.
        if (rewarded is not null)
        {
            Engine.Post(() => rewarded(new Reward(1, "reward")));
        }

        ReportPaid();
        ReportClosed();
    }
}
