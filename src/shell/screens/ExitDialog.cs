namespace SixSeats.Shell;

/// <summary>Slides in on the back key and asks for a rating before the player leaves: Yes opens the store page, No quits.</summary>
public sealed class ExitDialog : Component, IUpdatable
{
    /// <summary>Where the dialog waits, off the screen.</summary>
    public const float RestingX = -10;

    private static readonly string[] MenuButtons = ["More", "Privacy", "Play", "Rate"];

    public void Update()
    {
        if (Engine.Input.BackKeyHeld)
        {
            Slide(toX: 0, menuEnabled: false);
        }
    }

    public void NoBtn() => App.Quit();

    public void YesBtn()
    {
        App.OpenUrl(Engine.Host.Links.StorePage);
        XBtn();
    }

    public void XBtn() => Slide(RestingX, menuEnabled: true);

    private void Slide(float toX, bool menuEnabled)
    {
        var dialog = Scene["ExitDialog"];
        dialog.MoveTo(dialog.Position with { X = toX }, 0.5f).Eased(Ease.OutBack);
        foreach (var name in MenuButtons)
        {
            Scene[name].Button.Enabled = menuEnabled;
        }
    }
}
