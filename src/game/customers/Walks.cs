namespace SixSeats.Game;

/// <summary>How customers come and go: in from the left and out to the right, in little hops.</summary>
public static class Walks
{
    public static readonly Vector2 Entrance = new(-6, 0);

    internal const float WalkOutTime = 5;

    private const float Hop = 0.125f;
    private static readonly Vector2 Exit = new(6, 0);

    internal static Tween WalkIn(this SceneObject customer, Vector2 seat, float seconds) => customer.JumpTo(seat, Hop, jumps: 5, seconds);

    internal static Tween WalkOut(this SceneObject customer) => customer.JumpTo(Exit, Hop, jumps: 8, WalkOutTime);
}
