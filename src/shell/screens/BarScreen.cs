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
