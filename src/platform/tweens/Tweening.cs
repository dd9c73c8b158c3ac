namespace SixSeats.Platform;

/// <summary>The tweens that an object can be given. Leave the time out for one that is given a speed.</summary>
public static class Tweening
{
    public static Tween MoveTo(this SceneObject item, Vector2 position, float seconds) => item.Start(TweenChannel.Position, position, seconds);

    public static Tween MoveLocalTo(this SceneObject item, Vector2 position, float seconds) => item.Start(TweenChannel.LocalPosition, position, seconds);

    public static Tween MoveYTo(this SceneObject item, float y, float seconds) => item.MoveTo(item.Position with { Y = y }, seconds);

    /// <summary>Moves at an even pace, in hops of the given height.</summary>
    public static Tween JumpTo(this SceneObject item, Vector2 position, float power, int jumps, float seconds) =>
        item.MoveTo(position, seconds).Eased(Ease.Linear).Hopping(power, jumps);

    public static Tween ScaleTo(this SceneObject item, Vector2 scale, float seconds = 0) => item.Start(TweenChannel.Scale, scale, seconds);

    public static Tween RotateTo(this SceneObject item, float degrees, float seconds = 0) => item.Start(TweenChannel.Rotation, new(degrees, 0), seconds);

    public static Tween SquashTo(this SceneObject item, float squash, float seconds) => item.Start(TweenChannel.Squash, new(squash, 0), seconds);

    public static void StopTweens(this SceneObject item) => item.Scene.Engine.Tweens.Stop(item);

    private static Tween Start(this SceneObject item, TweenChannel channel, Vector2 goal, float seconds) =>
        item.Scene.Engine.Tweens.Add(new Tween(item, channel, goal, seconds));
}
