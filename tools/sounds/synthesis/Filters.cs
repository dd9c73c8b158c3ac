/*
 * Runs each filter through Filter, which splits a sample into low, middle and high bands and
 * returns the one picked. Through lays several BandPass results side by side in a Mix, so each
 * level is measured against that band's own peak.
 */
namespace SixSeats.Sounds;

/// <summary>Two-pole state-variable filters, which stay stable while their frequency sweeps.</summary>
internal static class Filters
{
    private const double Flat = 0.707;

    public static Clip LowPass(this Clip clip, double hertz) => Filter(clip, _ => hertz, Flat, bands => bands.Low);

    public static Clip HighPass(this Clip clip, double hertz) => Filter(clip, _ => hertz, Flat, bands => bands.High);

    public static Clip BandPass(this Clip clip, Curve hertz, double sharpness) =>
        Filter(clip, hertz, sharpness, bands => bands.Middle);

    /// <summary>Sounds the clip through a cavity with several resonances: a mouth, a nose, a cup.</summary>
    public static Clip Through(this Clip clip, params (Curve Hertz, double Sharpness, double Level)[] resonances) =>
        resonances.Aggregate(new Mix(), (mix, r) => mix.Add(clip.BandPass(r.Hertz, r.Sharpness), r.Level)).ToClip();

    private static Clip Filter(
        Clip clip, Curve hertz, double sharpness, Func<(double Low, double Middle, double High), double> pick)
    {
        double first = 0, second = 0, damping = 1 / sharpness;
        return clip.Map((sample, time) =>
        {
            // The frequency must stay below half the sample rate, 22050 Hz, where the tangent runs
            // off to infinity.
            var step = Math.Tan(Math.PI * hertz(time) / Clip.Rate);
            // Solved with the present middle and low already counted in, so the feedback has no
            // one-sample lag.
            var high = (sample - ((damping + step) * first) - second) / (1 + (step * (damping + step)));
            var middle = (step * high) + first;
            var low = (step * middle) + second;
            first = (step * high) + middle;
            second = (step * middle) + low;
            // Multiplying by damping gives the middle band a gain of 1 at its centre, whatever the
            // sharpness.
            return pick((low, damping * middle, high));
        });
    }
}
