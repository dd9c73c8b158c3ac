namespace SixSeats.Desktop;

/// <summary>
/// Keeps the sum of many voices under full scale without flattening its wave, which would crackle. It looks a little
/// ahead, so that the gain is already down when a peak arrives; it lowers the gain along a short ramp and lets it back up
/// slowly. Below the ceiling it only delays the sound.
/// </summary>
internal sealed class Limiter
{
    /// <summary>-1.5 dBFS: no sample goes above it, and that leaves room for the peaks that fall between samples.</summary>
    public const float Ceiling = 0.84f;

    /// <summary>In samples: 2 ms. The gain takes this long to come down, and everything is heard this much later.</summary>
    public const int LookAhead = Mixer.SampleRate / 500;

    /// <summary>The share of the way back to full gain made in a sample: two thirds of it in 0.15 s.</summary>
    private static readonly double Recovery = 1 - Math.Exp(-1 / (0.15 * Mixer.SampleRate));

    private readonly float[] delayed = new float[LookAhead];

    /// <summary>For each sample still ahead and the one now heard, the gain that brings it down to the ceiling.</summary>
    private readonly float[] wanted = new float[LookAhead + 1];

    /// <summary>The last few gains asked for, whose mean is the gain heard: a ramp instead of a step.</summary>
    private readonly double[] asked = new double[LookAhead];

    private double askedSum = LookAhead;

    /// <summary>In double, because a float this near 1 would stop short of it: the mix would stay a hair quieter for good.</summary>
    private double held = 1;
    private int delayedAt;
    private int wantedAt;

    public Limiter()
    {
        Array.Fill(wanted, 1);
        Array.Fill(asked, 1);
    }

    /// <summary>The gain of the last sample: 1 while nothing is held down.</summary>
    public float Gain { get; private set; } = 1;

    /// <summary>Takes in a block of the mix and puts out the block that is heard, <see cref="LookAhead"/> samples behind it.</summary>
    public void Apply(Span<float> samples)
    {
        foreach (ref var sample in samples)
        {
            var size = Math.Abs(sample);
            wanted[wantedAt] = size > Ceiling ? Ceiling / size : 1;
            wantedAt = (wantedAt + 1) % wanted.Length;

            // Every sample in the ramp is at most what the sample leaving the delay wants, so their mean is too.
            held = Math.Min(Lowest(wanted), held + ((1 - held) * Recovery));
            askedSum += held - asked[delayedAt];
            asked[delayedAt] = held;
            Gain = (float)(askedSum / LookAhead);

            (sample, delayed[delayedAt]) = (delayed[delayedAt] * Gain, sample);
            delayedAt = (delayedAt + 1) % LookAhead;
        }
    }

    private static float Lowest(float[] gains)
    {
        var lowest = 1f;
        foreach (var gain in gains)
        {
            lowest = Math.Min(lowest, gain);
        }

        return lowest;
    }
}
