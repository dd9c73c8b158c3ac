namespace SixSeats.Sounds;

/// <summary>Chance that is the same on every run. Each sound seeds its own, so editing one leaves the rest alone.</summary>
internal sealed class Dice(string seed)
{
    private ulong state = seed.Aggregate(1UL, (hash, letter) => (hash * 131) + letter);

    public double Between(double low, double high)
    {
        state = (state * 6364136223846793005) + 1442695040888963407;
        return low + ((high - low) * (state >> 11) / (1UL << 53));
    }

    public Clip Noise(double seconds) => Clip.Of(seconds, _ => Between(-1, 1));

    /// <summary>A short puff of noise round a frequency: the contact in a tap, a slap or a clap.</summary>
    public Clip Burst(double hertz, double ring, double attack = 0.001, double sharpness = 1) =>
        Noise(ring).Shaped(Curves.Strike(attack, ring)).BandPass(_ => hertz, sharpness);

    /// <summary>Wanders round 1, changing course so many times a second.</summary>
    public Curve Drift(double hertz, double depth)
    {
        List<double> stops = [];
        return time =>
        {
            var stop = (int)(time * hertz);
            while (stops.Count < stop + 2)
            {
                stops.Add(1 + Between(-depth, depth));
            }

            return double.Lerp(stops[stop], stops[stop + 1], Curves.Ease((time * hertz) - stop));
        };
    }
}
