namespace SixSeats.Ads;

/// <summary>The two sizes that banners come in.</summary>
public enum BannerSize
{
    Standard,
    MediumRectangle,
}

/// <summary>The edge or corner of the screen that a banner clings to.</summary>
public enum BannerAnchor
{
    Top,
    TopLeft,
    TopRight,
    Bottom,
    BottomLeft,
    BottomRight,
}

/// <summary>A place for a banner. Unless it is hidden, it shows its ad as soon as that has loaded.</summary>
public interface IBannerView : IAd
{
    event Action? Loaded;

    event Action<string?>? FailedToLoad;

    void Load();

    void MoveTo(BannerAnchor anchor);

    void Show();

    void Hide();
}
