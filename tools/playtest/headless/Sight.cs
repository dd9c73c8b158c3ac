namespace SixSeats.Playtest;

/// <summary>What a player can tell about an object by looking at the screen.</summary>
public static class Sight
{
    /// <summary>The point of the screen that one aims at to hit the object.</summary>
    public static Vector2 OnScreen(this SceneObject item)
    {
        var point = item.Find<BoxCollider>()?.Grip.Centre ?? item.Position;
        return item.Scene.Camera is { } camera && !item.IsOverlay ? (point - camera.Owner.Position) * camera.ZoomFactor : point;
    }

    /// <summary>Whether the object is in view, with nothing over it that would take a press meant for it.</summary>
    public static bool CanBePressed(this SceneObject item) =>
        item.OnScreen() is var point && new Box(Vector2.Zero, Screen.Size).Contains(point) && item.Scene.Engine.Input.TargetAt(point) == item;
}
