namespace SixSeats.Platform;

/// <summary>The properties over which tweens compete: an object has at most one tween on each.</summary>
internal enum TweenProperty
{
    Position,
    Scale,
    Rotation,
    Squash,
}

/// <summary>How a tween reads and writes its property. Single numbers travel in X.</summary>
internal sealed record TweenChannel(TweenProperty Property, Func<SceneObject, Vector2> Read, Action<SceneObject, Vector2> Write)
{
    public static readonly TweenChannel Position = new(TweenProperty.Position, item => item.Position, (item, value) => item.Position = value);
    public static readonly TweenChannel LocalPosition = new(TweenProperty.Position, item => item.LocalPosition, (item, value) => item.LocalPosition = value);
    public static readonly TweenChannel Scale = new(TweenProperty.Scale, item => item.LocalScale, (item, value) => item.LocalScale = value);
    public static readonly TweenChannel Rotation = new(TweenProperty.Rotation, item => new(item.Rotation, 0), (item, value) => item.Rotation = value.X);
    public static readonly TweenChannel Squash = new(TweenProperty.Squash, item => new(item.Squash, 0), (item, value) => item.Squash = value.X);
}
