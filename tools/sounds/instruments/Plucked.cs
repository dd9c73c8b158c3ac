namespace SixSeats.Sounds;

/// <summary>A plucked string. Where the finger pulls it decides its harmonics, and the high ones die first.</summary>
internal sealed class Plucked(double pluckPoint, double ring, double dullness, int harmonics)
{
    private const double Damping = 0.05;

    public static Plucked Ukulele { get; } = new(0.19, 1.7, 0.4, 14);

    public static Plucked Bass { get; } = new(0.24, 2.2, 0.9, 9);

    public Clip Play(double hertz, double seconds)
    {
        var modes = Enumerable.Range(1, harmonics).Select(n =>
            ((double)n, Math.Sin(Math.PI * n * pluckPoint) / Math.Pow(n, 1.4), 1 / (1 + (dullness * (n - 1)))));
        return new Struck(0.003, [.. modes]).Hit(hertz, ring, seconds + Damping).Faded(0.001, Damping);
    }
}
