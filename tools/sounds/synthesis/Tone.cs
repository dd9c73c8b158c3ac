namespace SixSeats.Sounds;

/// <summary>Pitched sources, built from harmonics so that they never alias.</summary>
internal static class Tone
{
    private const double Ceiling = 9000;

    /// <summary>Each harmonic is <paramref name="brightness"/> (0 to 1) times as strong as the one below.</summary>
    public static Clip Harmonics(double seconds, Curve hertz, Curve brightness)
    {
        double phase = 0;
        return Clip.Of(seconds, time =>
        {
            double pitch = hertz(time), rollOff = brightness(time), sum = 0, strength = 1;
            for (var harmonic = 1; harmonic * pitch < Ceiling && strength > 1e-4; harmonic++)
            {
                sum += strength * Curves.Ease((Ceiling - (harmonic * pitch)) / 2000) * Math.Sin(harmonic * phase);
                strength *= rollOff;
            }

            phase += Math.Tau * pitch / Clip.Rate;
            return sum;
        });
    }

    /// <summary>A dying glide: upwards it is a bubble, downwards a thud.</summary>
    public static Clip Glide(double from, double to, double ring, double attack = 0.002) =>
        Harmonics(ring, Curves.Settle(from, to, ring / 2), _ => 0.12).Shaped(Curves.Strike(attack, ring));
}
