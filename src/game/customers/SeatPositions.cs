namespace SixSeats.Game;

/// <summary>Where the six customers stand to order, from left to right.</summary>
public sealed record SeatPositions(Vector2 position1, Vector2 position2, Vector2 position3, Vector2 position4, Vector2 position5, Vector2 position6)
{
    /// <summary>What a mover uses when its scene gives it nothing else.</summary>
    public static SeatPositions Default { get; } = Along(-2.33f, -1.33f, -0.33f, 0.33f, 1.33f, 2.33f);

    public Vector2 this[Seat seat] => ((ReadOnlySpan<Vector2>)[position1, position2, position3, position4, position5, position6])[seat.Number - 1];

    public static SeatPositions Along(float x1, float x2, float x3, float x4, float x5, float x6) =>
        new(new(x1, 0), new(x2, 0), new(x3, 0), new(x4, 0), new(x5, 0), new(x6, 0));
}
