/*
 * Builds a level's ending in advance and leaves it hidden: one board that carries a panel for
 * winning and one for losing, with the stars, figures and buttons that both share. Nothing here
 * decides the outcome; Build returns the objects as EndingFittings for the level to use. PopIn
 * ties the animation to activation, so revealing an object is enough to start it.
 */
using SixSeats.Game;
using static SixSeats.Platform.Screen;

namespace SixSeats.Scenes;

/// <summary>The pop-up at a level's end, with its stars, figures and ways on; and the first restaurant's rate-us panel, which it leads to.</summary>
internal static class LevelEndPopUp
{
    /// <summary>How long after the board each star pops in, one after another.</summary>
    private const float StarInterval = 0.2f;

    /// <summary>
    /// Both outcomes use this size, so that the stars, figures and buttons, placed once on the
    /// board, fit either.
    /// </summary>
    private static readonly Vector2 PanelSize = Pixels(580, 540);

    public static EndingFittings Build(LevelController level, HeadUpDisplay headUp)
    {
        var popUp = level.Scene.Group("LevelPopUp", Layer.LevelEnd);
        popUp.Shade();
        var board = popUp.CreateChild("board", Pixels(0, -30)).At(Layer.LevelEnd + 2).With(new PopIn());

        var won = board.CreateChild("LevelCom");
        // A hundred turns at an even speed, so that the rays seem to turn without end. They go
        // back to the pop-up's own order, beneath the confetti at +1 and the board at +2.
        won.Picture("ui/rays", Pixels(0, 30), Pixels(980, 980), detail: 0.4f).At(Layer.LevelEnd)
            .RotateTo(-36000).AtSpeed(12).Eased(Ease.Linear).InRealTime();
        Outcome(won, "Level complete!", "Six happy customers. Well done!");
        var lost = board.CreateChild("LevelFail");
        Outcome(lost, "Time is up!", "One star, at 90 coins, is enough to move on.");

        foreach (var (star, at, height) in new[] { (1, Pixels(-128, 146), 100), (2, Pixels(0, 158), 124), (3, Pixels(128, 146), 100) })
        {
            // The full star is a hidden child in the middle of its empty one. Its delay grows with
            // its number, so stars revealed together pop in after 0.2, 0.4 and 0.6 seconds.
            board.Icon("ui/star-empty", at, height).Icon("ui/star", Vector2.Zero, height).Named(Names.Star(star)).Hidden().Add(new PopIn(delay: StarInterval * star));
        }

        var (earned, served, failed) = (Figure(board, -168, "coin", "Earned"), Figure(board, 0, "happy", "Served"), Figure(board, 168, "unhappy", "Walked out"));
        WayOn(board, "EndHome", "Map", "home", Paint.Blue, -186, level.Ending.Home);
        WayOn(board, "EndShop", "Shop", "cart", Paint.Orange, -62, level.Shop.Shoping);
        WayOn(board, "EndReplay", "Replay", "replay", Paint.Orange, 62, level.Ending.Reply);
        WayOn(board, "EndNext", "Continue", "next", Paint.Green, 186, level.Ending.SubSelection);
        // The panel's buttons call Yes and No on a Burger, so a level of another type gets neither
        // the panel nor the button.
        if (level is Burger first)
        {
            var rateUs = RateUs(first);
            popUp.TextButton("EndRate", "Rate us", Paint.Red, Pixels(470, -262), Pixels(220, 70), () => rateUs.ScaleTo(Vector2.One, 0.3f).InRealTime(), icon: "heart")
                .At(board.SortingOrder);
        }

        // It falls behind the board, so that the figures stay readable.
        level.Scene.Group(Names.Confetti, Layer.LevelEnd + 1, new Vector2(0, 3.2f)).Add(new ParticleSystem(Sparks.Confetti));
        // The two outcomes are switched off on their own as well as with the pop-up, so that
        // revealing the pop-up shows neither until one is chosen.
        popUp.Active = won.Active = lost.Active = false;
        return new EndingFittings(popUp, won, lost, earned, served, failed, headUp.Coin, headUp.Diamond);
    }

    private static void Outcome(SceneObject parent, string title, string remark) => parent.Panel(title, PanelSize).Label(remark, Lettering.Body(21), Pixels(0, 70));

    /// <summary>
    /// Returns only the number's text, which is all that has to change when the level ends.
    /// </summary>
    private static TextMesh Figure(SceneObject board, float x, string icon, string caption)
    {
        var card = board.Picture("ui/card", Pixels(x, -12), Pixels(156, 104));
        card.Icon($"icons/{icon}", Pixels(-38, 14), 46);
        card.Label(caption, Lettering.Body(19), Pixels(0, -28));
        return card.Label("0", Lettering.Heading(34), Pixels(26, 14));
    }

    /// <summary>
    /// The caption's middle lies 64 pixels below the button's, which is 18 beyond the rim of a
    /// button 92 wide.
    /// </summary>
    private static void WayOn(SceneObject board, string name, string caption, string icon, Paint paint, float x, Action message)
    {
        board.RoundButton(name, icon, paint, Pixels(x, -130), message, diameter: 92);
        board.Label(caption, Lettering.Heading(20), Pixels(x, -194));
    }

    private static SceneObject RateUs(Burger level)
    {
        var dialog = level.Scene.Dialog(Names.RateUs, Layer.Dialog);
        var panel = dialog.Panel("Rate us", Pixels(640, 420), Pixels(0, -66), ribbonWidth: 340);
        panel.FiveStars(92);
        panel.Label($"Are you enjoying {SixSeatsGame.Title}?\nA rating helps other cooks find it.", Lettering.Body(24), Pixels(0, -6));
        panel.TextButton("RateNo", "Not now", Paint.Orange, Pixels(-130, -108), Pixels(230, 76), level.No);
        // The cast is needed because two method groups cannot be added. A click runs Yes and then
        // No, so it also does what the other button does.
        panel.TextButton("RateYes", "Rate it", Paint.Green, Pixels(130, -108), Pixels(230, 76), (Action)level.Yes + level.No, icon: "heart");
        return dialog;
    }

    /// <summary>Springs into view whenever its object becomes active. It only looks smaller meanwhile: its buttons work at once.</summary>
    private sealed class PopIn(float delay = 0) : Component
    {
        private const float GrowTime = 0.4f;

        protected override void OnActivated()
        {
            // Starting again from 0 makes the effect repeat on each activation, and keeps a
            // delayed star unseen until its turn.
            Owner.Squash = 0;
            Owner.SquashTo(1, GrowTime).Delayed(delay).Eased(Ease.OutBack).InRealTime();
        }
    }
}
