/*
 * Lays out the main menu and the dialog that asks for a rating before the player quits. Every menu
 * button calls a method of one MainMenu component, and the dialog's buttons call one ExitDialog
 * component on the holder that is placed at RestingX. The shade watches that holder's position,
 * not a flag.
 */
using SixSeats.Shell;
using static SixSeats.Platform.Screen;

namespace SixSeats.Scenes;

/// <summary>The main menu, its music and its exit dialog.</summary>
internal static class MainMenuScene
{
    public static void Build(Scene scene)
    {
        // The sound and its controller share one object, because the controller is what carries
        // the music on into later scenes.
        scene.Create("bgS").With(new SoundSource("music") { Loops = true }).Add(new BgSoundController());

        var screen = scene.Group("screen", 0).Showing("screens/menu");
        var menu = screen.Add(new MainMenu());
        screen.Picture("ui/logo", Pixels(0, 170)).With(new ArrowEffect());
        screen.Twinkles((-236, 246), (226, 262), (296, 130), (-304, 110));
        screen.Picture("customers/chef", Pixels(456, -186));
        screen.TextButton("Play", "Play", Paint.Green, Pixels(0, -40), Pixels(264, 108), menu.clickPlay, icon: "play").With(new PlayButtonTween());

        (string Name, string Icon, Paint Paint, Action Message)[] buttons =
        [
            ("Rate", "heart", Paint.Orange, menu.clickRate),
            ("More", "gamepad", Paint.Blue, menu.clickMore),
            ("Privacy", "shield", Paint.Blue, menu.clickPrivacy),
            ("Quit", "power", Paint.Red, menu.Quitbtn),
        ];
        // Centres run from -476 to 124 in steps of 200, which leaves 12 pixels between buttons 188
        // wide.
        foreach (var (i, (name, icon, paint, message)) in buttons.Index())
        {
            screen.TextButton(name, name, paint, Pixels(-476 + (i * 200), -320), Pixels(188, 62), message, icon);
        }

        AddExitDialog(scene);
    }

    private static void AddExitDialog(Scene scene)
    {
        var holder = scene.Group("ExitDialog", Layer.Dialog, new Vector2(ExitDialog.RestingX, 0));
        var dialog = holder.Add(new ExitDialog());
        // The shade is a separate group one order below the dialog, so it does not move with the
        // holder. It comes on past the halfway point, which works only while RestingX is negative:
        // a positive value would keep it on at rest.
        holder.ShadeBehind(() => holder.Position.X > ExitDialog.RestingX / 2);

        var panel = holder.Panel("Before you go", Pixels(660, 430));
        panel.FiveStars(96);
        panel.Label($"Enjoying {SixSeatsGame.Title}?", Lettering.Heading(32), Pixels(0, 8));
        panel.Label("Would you rate it before you leave?", Lettering.Body(24), Pixels(0, -36));
        panel.TextButton("ExitNo", "No, quit", Paint.Red, Pixels(-136, -118), Pixels(250, 76), dialog.NoBtn);
        panel.TextButton("ExitYes", "Yes, rate it", Paint.Green, Pixels(136, -118), Pixels(250, 76), dialog.YesBtn);
        panel.RoundButton("ExitX", "close", Paint.Red, Pixels(310, 196), dialog.XBtn, diameter: 68);
    }
}
