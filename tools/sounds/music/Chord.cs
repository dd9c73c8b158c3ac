namespace SixSeats.Sounds;

/// <summary>A chord as the band knows it: the bass player's root and the ukulele's frets.</summary>
internal sealed class Chord(string root, params int[] frets)
{
    private static readonly Pitch[] OpenStrings = [Pitch.Of("G4"), Pitch.Of("C4"), Pitch.Of("E4"), Pitch.Of("A4")];

    private static readonly Dictionary<string, Chord> Chart = new()
    {
        ["C6"] = new("C3", 0, 0, 0, 0),
        ["C7"] = new("C3", 0, 0, 0, 1),
        ["Dm7"] = new("D3", 2, 2, 1, 3),
        ["D7"] = new("D3", 2, 2, 2, 3),
        ["Em7"] = new("E2", 0, 2, 0, 2),
        ["F6"] = new("F2", 2, 2, 1, 3),
        ["Fm6"] = new("F2", 1, 2, 1, 3),
        ["G7"] = new("G2", 0, 2, 1, 2),
        ["Gsus"] = new("G2", 0, 2, 1, 3),
        ["A7"] = new("A2", 0, 1, 0, 0),
    };

    public Pitch Root { get; } = Pitch.Of(root);

    /// <summary>Above the root or below it, whichever keeps the bass in its range.</summary>
    public Pitch Fifth => Root.Up(Root.Semitones < Pitch.Of("A2").Semitones ? 7 : -5);

    /// <summary>In the order a downward strum meets them.</summary>
    public IReadOnlyList<Pitch> Strings { get; } = [.. OpenStrings.Zip(frets, (open, fret) => open.Up(fret))];

    public static Chord Named(string name) => Chart[name];

    /// <summary>The nearest note of the chord that lies at least a third under the melody.</summary>
    public Pitch Under(Pitch melody) => Enumerable.Range(3, 12)
        .Select(drop => melody.Up(-drop))
        .First(pitch => Strings.Any(tone => (tone.Semitones - pitch.Semitones) % 12 == 0));
}
