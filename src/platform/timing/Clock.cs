namespace SixSeats.Platform;

/// <summary>Game time, which follows the time scale, and real time, which does not. Both come from the frames alone.</summary>
public sealed class Clock
{
    /// <summary>The most that one frame counts for, so that a stall does not empty anyone's patience.</summary>
    public const float LongestFrame = 0.1f;

    /// <summary>1 in play, 0 while the game stands still. It keeps its value across scene loads.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>Game seconds since launch.</summary>
    public double Time { get; private set; }

    public double RealTime { get; private set; }

    /// <summary>The game seconds that this frame lasted.</summary>
    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    internal long Frame { get; private set; }

    internal void Advance(float seconds, bool standStill)
    {
        Frame++;
        RealDelta = Math.Clamp(seconds, 0, LongestFrame);
        Delta = standStill ? 0 : RealDelta * Scale;
        Time += Delta;
        RealTime += standStill ? 0 : RealDelta;
    }
}
