namespace SixSeats.Ads;

/// <summary>
/// The advertising service that the game ships with. It shows the game's own pictures, uses no network,
/// and loads nothing until it has been started and the player has consented.
/// </summary>
public sealed class OfflineAdService : IAdService
{
    private readonly OfflineConsentService consent;
    private bool started;

    public OfflineAdService(Engine engine, IAdDisplay display, OfflineConsentService consent)
    {
        Engine = engine;
        Display = display;
        this.consent = consent;
        engine.BackgroundChanged += away => engine.Post(() => AppStateChanged?.Invoke(away ? AppState.Background : AppState.Foreground));
    }

    public event Action<AppState>? AppStateChanged;

    /// <summary>Makes no difference here, where there is no other thread.</summary>
    public bool RaisesEventsOnMainThread { get; set; }

    public AdConfiguration? Configuration { get; set; }

    /// <summary>Whether there is an ad for an ad unit. Tests use it to make loads fail.</summary>
    public Predicate<string> HasAdFor { get; set; } = _ => true;

    /// <summary>While set, full-screen ads fail to open.</summary>
    public bool FailsToOpen { get; set; }

    internal Engine Engine { get; }

    internal IAdDisplay Display { get; }

    /// <summary>A full-screen ad can only be shown in the generation in which it was loaded.</summary>
    internal int Generation { get; private set; }

    /// <summary>Lets every full-screen ad that has been loaded so far expire.</summary>
    public void ExpireLoadedAds() => Generation++;

    public void Initialize(Action<IReadOnlyDictionary<string, bool>> completed) => Engine.Post(() =>
    {
        started = true;
        completed(new Dictionary<string, bool> { ["offline"] = true });
    });

    public IBannerView CreateBanner(string adUnit, BannerSize size, BannerAnchor anchor) => new OfflineBanner(this, adUnit, size, anchor);

    public void Load(FullScreenFormat format, string adUnit, Action<IFullScreenAd?, string?> completed) => Request(
        adUnit,
        filled: () =>
        {
            Display.Prepare(format);
            completed(new OfflineFullScreenAd(this, adUnit, format), null);
        },
        refused: error => completed(null, error));

    internal void Request(string adUnit, Action filled, Action<string> refused)
    {
        var error = !started ? "The service has not been started."
            : !consent.IsAccepted ? "The player has not consented to ads."
            : !HasAdFor(adUnit) ? $"There is no ad for \"{adUnit}\"."
            : null;
        Engine.Post(error is null ? filled : () => refused(error));
    }
}
