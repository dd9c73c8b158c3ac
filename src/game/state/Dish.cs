namespace SixSeats.Game;

/// <summary>One of the eight things a customer can order. The finished dish and its order icon carry the same tag.</summary>
/// <param name="OrderHint">The arrow that an order of it starts, if it has one.</param>
/// <param name="Needs">What must be bought before it can be made, if anything.</param>
public sealed record Dish(int Kind, string Tag, Hint? OrderHint = null, Upgrade? Needs = null)
{
    public static readonly Dish Roti = new(1, "roti1");
    public static readonly Dish Kebab = new(2, "kabab2", Hint.Kebab);
    public static readonly Dish Coffee = new(3, "coffee1", Hint.Coffee, Upgrade.CoffeeMachine);
    public static readonly Dish Burger = new(4, "burger1", Needs: Upgrade.BunDispenser);
    public static readonly Dish ColdDrink = new(5, "colddrink", Hint.ColdDrink, Upgrade.ColdDrinkMachine);
    public static readonly Dish Pizza = new(6, "pizza1", Hint.Pizza, Upgrade.Pizza);
    public static readonly Dish FishKebab = new(7, "fish1", Hint.Fish, Upgrade.FishKebab);
    public static readonly Dish VegKebab = new(8, "veg1", Hint.Veg, Upgrade.VegKebab);

    /// <summary>In the order in which the levels bring them in.</summary>
    public static IReadOnlyList<Dish> All { get; } = [Roti, Kebab, Coffee, Burger, ColdDrink, Pizza, FishKebab, VegKebab];

    /// <summary>The object from which its order icons are copied.</summary>
    public string IconTemplate => $"PopItem{Kind}";

    public static Dish? Tagged(string tag) => All.FirstOrDefault(dish => dish.Tag == tag);
}
