using Orvanta;

namespace SixSeats.Shell;

// The two screens with a bar: the splash screen and the loading screen.

/// <summary>The splash screen, during which the app-open ad appears.</summary>
public sealed class Loading1(Slider slider) : BarScreen(slider, 0.001f, SceneNames.MainMenu)
{
    private const float AppOpenDelay = 7;

    protected override void Open()
    {
        AdManager.instance?.LoadAppOpenAd();
        After(AppOpenDelay, showAppOpen);
    }

    private static void showAppOpen() => AdManager.instance?.ShowAppOpenAd();
}

/// <summary>The loading screen between the main menu and the map.</summary>
public sealed class Loading(Slider slider) : BarScreen(slider, 0.006f, SceneNames.Map);
