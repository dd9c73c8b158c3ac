namespace SixSeats.Game;

/// <summary>What belongs to the coffee machine or to the cold-drink machine.</summary>
/// <param name="Template">The empty cup or glass that a press copies.</param>
/// <param name="DrinkChild">Which child of the cup is the drink, hidden until it has been poured.</param>
public sealed record DrinkMachine(Dish Dish, string Title, string Button, string Template, string Cup, int DrinkChild, string Stream, Field<bool> MayPour)
{
    public static readonly DrinkMachine Coffee = new(Dish.Coffee, "Coffee", "CoffeeOn", "Coffee", "coffee1", 1, "CoffeeParticle1", s => ref s.CoffeButton);
    public static readonly DrinkMachine Cold = new(Dish.ColdDrink, "Colddrink", "CoffeeOn2", "colddrink", "colddrink1", 0, "CoffeeParticle2", s => ref s.CoffeButton2);

    public static IReadOnlyList<DrinkMachine> All { get; } = [Coffee, Cold];
}
