namespace SixSeats.Platform;

/// <summary>What the game asks of the device and its window.</summary>
public interface IAppServices
{
    /// <summary>The running app's identifier in an app store.</summary>
    string Identifier { get; }

    /// <summary>The display's frames a second.</summary>
    int RefreshRate { get; }

    int TargetFrameRate { get; set; }

    bool FullScreen { get; set; }

    ScreenOrientation Orientation { get; set; }

    void OpenUrl(string url);

    void Quit();
}

/// <summary>How a device that can be turned shows the game.</summary>
public enum ScreenOrientation
{
    Automatic,
    LandscapeLeft,
}
