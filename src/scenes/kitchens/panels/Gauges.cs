using static SixSeats.Platform.Screen;

namespace SixSeats.Scenes;

/// <summary>The dark capsules in which figures are shown, each with an icon on its left end.</summary>
internal static class Gauges
{
    public static readonly TextStyle Figures = Lettering.Chunky(24);

    /// <summary>The object stands at the icon; the capsule reaches so many pixels to the right of it.</summary>
    public static SceneObject Capsule(this SceneObject parent, string icon, Vector2 at, float width)
    {
        var capsule = parent.CreateChild("capsule", at);
        capsule.Picture("ui/pill", Pixels(width / 2, 0), Pixels(width, 44));
        capsule.Icon(icon, Pixels(6, 0), 48);
        return capsule;
    }
}
