/*
 * Asks about ads in an overlay above the given scene and passes the answer, true for Accept and
 * false for Decline, to the caller's callback; nothing is stored here, so keeping the answer is up
 * to the caller.
 */
using static SixSeats.Platform.Screen;

namespace SixSeats.Scenes;

/// <summary>The consent form. Its two answers have the same size and colour, so that neither is pushed on the player.</summary>
internal static class ConsentFormView
{
    public static void Show(Scene scene, Action<bool> answered)
    {
        var form = scene.Overlay("ConsentForm", Layer.Consent);
        form.Shade();
        var panel = form.Panel("Your choice", Pixels(780, 530), Pixels(0, -20));
        panel.Icon("ui/app-icon", Pixels(0, 146), 104);
        panel.Label($"May {SixSeatsGame.Title} show you ads?", Lettering.Heading(32), Pixels(0, 62));
        panel.Label(
            "If you accept, you will see a banner, and full-screen ads\nat launch and between levels. If you decline, you will\nsee none. The whole game is yours either way.",
            Lettering.Body(23),
            Pixels(0, -28));
        panel.TextButton("ConsentDecline", "Decline", Paint.Blue, Pixels(-150, -156), Pixels(260, 80), () => Answer(false));
        panel.TextButton("ConsentAccept", "Accept", Paint.Blue, Pixels(150, -156), Pixels(260, 80), () => Answer(true));

        void Answer(bool accepted)
        {
            // Destroy is called before the callback, so that whatever the caller opens in answer
            // does not have to reckon with the form.
            form.Destroy();
            answered(accepted);
        }
    }
}
