/*
 * Builds percussive sounds by adding decaying sine waves, one for each mode. The static instances
 * are tables of modes, and Hit turns one into a clip at a given pitch; Plucked.Play uses it too,
 * with modes worked out from the pluck point.
 */
namespace SixSeats.Sounds;

/// <summary>A thing that rings when hit. Each mode has a frequency ratio, a level and a share of the ring time.</summary>
internal sealed class Struck(double attack, params (double Ratio, double Level, double Ring)[] modes)
{
    private const double HighestMode = 12000;

    public static Struck Marimba { get; } = new(0.002, (1, 1, 1), (4, 0.3, 0.3), (9.9, 0.07, 0.1));

    /// <summary>
    /// Ratios 2 and 2.006 lie close enough to beat: at 440 Hz they give 880 and 882.64 Hz, which
    /// swell together about 2.6 times a second.
    /// </summary>
    public static Struck SteelPan { get; } =
        new(0.006, (1, 1, 1), (2, 0.6, 0.8), (2.006, 0.2, 0.7), (3, 0.22, 0.5), (4.01, 0.09, 0.35));

    public static Struck Chime { get; } = new(0.0008, (1, 1, 1), (2.76, 0.25, 0.4), (5.4, 0.08, 0.2));

    public static Struck DeskBell { get; } =
        new(0.0005, (1, 1, 1), (1.003, 0.35, 1), (2.68, 0.4, 0.5), (2.69, 0.2, 0.5), (4.9, 0.15, 0.2));

    public static Struck ShipBell { get; } = new(
        0.0007, (0.5, 0.3, 1), (1, 0.9, 0.9), (1.004, 0.3, 0.9), (1.19, 0.45, 0.6), (1.5, 0.2, 0.5), (2, 1, 0.6),
        (3, 0.45, 0.35), (4.15, 0.25, 0.2), (5.43, 0.12, 0.1));

    public static Struck Wood { get; } = new(0.0006, (1, 1, 1), (1.83, 0.45, 0.6), (2.91, 0.25, 0.4), (4.4, 0.1, 0.25));

    public static Struck China { get; } =
        new(0.0004, (1, 0.8, 1), (1.71, 1, 0.7), (2.33, 0.7, 0.6), (3.62, 0.45, 0.4), (4.1, 0.3, 0.3), (5.8, 0.15, 0.2));

    public static Struck Tin { get; } =
        new(0.001, (1, 1, 1), (1.59, 0.8, 0.8), (2.14, 0.6, 0.9), (2.92, 0.5, 0.6), (4.23, 0.35, 0.5), (6.4, 0.2, 0.4));

    public static Struck Drum { get; } = new(0.0015, (1, 1, 1), (1.5, 0.35, 0.5), (1.99, 0.25, 0.4), (2.44, 0.15, 0.3));

    public Clip Hit(double hertz, double ring, double? cutAfter = null)
    {
        // At 1250 Hz the Marimba's 9.9 mode would land on 12375 Hz, so it is dropped. The list is
        // built once, or the query would run again for every sample.
        var partials = modes
            .Where(mode => mode.Ratio * hertz < HighestMode)
            .Select(mode => Curves.Strike(attack, ring * mode.Ring)
                .Times(time => mode.Level * Math.Sin(Math.Tau * mode.Ratio * hertz * time)))
            .ToList();
        // A cut before the ring ends is abrupt, so Plucked.Play fades the result.
        return Clip.Of(cutAfter ?? ring, time => partials.Sum(partial => partial(time)));
    }
}
