/*
 * Pads a dry clip by the ring time, passes each sample through delay lines that feed back into one
 * another, and adds their output to the dry sound.
 */
namespace SixSeats.Sounds;

/// <summary>Reverberation: eight echoes of unrelated lengths feed one another, growing duller as they go.</summary>
internal sealed record Room(double Ring, double Wetness)
{
    private static readonly int[] Delays = [487, 661, 839, 1049, 1259, 1511, 1787, 2099];

    public static Room Kitchen { get; } = new(0.35, 0.12);

    public static Room Terrace { get; } = new(0.9, 0.14);

    public Clip Surround(Clip dry)
    {
        var lines = Array.ConvertAll(Delays, delay => new Queue<double>(new double[delay]));
        // Longer lines lose more per pass, so that all fade by 60 dB in Ring seconds: in the
        // Kitchen, 487 samples keep 0.80 and 2099 keep 0.39.
        var losses = Array.ConvertAll(Delays, delay => Math.Pow(0.001, delay / (Ring * Clip.Rate)));
        var echoes = new double[Delays.Length];
        return dry.Take(dry.Length + Clip.Count(Ring)).Map((sample, _) =>
        {
            for (var i = 0; i < lines.Length; i++)
            {
                echoes[i] = double.Lerp(echoes[i], lines[i].Dequeue() * losses[i], 0.6);
            }

            // Taking twice the average from each echo blends the lines without changing their
            // total energy.
            var shared = 2 * echoes.Average();
            double wet = 0;
            for (var i = 0; i < lines.Length; i++)
            {
                lines[i].Enqueue(sample + echoes[i] - shared);
                wet += i % 2 == 0 ? echoes[i] : -echoes[i];
            }

            return sample + (Wetness * wet);
        });
    }
}
