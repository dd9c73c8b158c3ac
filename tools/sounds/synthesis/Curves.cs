namespace SixSeats.Sounds;

/// <summary>A value that changes with time in seconds: a gain, a pitch, a signal.</summary>
internal delegate double Curve(double time);

/// <summary>The shapes that envelopes and glides are made from.</summary>
internal static class Curves
{
    /// <summary>Goes smoothly from 0 to 1 as the progress does, and is flat outside.</summary>
    public static double Ease(double progress) => 0.5 - (0.5 * Math.Cos(Math.PI * Math.Clamp(progress, 0, 1)));

    /// <summary>Rises quickly, then dies away by 60 dB in <paramref name="ring"/> seconds.</summary>
    public static Curve Strike(double attack, double ring) => time => Ease(time / attack) * Math.Pow(0.001, time / ring);

    /// <summary>Eases from each point to the next.</summary>
    public static Curve Through(params (double Time, double Value)[] points) => time =>
        points[0].Value + points.Zip(points.Skip(1), (from, to) =>
            (to.Value - from.Value) * Ease((time - from.Time) / (to.Time - from.Time))).Sum();

    /// <summary>Moves fast at first, and is nearly there after the given time.</summary>
    public static Curve Settle(double from, double to, double seconds) =>
        time => to + ((from - to) * Math.Exp(-3 * time / seconds));

    /// <summary>Swings round 1.</summary>
    public static Curve Wobble(double hertz, double depth) => time => 1 + (depth * Math.Sin(Math.Tau * hertz * time));

    public static Curve Times(this Curve curve, Curve factor) => time => curve(time) * factor(time);
}
