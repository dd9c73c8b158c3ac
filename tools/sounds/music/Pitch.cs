namespace SixSeats.Sounds;

/// <summary>A note of the tempered scale, counted in semitones above C0.</summary>
internal readonly record struct Pitch(int Semitones)
{
    private const int ConcertA = 57;

    public double Hertz => 440 * Math.Pow(2, (Semitones - ConcertA) / 12.0);

    /// <summary>Reads a name such as C4, F#5 or Bb3.</summary>
    public static Pitch Of(string name)
    {
        var accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return new("C D EF G A B".IndexOf(name[0], StringComparison.Ordinal) + accidental + (12 * (name[^1] - '0')));
    }

    public Pitch Up(int semitones) => new(Semitones + semitones);
}
