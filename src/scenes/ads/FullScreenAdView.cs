/*
 * Builds one hidden overlay for a given ad format, which its owner can show again and again. The
 * constructor picks the picture and words and wires the buttons, Show supplies the callbacks and
 * reveals the view, and the close button hides it and reports back.
 */
using SixSeats.Ads;
using static SixSeats.Platform.Screen;

namespace SixSeats.Scenes;

/// <summary>A full-screen ad: a picture with its words down the right-hand side, which can be closed at once.</summary>
internal sealed class FullScreenAdView
{
    private const float WordsX = 384;

    private readonly SceneObject view;
    /// <summary>
    /// Both callbacks are null until the first Show, and each Show replaces them.
    /// </summary>
    private Action? clicked;
    private Action? closed;

    public FullScreenAdView(Scene scene, FullScreenFormat format)
    {
        var (picture, brand, slogan) = format switch
        {
            FullScreenFormat.Interstitial => ("interstitial", "Captain\nFizz", "Ice-cold orange soda.\nSail into sparkle!"),
            FullScreenFormat.Rewarded => ("rewarded", "Treasure\nCove", "Thanks for watching.\nClose to claim your reward!"),
            _ => ("app-open", "Lighthouse\nRoast", "Slow-roasted coffee\nfor bright mornings."),
        };

        view = scene.Overlay($"Ad {format}", Layer.FullScreenAd).Showing($"ads/{picture}").Blocking();
        view.Active = false;
        view.Label(brand, Lettering.Chunky(70) with { Fill = Lettering.Gold }, Pixels(WordsX, 110));
        view.Label(slogan, Lettering.Body(29) with { Fill = Lettering.Cream }, Pixels(WordsX, -36));
        view.TextButton("AdLink", "Learn more", Paint.Orange, Pixels(WordsX, -156), Pixels(290, 84), () => clicked?.Invoke());
        view.AdMark(Pixels(-586, 318), textSize: 28);
        view.RoundButton("AdClose", "close", Paint.Red, Pixels(584, 304), Close);
    }

    public void Show(Action onClicked, Action onClosed)
    {
        (clicked, closed) = (onClicked, onClosed);
        view.Active = true;
    }

    private void Close()
    {
        // Hiding comes before the callback, so a callback that calls Show again leaves the ad
        // visible.
        view.Active = false;
        closed?.Invoke();
    }
}
