/*
 * Adds a pause button to the head-up display, and the panel it opens. One Paused_Menu component on
 * the dialog's holder handles the buttons: it scales the panel up or down, and calls resume only
 * after the panel has closed and no other scene is being loaded.
 */
using SixSeats.Shell;
using static SixSeats.Platform.Screen;

namespace SixSeats.Scenes;

/// <summary>The pause button of a gameplay scene, and the panel that it opens.</summary>
internal static class PausePanel
{
    /// <param name="pause">Stops the level, as the button is clicked.</param>
    /// <param name="resume">Lets it go on, once the panel has closed again.</param>
    public static void Build(SceneObject headUp, Vector2 buttonAt, Action pause, Action resume)
    {
        // Made before the dialog because the shade asks it for IsUp. That is true from the press
        // on, so the shade does not wait for the panel to grow.
        var menu = new Paused_Menu(resume);
        var holder = headUp.Scene.Dialog(Paused_Menu.PanelName, Layer.Pause, shaded: () => menu.IsUp).With(menu);
        // The joined delegates run in order: play stops first, then the panel opens.
        headUp.RoundButton(Paused_Menu.PauseButtonName, "pause", Paint.Blue, buttonAt, pause + menu.Paused_Fun, diameter: 58);

        var panel = holder.Panel("Paused", Pixels(560, 530), Pixels(0, -10), ribbonWidth: 380);
        // Starts disabled; Paused_Fun and Resume_Fun swap it with the pause button, so only one of
        // the two works at a time.
        panel.TextButton(Paused_Menu.ResumeButtonName, "Resume", Paint.Green, Pixels(0, 142), Pixels(300, 92), menu.Resume_Fun, icon: "play")
            .Button.Enabled = false;

        AddCaptioned(panel, "P_Restart", "Restart", "replay", -140, menu.Restart_Fun);
        AddCaptioned(panel, "P_Back", "Levels", "levels", 0, menu.Back_Fun);
        AddCaptioned(panel, "P_Home", "Home", "home", 140, menu.Home_Fun);

        var links = panel.Picture("ui/card", Pixels(0, -148), Pixels(440, 116));
        foreach (var (i, (icon, caption)) in new[] { ("heart", "Like us"), ("people", "Community"), ("gamepad", "More games") }.Index())
        {
            // Indexes 0 to 2 give x of -140, 0 and 140, and link numbers 1 to 3 for
            // Social_Buttons.
            var x = (i - 1) * 140;
            links.RoundButton($"P_Link{i + 1}", icon, Paint.Blue, Pixels(x, 14), () => menu.Social_Buttons(i + 1), diameter: 60);
            links.Label(caption, Lettering.Body(17), Pixels(x, -32));
        }
    }

    private static void AddCaptioned(SceneObject panel, string name, string caption, string icon, float x, Action message)
    {
        panel.RoundButton(name, icon, Paint.Orange, Pixels(x, 26), message, diameter: 92);
        panel.Label(caption, Lettering.Heading(22), Pixels(x, -42));
    }
}
