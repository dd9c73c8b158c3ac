namespace SixSeats.Sounds;

/// <summary>A stretch of mono sound. It never changes: each operation gives a new clip.</summary>
internal sealed class Clip(double[] samples)
{
    public const int Rate = 44100;

    public int Length => samples.Length;

    public double Seconds => TimeOf(Length);

    public double Peak => samples.Max(Math.Abs);

    /// <summary>A sample; there is silence before and after the clip.</summary>
    public double this[int index] => index >= 0 && index < Length ? samples[index] : 0;

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    public static Clip Of(double seconds, Curve signal) =>
        new Clip(new double[Count(seconds)]).Map((_, time) => signal(time));

    /// <summary>Passes each sample and its time through a function, in order, so the function may keep state.</summary>
    public Clip Map(Func<double, double, double> change) =>
        new([.. samples.Select((sample, i) => change(sample, TimeOf(i)))]);

    /// <summary>Cuts the clip, or pads it with silence, to a number of samples.</summary>
    public Clip Take(int length) => new([.. Enumerable.Range(0, length).Select(i => this[i])]);

    public Clip Shaped(Curve gain) => Map((sample, time) => sample * gain(time));

    public Clip Faded(double fadeIn, double fadeOut)
    {
        var end = TimeOf(Length - 1);
        return Shaped(time => Curves.Ease(time / fadeIn) * Curves.Ease((end - time) / fadeOut));
    }

    public Clip WithPeak(double peak)
    {
        var gain = peak / Peak;
        return Shaped(_ => gain);
    }

    /// <summary>Rounds off the tallest peaks, so that a spiky sound can be louder in the same headroom.</summary>
    public Clip Softened(double drive) => WithPeak(drive).Map((sample, _) => Math.Tanh(sample));

    private static double TimeOf(int index) => (double)index / Rate;
}
