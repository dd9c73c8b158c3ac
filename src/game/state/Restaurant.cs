namespace SixSeats.Game;

/// <summary>The four restaurants, in the order in which they open.</summary>
public enum Restaurant
{
    One = 1,
    Two,
    Three,
    Four,
}
