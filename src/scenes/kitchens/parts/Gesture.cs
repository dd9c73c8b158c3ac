namespace SixSeats.Scenes;

/// <summary>
/// A drag or a tap that an arrow acts out, over and over. Its ends are looked for in every frame, so that it follows
/// the food and the customer at hand, and shows nothing while there is nothing to do.
/// </summary>
/// <param name="To">None for a tap.</param>
internal sealed record Gesture(Func<SceneObject?> From, Func<SceneObject?>? To = null)
{
    private const float Speed = 2.2f;
    private const float FadeShare = 0.15f;

    /// <summary>How far the arrow's middle is from its tip, and from its tail.</summary>
    private const float Reach = 0.3f;

    /// <summary>What to act out when this gesture has an end missing.</summary>
    public Gesture? Otherwise { get; init; }

    public Pose At(float time)
    {
        if (From() is { } from)
        {
            if (To is null)
            {
                return new Pose(from.Position + new Vector2(0, 0.52f + (0.1f * MathF.Sin(time * 7))), Rotation: -90, Alpha: 1);
            }

            if (To() is { } to)
            {
                return Glide(Middle(from), Middle(to), time);
            }
        }

        return Otherwise?.At(time) ?? default;
    }

    private static Vector2 Middle(SceneObject item) => item.Find<BoxCollider>()?.Grip.Centre ?? item.Position;

    private static Pose Glide(Vector2 from, Vector2 to, float time)
    {
        var way = to - from;
        var heading = Vector2.Normalize(way) * Reach;
        var progress = time / (0.7f + (way.Length() / Speed)) % 1;
        var alpha = MathF.Min(1, MathF.Min(progress, 1 - progress) / FadeShare);
        return new Pose(Vector2.Lerp(from + (heading / 2), to - heading, progress), float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)), alpha);
    }
}
