namespace SixSeats.Platform;

/// <summary>
/// Carries one property of an object to a goal. It does nothing when made: it takes its starting value
/// at its first update, after any delay. Unless told otherwise it slows down towards the end and runs on game time.
/// </summary>
public sealed class Tween
{
    private readonly TweenChannel channel;
    private readonly Vector2 goal;
    private Func<float, float> ease = Ease.OutQuad;
    private float duration;
    private float? speed;
    private double elapsed;
    private bool inRealTime;
    private bool pingPong;
    private (float Height, int Count) hops;
    private (Component Owner, Action Action)? completion;
    private Vector2? start;

    internal Tween(SceneObject target, TweenChannel channel, Vector2 goal, float duration)
    {
        Target = target;
        this.channel = channel;
        this.goal = goal;
        this.duration = duration;
    }

    internal SceneObject Target { get; }

    internal TweenProperty Property => channel.Property;

    internal bool IsOver { get; set; }

    public Tween Delayed(float seconds) => With(ref elapsed, -seconds);

    public Tween Eased(Func<float, float> curve) => With(ref ease, curve);

    public Tween InRealTime() => With(ref inRealTime, true);

    /// <summary>Goes to and fro for ever.</summary>
    public Tween PingPong() => With(ref pingPong, true);

    /// <summary>Lasts the distance to the goal divided by the speed, in place of a given time.</summary>
    public Tween AtSpeed(float unitsPerSecond) => With(ref speed, unitsPerSecond);

    /// <summary>Calls an action on completion, unless its owner has been destroyed or the tween was replaced.</summary>
    public Tween Then(Component owner, Action action) => With(ref completion, (owner, action));

    internal Tween Hopping(float height, int count) => With(ref hops, (height, count));

    internal void Update()
    {
        var clock = Target.Scene.Engine.Clock;
        var step = inRealTime ? clock.RealDelta : clock.Delta;
        elapsed += step;
        if (step == 0 || elapsed < 0)
        {
            return;
        }

        var from = start ??= Begin();
        var laps = duration > 0 ? (elapsed + 1e-5) / duration : 1;
        if (laps < 1 || pingPong)
        {
            var progress = (float)(1 - Math.Abs((laps % 2) - 1));
            var hop = hops.Height * MathF.Abs(MathF.Sin(progress * hops.Count * MathF.PI));
            channel.Write(Target, Vector2.Lerp(from, goal, ease(progress)) + new Vector2(0, hop));
            return;
        }

        IsOver = true;
        channel.Write(Target, goal);
        if (completion is ({ IsDestroyed: false }, var action))
        {
            action();
        }
    }

    private Vector2 Begin()
    {
        var from = channel.Read(Target);
        duration = Vector2.Distance(from, goal) / speed ?? duration;
        return from;
    }

    private Tween With<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
