namespace SixSeats.Platform;

/// <summary>What a routine waits for. Every wait lasts at least until the next frame.</summary>
public readonly record struct Wait(float Duration, bool InRealTime, Func<bool>? Condition)
{
    public static Wait NextFrame => RealSeconds(0);

    public static Wait Seconds(float seconds) => new(seconds, InRealTime: false, Condition: null);

    public static Wait RealSeconds(float seconds) => new(seconds, InRealTime: true, Condition: null);

    /// <summary>Tests the condition once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new(0, InRealTime: true, condition);
}
