/*
 * Builds banners as overlays and places them on the screen. Build gives each size its picture,
 * texts and mark; Anchored then moves the finished banner to a corner or edge, and AdMark can
 * label any object as an ad.
 */
using SixSeats.Ads;
using static SixSeats.Platform.Screen;

namespace SixSeats.Scenes;

/// <summary>The banners in their two sizes, and the mark that every ad carries.</summary>
internal static class BannerView
{
    public static SceneObject Build(Scene scene, BannerSize size)
    {
        var banner = scene.Overlay($"Ad {size}", Layer.Banner);
        if (size == BannerSize.Standard)
        {
            banner.Showing("ads/banner");
            banner.Label("Captain Fizz", Lettering.Heading(20) with { Fill = Lettering.Gold }, Pixels(-6, 10));
            banner.Label("Sail into sparkle!", Lettering.Body(16) with { Fill = Lettering.Cream }, Pixels(-6, -11));
            banner.AdMark(Pixels(108, 0), textSize: 16);
        }
        else
        {
            banner.Showing("ads/rectangle");
            banner.Label("Ember Stone Pizza", Lettering.Heading(24) with { Fill = Lettering.Gold }, Pixels(0, -78));
            banner.Label("Hot from the wood fire", Lettering.Body(17) with { Fill = Lettering.Cream }, Pixels(0, -105));
            banner.AdMark(Pixels(-122, 104), textSize: 16);
        }

        return banner;
    }

    /// <summary>
    /// Needs the sprite that Build has added, since its size sets the place. An anchor without a
    /// case of its own goes to the top centre.
    /// </summary>
    public static SceneObject Anchored(this SceneObject banner, BannerAnchor anchor)
    {
        var direction = anchor switch
        {
            BannerAnchor.TopLeft => new Vector2(-1, 1),
            BannerAnchor.TopRight => new Vector2(1, 1),
            BannerAnchor.BottomLeft => new Vector2(-1, -1),
            BannerAnchor.Bottom => new Vector2(0, -1),
            BannerAnchor.BottomRight => new Vector2(1, -1),
            _ => new Vector2(0, 1),
        };
        // Half the space left over puts the banner's edge on the screen's edge: 300 wide on a
        // screen of 1000, it moves 350 sideways, and its own half of 150 reaches 500.
        banner.Position = direction * (Size - banner.Sprite.Size) / 2;
        return banner;
    }

    public static void AdMark(this SceneObject ad, Vector2 at, float textSize)
    {
        // The card is shrunk as a whole, because its corners alone are larger than the mark.
        ad.Picture("ui/card-chosen", at, Pixels(136, 96)).LocalScale = new Vector2(textSize / 50);
        // Hung on the ad and not on the shrunk card, so the text keeps its size; as the younger
        // sibling it lies above the card.
        ad.Label("Ad", Lettering.Heading(textSize), at);
    }
}
