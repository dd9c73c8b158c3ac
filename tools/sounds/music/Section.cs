namespace SixSeats.Sounds;

/// <summary>Eight bars of the tune: a melody in quavers over two chords to the bar.</summary>
internal sealed class Section(string chords, string melody)
{
    public const double Quaver = 30.0 / 126;
    public const double Bar = 8 * Quaver;
    public const int Bars = 8;
    public const double Seconds = Bars * Bar;

    private readonly Chord[] changes = [.. Phrase.Words(chords).Select(Chord.Named)];

    public IEnumerable<Note> Melody => Phrase.Read(melody, Quaver);

    public Chord ChordAt(double time) => changes[(int)Math.Round(time / Quaver) / 4];
}
