namespace SixSeats.Ads;

/// <summary>Raises the events that all of the offline service's ads share, each later and in the order of the calls.</summary>
internal abstract class OfflineAd(OfflineAdService service, string adUnit) : IAd
{
    public event Action<Payment>? Paid;

    public event Action? ImpressionRecorded;

    public event Action? Clicked;

    public event Action? Opened;

    public event Action? Closed;

    public string Response => $"offline ad for \"{AdUnit}\"";

    protected OfflineAdService Service => service;

    protected string AdUnit => adUnit;

    protected Engine Engine => service.Engine;

    public abstract void Destroy();

    protected void ReportPaid() => Engine.Post(() => Paid?.Invoke(new Payment(0, "USD")));

    protected void ReportImpression() => Engine.Post(() => ImpressionRecorded?.Invoke());

    protected void ReportOpened() => Engine.Post(() => Opened?.Invoke());

    protected void ReportClosed() => Engine.Post(() => Closed?.Invoke());

    /// <summary>The ads are the maker's own, so they all lead to the maker's page.</summary>
    protected void FollowLink()
    {
        Engine.Post(() => Clicked?.Invoke());
        Engine.Host.App.OpenUrl(Engine.Host.Links.DeveloperPage);
    }
}
