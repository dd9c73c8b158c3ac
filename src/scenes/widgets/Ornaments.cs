using SixSeats.Shell;
using static SixSeats.Platform.Screen;

namespace SixSeats.Scenes;

/// <summary>The trimmings that several screens share.</summary>
internal static class Ornaments
{
    /// <summary>Sunbeams that turn slowly. They are soft, so half the pixels will do.</summary>
    public static SceneObject Rays(this SceneObject parent, Vector2 at, float diameter) =>
        parent.Picture("ui/rays", at, Pixels(diameter, diameter), detail: 0.5f).With(new Rotation());

    /// <summary>Sparkles that come and go, at places given in pixels.</summary>
    public static void Twinkles(this SceneObject parent, params ReadOnlySpan<(float X, float Y)> places)
    {
        foreach (var (x, y) in places)
        {
            parent.Icon("particles/sparkle", Pixels(x, y), 34).With(new BlinkEffect());
        }
    }

    /// <summary>The arch of five stars over a request for a rating, so many pixels up its panel.</summary>
    public static void FiveStars(this SceneObject panel, float height)
    {
        for (var star = -2; star <= 2; star++)
        {
            panel.Icon("ui/star", Pixels(star * 88, height - (star * star * 4)), 72).With(new ScaleBtnEffect());
        }
    }

    /// <summary>The way back, in the same corner on every screen.</summary>
    public static SceneObject BackButton(this SceneObject parent, Action message) =>
        parent.RoundButton("Back", "back", Paint.Orange, Pixels(-574, -298), message, diameter: 88);
}
