namespace Orvanta;

/// <summary>Keeps the list of one kind of ad, and fills it from the kind's ad units, one request at a time.</summary>
/// <param name="create">Makes an ad object for an ad unit, not yet requested.</param>
internal sealed class AdLoader<T>(AdManager manager, bool switchedOn, IReadOnlyList<string> adUnits, Func<string, T> create)
    where T : IListedAd
{
    public List<T> Ads { get; } = [];

    public bool IsRunning { get; private set; }

    /// <summary>Runs before an entry that can no longer be shown is replaced.</summary>
    public Action? BeforeReplacing { get; init; }

    public void Start()
    {
        if (switchedOn && !IsRunning)
        {
            manager.StartRoutine(Load());
        }
    }

    private IEnumerable<Wait> Load()
    {
        if (!manager.isAdInit)
        {
            yield return Wait.NextFrame;
        }

        IsRunning = true;
        foreach (var adUnit in Ads.Count == 0 ? adUnits : AdUnitsOfUnusableEntries())
        {
            var candidate = create(adUnit);
            candidate.Request();
            yield return Wait.Until(() => candidate.IsLoadingDone);
            if (candidate.IsLoaded())
            {
                Ads.Add(candidate);
                break;
            }
        }

        IsRunning = false;
    }

    // Replacements are appended, so the list can outgrow the ad units. Entries beyond them have none to ask for.
    private IEnumerable<string> AdUnitsOfUnusableEntries()
    {
        for (var i = 0; i < Math.Min(Ads.Count, adUnits.Count); i++)
        {
            if (!Ads[i].IsLoaded())
            {
                BeforeReplacing?.Invoke();
                yield return adUnits[i];
            }
        }
    }
}
