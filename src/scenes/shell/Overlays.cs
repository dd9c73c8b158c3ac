namespace SixSeats.Scenes;

/// <summary>Makes the things that belong to the app rather than to one scene.</summary>
internal static class Overlays
{
    /// <summary>A group that ignores the camera, stays through scene loads and works while the game is interrupted.</summary>
    public static SceneObject Overlay(this Scene scene, string name, int order)
    {
        var overlay = scene.Group(name, order);
        overlay.IsOverlay = true;
        overlay.SurvivesSceneLoads = true;
        return overlay;
    }
}
