namespace SixSeats.Game;

/// <summary>A tutorial arrow of one restaurant.</summary>
/// <param name="Key">The saved key that is 0 until the step has been done.</param>
/// <param name="State">The animator state that shows it; none for an arrow that is a plain sprite.</param>
public sealed record Arrow(string ObjectName, string Key, string? State)
{
    private const string FirstBurgerKey = "ArrowBurger11";

    /// <summary>None if the restaurant does not teach that step.</summary>
    public static Arrow? Of(Restaurant restaurant, Hint hint)
    {
        var number = (int)restaurant;
        var (first, early) = (number == 1, number <= 2);
        var servingState = early ? "ArrowrotiS2" : null;
        return hint switch
        {
            Hint.Plate => Alike($"ArrowPlate{number}"),
            Hint.Roti => new("ArrowRoti", $"ArrowRoti{number}", State: null),
            Hint.Kebab => FirstStep("Kbab"),
            Hint.Coffee => FirstStep("Coffee"),
            Hint.Fish => FirstStep("Fish"),
            Hint.Veg => FirstStep("Veg"),
            Hint.Pizza => FirstStep("Pizza"),
            Hint.ColdDrink => FirstStep("Colddrink"),
            Hint.PlateKebab => LaterStep("KababP", "ArrowKbabP2"),
            Hint.PlateFish => LaterStep("FishP", "ArrowKbabP2"),
            Hint.PlateVeg => LaterStep("VegP", "ArrowKbabP2"),
            Hint.ServeKebab => LaterStep("KbabS", servingState),
            Hint.ServeFish => LaterStep("FishS", servingState),
            Hint.ServeVeg => LaterStep("VegS", servingState),
            Hint.ServeRoti when early => LaterStep("RotiS", servingState),
            Hint.ServePizza => LaterStep("PizzaS"),
            Hint.Discard => Alike(first ? "ArrowBlack" : $"ArrowBlack{number}"),
            Hint.PlatePatty when first => Alike("ArrowPattiDrop"),
            Hint.Bun when first => new("ArrowBurger1", FirstBurgerKey, State: null),
            Hint.TakePatty when first => new("ArrowPatti1", FirstBurgerKey, State: null),
            Hint.CarryPatty when first => new("ArrowPatti2", FirstBurgerKey, State: null),
            _ => null,
        };

        static Arrow Alike(string name) => new(name, name, name);

        // The second restaurant's objects keep the first one's names, under keys of their own.
        Arrow FirstStep(string stem) => Alike($"Arrow{stem}{number}") with { ObjectName = $"Arrow{stem}{(early ? 1 : number)}" };

        Arrow LaterStep(string stem, string? state = null)
        {
            var key = first ? $"Arrow{stem}2" : $"Arrow{stem}{number}{number}";
            return new(early ? $"Arrow{stem}2" : key, key, state ?? key);
        }
    }
}
