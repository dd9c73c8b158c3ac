using SixSeats.Desktop;

namespace SixSeats.Playtest;

/// <summary>
/// Measures a mono mix as a listener hears it: the speaker plays the one channel on both sides, which is 3 dB louder than
/// one channel alone. The figures are the broadcast ones: K-weighted, in LUFS, over 400 ms for the momentary loudness and
/// 3 s for the short-term, and gated for the integrated loudness; the true peak is read from the mix played four times
/// finer, since a peak may fall between two samples.
/// </summary>
public sealed class Loudness
{
    /// <summary>In samples: 10 ms. Every window starts and ends on one.</summary>
    private const int Step = Mixer.SampleRate / 100;

    /// <summary>In steps: 400 ms, 3 s, and the 100 ms between two measurements.</summary>
    private const int MomentarySteps = 40, ShortTermSteps = 300, Hop = 10;

    /// <summary>Blocks under it are silence. In LUFS, as is every loudness here.</summary>
    public const double Silence = -70;

    /// <summary>The whole is measured over blocks no more than this far under the mean of the blocks above silence.</summary>
    private const double RelativeGate = -10;

    private const int Oversampling = 4;

    /// <summary>In samples of the mix, on each side of the point found between them.</summary>
    private const int Reach = 8;

    /// <summary>For each of the points between two samples, the weights of the samples around it.</summary>
    private static readonly double[][] Between = [.. Enumerable.Range(0, Oversampling).Select(Interpolator)];

    private readonly Biquad shelf = Biquad.HighShelf(1681.974450955533, 3.999843853973347, 0.7071752369554196);
    private readonly Biquad highPass = Biquad.HighPass(38.13547087602444, 0.5003270373238773);

    /// <summary>The mean square of the weighted mix in each step so far.</summary>
    private readonly List<double> powers = [];

    /// <summary>The last samples, twice over, so that they can be read in order from any point without wrapping.</summary>
    private readonly double[] recent = new double[4 * Reach];
    private double stepSum;
    private int inStep;
    private long count;

    /// <summary>The true peak so far, as a share of full scale.</summary>
    private double peak;

    /// <summary>The momentary loudness every 100 ms, of the 400 ms up to then.</summary>
    public IEnumerable<double> Momentary => Windows(MomentarySteps, Hop);

    public double MomentaryMax => Windows(MomentarySteps, 1).DefaultIfEmpty(double.NegativeInfinity).Max();

    /// <summary>The median of the short-term loudness taken every 100 ms, once 3 s have been heard.</summary>
    public double ShortTermMedian
    {
        get
        {
            var sorted = Windows(ShortTermSteps, Hop).Skip((ShortTermSteps / Hop) - 1).Order().ToList();
            return sorted.Count == 0 ? double.NegativeInfinity : sorted[sorted.Count / 2];
        }
    }

    /// <summary>The loudness of the whole, over the 400 ms blocks that are neither silence nor far under the rest.</summary>
    public double Integrated
    {
        get
        {
            // Only whole blocks count: one that reached back before the start would hear silence there.
            var blocks = BlockPowers(MomentarySteps, Hop).Skip((MomentarySteps / Hop) - 1).Where(power => Lufs(power) > Silence).ToList();
            if (blocks.Count == 0)
            {
                return double.NegativeInfinity;
            }

            var gate = Lufs(blocks.Average()) + RelativeGate;
            return Lufs(blocks.Where(power => Lufs(power) > gate).Average());
        }
    }

    /// <summary>In dBTP.</summary>
    public double TruePeak => 20 * Math.Log10(peak);

    /// <summary>Measures a sound played once, with silence before it and after it.</summary>
    public static Loudness Of(ReadOnlySpan<short> samples)
    {
        var meter = new Loudness();
        var block = new float[samples.Length + (MomentarySteps * Step)];
        for (var i = 0; i < samples.Length; i++)
        {
            block[i] = samples[i] / 32768f;
        }

        meter.Add(block);
        return meter;
    }

