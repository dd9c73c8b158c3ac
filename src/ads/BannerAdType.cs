namespace Orvanta;

/// <summary>The kinds of banner. The two standard ones look alike, but each has ad units of its own.</summary>
public enum BannerAdType
{
    BANNER,
    BANNER_1,
    MEDIUM_RECTANGLE,
}
