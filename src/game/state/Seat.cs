namespace SixSeats.Game;

/// <summary>One of the numbered fields of the shared state.</summary>
public delegate ref T Field<T>(GameManager state);

/// <summary>What belongs to one of the six seats, in every restaurant. Delays are game seconds.</summary>
public sealed record Seat(int Number, float FirstArrivalDelay, float ReturnDelay, string SadVoice, Field<int> OrderSize, Field<int> Delivered)
{
    public static readonly Seat One = new(1, 0.01f, 15, Sounds.MaleHmm, s => ref s.ItemInPopUp1, s => ref s.ItemCollideCount1);
    public static readonly Seat Two = new(2, 15, 30, Sounds.MaleHmm, s => ref s.ItemInPopUp2, s => ref s.ItemCollideCount2);
    public static readonly Seat Three = new(3, 30, 45, Sounds.FemaleHmm, s => ref s.ItemInPopUp3, s => ref s.ItemCollideCount3);
    public static readonly Seat Four = new(4, 45, 60, Sounds.FemaleHmm, s => ref s.ItemInPopUp4, s => ref s.ItemCollideCount4);
    public static readonly Seat Five = new(5, 60, 75, Sounds.MaleHmm, s => ref s.ItemInPopUp5, s => ref s.ItemCollideCount5);
    public static readonly Seat Six = new(6, 75, 85, Sounds.FemaleHmm, s => ref s.ItemInPopUp6, s => ref s.ItemCollideCount6);

    public static IReadOnlyList<Seat> All { get; } = [One, Two, Three, Four, Five, Six];

    public string Customer { get; } = $"Character{Number}";

    public string Bubble { get; } = $"PopUp{Number}";

    public string PatienceBar { get; } = $"timer{Number}";

    /// <summary>The name of the order's first, second or third icon: the seat's number once, twice or three times.</summary>
    public string Icon(int place) => "CharacterItem" + string.Concat(Enumerable.Repeat(Number, place));
}
