using SixSeats.Game;

namespace SixSeats.Scenes;

/// <summary>
/// A restaurant's floor plan, in world units. Each place is where the food lies. The plate slots, the drink machines
/// and the waste basket stand on their <see cref="KitchenSpots"/>. Stations take things in passing, so keep the straight
/// way from each source to its stations clear; a test checks that, and that nothing overlaps.
/// </summary>
/// <param name="Coins">Where along the ledge each seat's coin lies, clear of the machines.</param>
/// <param name="Pans">The middle of each stove's pan.</param>
internal sealed record KitchenLayout(
    SeatPositions Seats,
    float[] Coins,
    Vector2[] Pans,
    Vector2 Patty, Vector2 Kebab, Vector2 Fish, Vector2 Veg,
    Vector2 Plates, Vector2 Buns, Vector2 Roti, Vector2 RotiPlate,
    Vector2 Pizza, Vector2 Oven,
    Vector2 Menu,
    Vector2[] Props)
{
    private static readonly SeatPositions EvenSeats = SeatPositions.Along(-4.125f, -2.475f, -0.825f, 0.825f, 2.475f, 4.125f);

    private static readonly KitchenLayout Harbour = new(
        EvenSeats,
        Coins: [-4.125f, -2.475f, -0.825f, 0.825f, 1.78f, 4.78f],
        Pans: [new(-2.6f, -0.66f), new(-3.68f, -0.66f), new(-4.76f, -0.66f)],
        Patty: new(-4.18f, -1.66f), Kebab: new(-3.18f, -1.66f), Fish: new(-3.18f, -2.42f), Veg: new(-4.18f, -2.42f),
        Plates: new(-0.52f, -0.66f), Buns: new(-1.54f, -0.68f), Roti: new(0.5f, -0.66f), RotiPlate: new(1.54f, -0.66f),
        Pizza: new(1.25f, -2.5f), Oven: new(2.6f, -2.15f),
        Menu: new(-0.95f, -2.62f),
        Props: [new(-4.99f, -2.5f), new(-2.2f, -1.7f), new(4.93f, -0.85f)]);

    private static readonly KitchenLayout Market = new(
        EvenSeats,
        Coins: [-3.4f, -2.475f, -0.825f, 0.825f, 2.98f, 4.125f],
        Pans: [new(0.68f, -2.36f), new(-0.42f, -2.36f), new(-1.52f, -2.36f)],
        Patty: new(-0.92f, -1.4f), Kebab: new(0.08f, -1.4f), Fish: new(0.08f, -0.64f), Veg: new(-0.92f, -0.64f),
        Plates: new(2.62f, -1.1f), Buns: new(1.12f, -1.2f), Roti: new(3.66f, -1.1f), RotiPlate: new(4.72f, -0.72f),
        Pizza: new(-2.85f, -2.2f), Oven: new(-2.6f, -1.0f),
        Menu: new(3.15f, -2.7f),
        Props: [new(-4.0f, -1.5f), new(-4.82f, -1.55f), new(1.12f, -0.42f)]);

    private static readonly KitchenLayout Beach = new(
        EvenSeats,
        Coins: [-4.125f, -2.22f, -0.825f, 0.825f, 2.475f, 4.125f],
        Pans: [new(0.66f, -2.03f), new(-0.46f, -2.03f)],
        Patty: new(-0.88f, -0.8f), Kebab: new(0.1f, -0.8f), Fish: new(1.08f, -0.8f), Veg: new(2.06f, -0.8f),
        Plates: new(-3.0f, -1.7f), Buns: new(-4.75f, -2.6f), Roti: new(-1.98f, -1.72f), RotiPlate: new(-1.98f, -0.8f),
        Pizza: new(2.75f, -1.9f), Oven: new(3.6f, -0.98f),
        Menu: new(2.15f, -2.74f),
        Props: [new(1.75f, -1.9f), new(-4.55f, -0.58f), new(4.85f, -1.1f)]);

    // The coffee machine stands on the ledge at the right, so the seats move up to leave it room.
    private static readonly KitchenLayout Rooftop = new(
        SeatPositions.Along(-4.53f, -2.98f, -1.43f, 0.12f, 1.67f, 3.22f),
        Coins: [-4.53f, -2.98f, -1.43f, 0.12f, 2.14f, 3.22f],
        Pans: [new(0.12f, -1.83f)],
        Patty: new(-0.05f, -0.78f), Kebab: new(1.3f, -2.05f), Fish: new(2.28f, -2.05f), Veg: new(3.26f, -2.05f),
        Plates: new(-3.48f, -0.92f), Buns: new(-4.55f, -0.94f), Roti: new(-2.44f, -0.92f), RotiPlate: new(-1.3f, -0.8f),
        Pizza: new(4.35f, -0.9f), Oven: new(2.9f, -0.98f),
        Menu: new(-2.97f, -2.7f),
        Props: [new(-4.96f, -2.4f), new(-0.85f, -2.55f), new(4.92f, -1.62f)]);

    // Apart from RestaurantRow: only the scene needs where things stand, and the game's code cannot see this layer.
    public static KitchenLayout Of(Restaurant restaurant) => restaurant switch
    {
        Restaurant.One => Harbour,
        Restaurant.Two => Market,
        Restaurant.Three => Beach,
        _ => Rooftop,
    };
}
