namespace SixSeats.Shell;

/// <summary>The pause panel. The game stands still behind it, so everything here runs on real time.</summary>
/// <param name="resume">Lets play go on, once the panel has closed.</param>
public sealed class Paused_Menu(Action resume) : Component
{
    public const string PanelName = "P_Bg";
    public const string PauseButtonName = "Paused_Menu";
    public const string ResumeButtonName = "P_Resume_X";

    private bool leaving;

    /// <summary>True from the press of the pause button until play goes on.</summary>
    public bool IsUp { get; private set; }

    public void Paused_Fun()
    {
        Log.Debug("Paused Fun Activate");
        IsUp = true;
        ScalePanel(Vector2.One).Eased(Ease.OutBack);
        SwapButtons(paused: true);
    }

    public void Resume_Fun()
    {
        Log.Debug("Resume Fun Activate");
        ScalePanel(Vector2.Zero).Eased(Ease.InBack).Then(this, OnClosed);
        SwapButtons(paused: false);
    }

    public void Home_Fun() => Leave("Go to the Home Screen (MainMenu)", () => Engine.LoadScene(SceneNames.MainMenu));

    public void Back_Fun() => Leave("Go to the Previous Page ", () => Engine.LoadScene(Engine.SceneIndex - 1));

    public void Restart_Fun() => Leave("Reload the Current Scene ", () => Engine.LoadScene(Engine.SceneIndex));

    /// <summary>Link button 1, 2 or 3. All three lead to the maker's page.</summary>
    public void Social_Buttons(int button)
    {
        switch (button)
        {
            case 1:
                Facebook_Page();
                break;
            case 2:
                G_Plus_Page();
                break;
            case 3:
                More_Page();
                break;
        }
    }

    private static IEnumerable<Wait> Later(float seconds, Action action)
    {
        yield return Wait.RealSeconds(seconds);
        action();
    }

    private void Facebook_Page() => OpenLink("Go To The Facebook Page");

    private void G_Plus_Page() => OpenLink("Go To The G+ Page");

    private void More_Page() => OpenLink("Go To The More Games Link");

    private void OpenLink(string line)
    {
        Log.Debug(line);
        StartRoutine(Later(0.5f, () => App.OpenUrl(Engine.Host.Links.DeveloperPage)));
    }

    private Tween ScalePanel(Vector2 scale) => Scene[PanelName].ScaleTo(scale, 0.5f).Delayed(0.5f).InRealTime();

    private void SwapButtons(bool paused)
    {
        Scene[PauseButtonName].Button.Enabled = !paused;
        Scene[ResumeButtonName].Button.Enabled = paused;
    }

    private void Leave(string line, Action load)
    {
        Log.Debug(line);
        leaving = true;
        StartRoutine(Later(1, load));
    }

    private void OnClosed()
    {
        // The other buttons still work while the panel closes, and a level that is being left must not run on.
        if (!leaving)
        {
            IsUp = false;
            resume();
        }
    }
}
