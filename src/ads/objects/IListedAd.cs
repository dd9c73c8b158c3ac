namespace Orvanta;

/// <summary>What an <see cref="AdLoader{T}"/> needs of the ads in its list.</summary>
internal interface IListedAd
{
    /// <summary>Whether the request has ended, loaded or failed.</summary>
    bool IsLoadingDone { get; }

    /// <summary>Whether the ad can be shown now.</summary>
    bool IsLoaded();

    void Request();
}
