using Orvanta;

namespace SixSeats.Shell;

/// <summary>A screen that fills a bar by a fixed step each frame, however long frames last, and then loads the next scene.</summary>
public abstract class BarScreen(Slider slider, float step, string nextScene) : ShellScreen, IUpdatable
{
    private bool isOK = true;

    public void Update()
    {
        if (!isOK)
        {
            return;
        }

        if (slider.Value < 1)
        {
            slider.Value += step;
            return;
        }

        Log.Debug("else");
        isOK = false;
        Engine.LoadScene(nextScene);
    }
}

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
