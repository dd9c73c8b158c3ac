namespace Orvanta;

/// <summary>Where on the screen the game asks for a banner.</summary>
public enum BannerAdPosition
{
    TOP_LEFT,
    TOP_CENTER,
    TOP_RIGHT,
    BOTTOM_LEFT,
    BOTTOM_CENTER,
    BOTTOM_RIGHT,
}
