/*
 * Shapes sustained harmonics into flute and horn notes, with pitch bent by Blown and clips
 * lengthened by Release so that the sound dies away past the written length.
 */
namespace SixSeats.Sounds;

/// <summary>Blown instruments, which lean into each note and let vibrato grow on the long ones.</summary>
internal static class Winds
{
    private const double Release = 0.07;

    public static Clip Flute(Dice dice, double hertz, double seconds) => new Mix()
        .Add(Tone.Harmonics(seconds + Release, Blown(hertz, 0.008), Curves.Settle(0.35, 0.22, 0.1)))
        .Add(dice.Noise(seconds + Release).BandPass(_ => 2 * hertz, 3), 0.09)
        .ToClip()
        .Shaped(Curves.Settle(1, 0.7, 1).Times(Curves.Wobble(5.2, 0.07)))
        .Faded(0.035, Release);

    /// <summary>Brass grows brighter as it grows louder.</summary>
    public static Clip Horn(double hertz, double seconds)
    {
        // The same curve drives brightness, so each harmonic has 0.156 of the strength below it at
        // the start and 0.78 at the peak.
        var force = Curves.Through((0, 0.2), (0.035, 1), (0.09, 0.88), (seconds + Release, 0.7));
        return Tone.Harmonics(seconds + Release, Blown(hertz, 0.02), force.Times(_ => 0.78))
            .Shaped(force)
            .LowPass(4200)
            .Faded(0.012, Release + (seconds / 3));
    }

    /// <summary>
    /// At 440 Hz a scoop of 0.02 starts at 431.2 Hz and is within half a hertz after 0.05 seconds.
    /// </summary>
    private static Curve Blown(double hertz, double scoop) => Curves.Settle(hertz * (1 - scoop), hertz, 0.05)
        .Times(time => Curves.Wobble(5.2, 0.005 * Curves.Ease(time / 0.5))(time));
}