    public static double Lufs(double meanSquare) => -0.691 + (10 * Math.Log10(2 * meanSquare));

    public void Add(ReadOnlySpan<float> samples)
    {
        foreach (var sample in samples)
        {
            var weighted = highPass.Next(shelf.Next(sample));
            stepSum += weighted * weighted;
            if (++inStep == Step)
            {
                powers.Add(stepSum / Step);
                (stepSum, inStep) = (0, 0);
            }

            var at = (int)(count++ % (2 * Reach));
            recent[at] = recent[at + (2 * Reach)] = sample;
            var last = recent.AsSpan(at + 1, 2 * Reach);
            peak = Math.Max(peak, Math.Abs(sample));
            for (var phase = 1; phase < Oversampling; phase++)
            {
                peak = Math.Max(peak, Math.Abs(Interpolated(Between[phase], last)));
            }
        }
    }

    /// <summary>A windowed sinc: the mix, which holds nothing above half its rate, as it runs between its samples.</summary>
    private static double[] Interpolator(int phase)
    {
        var weights = new double[2 * Reach];
        for (var tap = 0; tap < weights.Length; tap++)
        {
            var x = tap - Reach + 1 - ((double)phase / Oversampling);
            var sinc = x == 0 ? 1 : Math.Sin(Math.PI * x) / (Math.PI * x);
            var window = 0.5 + (0.5 * Math.Cos(Math.PI * x / Reach));
            weights[tap] = sinc * window;
        }

        var sum = weights.Sum();
        return [.. weights.Select(weight => weight / sum)];
    }

    /// <summary>The point that lies the phase's share of the way from the sample <see cref="Reach"/> back to the next.</summary>
    private static double Interpolated(double[] weights, ReadOnlySpan<double> last)
    {
        var sum = 0.0;
        for (var tap = 0; tap < weights.Length; tap++)
        {
            sum += weights[tap] * last[tap];
        }

        return sum;
    }

    private IEnumerable<double> Windows(int steps, int hop) => BlockPowers(steps, hop).Select(Lufs);

    /// <summary>The mean power of each window that ends on a multiple of the hop; one that starts before the mix hears silence there.</summary>
    private IEnumerable<double> BlockPowers(int steps, int hop)
    {
        var sum = 0.0;
        for (var end = 0; end < powers.Count; end++)
        {
            sum += powers[end] - (end >= steps ? powers[end - steps] : 0);
            if ((end + 1) % hop == 0)
            {
                // The running sum can drift a hair below zero in silence.
                yield return Math.Max(sum, 0) / steps;
            }
        }
    }

    /// <summary>One of the two filters that weigh the mix as an ear does, made for the mixer's rate.</summary>
    private sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        private double x1, x2, y1, y2;

        public static Biquad HighShelf(double frequency, double decibels, double q)
        {
            var k = Math.Tan(Math.PI * frequency / Mixer.SampleRate);
            var vh = Math.Pow(10, decibels / 20);
            var vb = Math.Pow(vh, 0.4996667741545416);
            var a0 = 1 + (k / q) + (k * k);
            return new((vh + (vb * k / q) + (k * k)) / a0, 2 * ((k * k) - vh) / a0, (vh - (vb * k / q) + (k * k)) / a0, 2 * ((k * k) - 1) / a0, (1 - (k / q) + (k * k)) / a0);
        }

        public static Biquad HighPass(double frequency, double q)
        {
            var k = Math.Tan(Math.PI * frequency / Mixer.SampleRate);
            var a0 = 1 + (k / q) + (k * k);
            return new(1, -2, 1, 2 * ((k * k) - 1) / a0, (1 - (k / q) + (k * k)) / a0);
        }

        public double Next(double x)
        {
            var y = (b0 * x) + (b1 * x1) + (b2 * x2) - (a1 * y1) - (a2 * y2);
            (x2, x1, y2, y1) = (x1, x, y1, y);
            return y;
        }
    }
}
