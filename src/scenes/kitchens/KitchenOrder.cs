namespace SixSeats.Scenes;

/// <summary>
/// The sorting orders within a kitchen, from back to front. They are woven around those that play itself gives:
/// 32 to the pizza, 34 to 38 to food and plates, 40 to what is thrown away, 45 to a cold drink, and 399 to 401 to what is held.
/// </summary>
internal static class KitchenOrder
{
    /// <summary>Behind the counter at 10, even when lifted by 5 while waiting.</summary>
    public const int Customer = 2;
    public const int Furniture = 12;
    public const int Bubble = 20;
    public const int Icon = 28;
    public const int Source = 30;
    public const int OvenDoor = 33;
    public const int Dish = 38;
    public const int BasketFront = 41;
    public const int Padlock = 42;
    public const int Cup = 44;
    public const int Air = 50;
    public const int Arrow = 300;
}
