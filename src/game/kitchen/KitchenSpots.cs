namespace SixSeats.Game;

/// <summary>Where a plate slot's plate, bun and roti are put, in the world, and the local home point it sends the roti source to.</summary>
/// <param name="Roti">None where the roti lands on the slot's own position.</param>
public sealed record SlotSpots(Vector2 Plate, Vector2 Bun, Vector2? Roti, Vector2 RotiHome);

/// <summary>
/// The places at which the game itself puts things in a restaurant; its scene is laid out around them.
/// A home point is the local position to which a station sends the source it has copied.
/// </summary>
public sealed record KitchenSpots(IReadOnlyList<SlotSpots> Slots, Vector2 Cup, Vector2 Glass, Vector2 Basket, Vector2 RotiHome, Vector2 PizzaHome)
{
    public static readonly Vector2 PattyHome = new(-2.07f, -0.64f);
    public static readonly Vector2 KebabHome = new(-0.95f, -2.4f);
    public static readonly Vector2 PlateHome = new(-2.28f, -1.5f);
    public static readonly Vector2 KebabDishHome = new(1.096f, -1.669f);

    private static readonly KitchenSpots[] All =
    [
        new(
            [
                new(Plate: new(1.09f, -1.7f), Bun: new(1.09f, -1.59f), Roti: new(1.05f, -1.67f), RotiHome: new(-3.57f, -1.44f)),
                new(Plate: new(-0.01f, -1.7f), Bun: new(0, -1.59f), Roti: new(-0.002f, -1.685f), RotiHome: new(-3.57f, -1.44f)),
                new(Plate: new(-1.11f, -1.7f), Bun: new(-1.12f, -1.59f), Roti: new(-1.05f, -1.667f), RotiHome: new(-3.57f, -1.44f)),
            ],
            Cup: new(3.95f, -0.83f), Glass: new(2.587f, -0.697f), Basket: new(4, -1.86f), RotiHome: new(-3.49f, -1.42f), PizzaHome: new(-3.3f, -0.8f)),
        new(
            [
                new(Plate: new(2.05f, -2.09f), Bun: new(2.06f, -1.89f), Roti: new(2.01f, -2.06f), RotiHome: new(-3.47f, -2.03f)),
                new(Plate: new(3.15f, -2.09f), Bun: new(3.16f, -1.89f), Roti: new(3.08f, -2.04f), RotiHome: new(-3.47f, -2.03f)),
                new(Plate: new(4.21f, -1.99f), Bun: new(4.21f, -1.76f), Roti: null, RotiHome: new(-3.47f, -2.03f)),
            ],
            Cup: new(2.16f, -0.36f), Glass: new(-4.21f, -0.445f), Basket: new(-4.19f, -2.5f), RotiHome: new(-3.396f, -2.041f), PizzaHome: new(3.37f, -1.48f)),
        new(
            [
                new(Plate: new(-1.4f, -2.694f), Bun: new(-1.4f, -2.51f), Roti: new(-1.36f, -2.64f), RotiHome: new(4.11f, -1.85f)),
                new(Plate: new(-2.5f, -2.68f), Bun: new(-2.51f, -2.51f), Roti: new(-2.48f, -2.65f), RotiHome: new(4.15f, -1.84f)),
                new(Plate: new(-3.6f, -2.68f), Bun: new(-3.56f, -2.51f), Roti: new(-3.61f, -2.63f), RotiHome: new(4.15f, -1.84f)),
            ],
            Cup: new(-4.054f, -1.85f), Glass: new(-3.06f, -0.98f), Basket: new(4.3f, -2.4f), RotiHome: new(4.23f, -1.86f), PizzaHome: new(3.08f, -1.84f)),
        new(
            [
                new(Plate: new(-1.86f, -2.01f), Bun: new(-1.84f, -1.83f), Roti: new(-1.85f, -1.91f), RotiHome: new(2.87f, -1.87f)),
                new(Plate: new(-2.97f, -2.035f), Bun: new(-2.95f, -1.85f), Roti: new(-2.96f, -1.97f), RotiHome: new(2.87f, -1.87f)),
                new(Plate: new(-4.08f, -2.06f), Bun: new(-4.05f, -1.87f), Roti: new(-4.07f, -2.01f), RotiHome: new(2.87f, -1.87f)),
            ],
            Cup: new(4.36f, 0.33f), Glass: new(1.31f, -0.72f), Basket: new(4.45f, -2.37f), RotiHome: new(2.91f, -1.9f), PizzaHome: new(-3.9f, 0.6f)),
    ];

    public SlotSpots this[Slot slot] => Slots[slot.Number - 1];

    public Vector2 this[DrinkMachine machine] => machine == DrinkMachine.Coffee ? Cup : Glass;

    // Apart from RestaurantRow: these are the floor plan's points, which the scene is laid out around, not how the restaurant plays.
    public static KitchenSpots Of(Restaurant restaurant) => All[(int)restaurant - 1];
}
