/*
 * Turns dishes and level numbers into lessons, the rows that IntroCard draws. For describes how
 * one dish is made and served, while TipsFor picks the advice for a level. A Lesson holds Steps
 * and a Step holds StepLayers in drawing order; the short helpers at the end compose these from
 * picture paths. The result is plain data, and nothing is drawn here.
 */
using SixSeats.Game;

namespace SixSeats.Scenes;

/// <summary>One picture of a step, so many pixels above the middle of the stack.</summary>
internal sealed record StepLayer(string Picture, float Lift = 0, Colour? Tint = null)
{
    /// <summary>
    /// Lets a bare path stand for a layer without lift or tint, so that a step can list strings and
    /// layers side by side.
    /// </summary>
    public static implicit operator StepLayer(string picture) => new(picture);
}

/// <summary>A captioned stack of pictures.</summary>
internal sealed record Step(string Caption, params StepLayer[] Layers);

/// <summary>A row of an intro card.</summary>
internal sealed record Lesson(string Icon, string Title, params IReadOnlyList<Step> Steps)
{
    /// <summary>Whether each step leads to the next.</summary>
    public bool IsSequence { get; init; } = true;
}

/// <summary>What the intro cards teach, pictured with a restaurant's own equipment.</summary>
internal sealed class Recipes(Restaurant restaurant)
{
    /// <summary>
    /// These two steps use no picture that depends on the restaurant, so they can be static;
    /// whatever calls Own or Face needs the instance.
    /// </summary>
    private static readonly Step SetPlate = new("Set out a plate", "food/plate");
    private static readonly Step ClickCoin = new("Click to collect it", "kitchen/coin", new StepLayer("icons/tap", -8));

    /// <summary>
    /// Serving closes each recipe, so a burger, with four steps of its own, makes a row of five.
    /// </summary>
    public Lesson For(Dish dish) => new(dish.Icon(), dish.Title(), [.. StepsOf(dish), Serve(dish)]);

    /// <summary>The advice of a level, which fills the cards that have few new dishes or none.</summary>
    public IEnumerable<Lesson> TipsFor(LevelPlan plan) => plan.Number switch
    {
        1 => [new("icons/coin", "Coins", Face("content", "A happy guest"), new("Leaves a coin", "kitchen/coin"), ClickCoin)],
        2 => [Burning],
        3 => [Equipment, Patience],
        5 => [MenuOf(plan), Patience],
        7 => [MenuOf(plan), Preparing],
        9 => [MenuOf(plan), Equipment],
        10 => [MenuOf(plan), Preparing],
        _ => [],
    };

    private Lesson Burning => Tip(
        "Burnt food",
        OnStove("Ready: be quick!", Kebab.Plain.CookedPicture),
        OnStove("Burnt after 4 s", new StepLayer(Kebab.Plain.CookedPicture, Tint: Colour.Grey(0.5f))),
        new("Drag it to the bin", Own("bin-back"), Own("bin-front")));

    private Lesson Patience => Tip("Patience", Face("content", "Happy to wait"), Face("sad", "Hurry up"), Face("angry", "Leaves, returns later"));

    private static Lesson Equipment => new(
        "icons/cart",
        "Shop",
        new("More plate slots", ShopItem.PannelPlate.Picture),
        new("More dishes at once", "food/plate", Kebab.Veg.DishPicture),
        new("Happier guests", "icons/happy"));

    /// <summary>
    /// These are separate hints, so IsSequence is off and the card draws no arrows between them.
    /// </summary>
    private static Lesson Preparing => new(
        "icons/clock",
        "Plan ahead",
        new("Drinks never spoil", "food/cup-full"),
        new("Pizza never burns", Pictures.BakedPizza),
        new("Plated food keeps", "food/plate", Kebab.Plain.DishPicture))
    {
        IsSequence = false,
    };

    private static Lesson Tip(string title, params Step[] steps) => new("icons/warning", title, steps);

    /// <summary>
    /// A fewest of 2 reads "2 to 3 dishes", and 3 has its own wording to avoid "3 to 3". The upper
    /// 3 is fixed in the text, so larger orders would need a change here. Each dish on the menu
    /// becomes a step, and a longer menu sets them closer together.
    /// </summary>
    private static Lesson MenuOf(LevelPlan plan) => new(
        "icons/customer",
        plan.FewestDishes == 3 ? "3 dishes each" : $"{plan.FewestDishes} to 3 dishes",
        [.. plan.Menu.Select(dish => new Step(dish.Title(), dish.Icon()))])
    {
        IsSequence = false,
    };

    private static Step Serve(Dish dish) => new("Drag to the order", "ui/bubble-small", new StepLayer(dish.Icon(), 8));

    private Step[] StepsOf(Dish dish)
    {
        // Kebabs are tried first because one recipe covers them all, with only the pictures
        // differing.
        if (Kebab.Of(dish) is { } kebab)
        {
            return [SetPlate, OnStove("Grill for 4 s", kebab.RawPicture), new("Onto the plate", "food/plate", new StepLayer(kebab.DishPicture, 4))];
        }

        // The last branch takes whatever is left, so a new dish without a branch of its own would
        // be taught as a cold drink.
        return dish == Dish.Roti ? [new("Take a roti", Own("tray"), new StepLayer("food/roti", 4)), new("Onto the platter", Own("roti-plate"), new StepLayer("food/roti", 4))]
            : dish == Dish.Burger ? [SetPlate, new("Click the bun", "food/bun"), OnStove("Fry a patty", "food/patty"), new("Onto the bun", Pictures.Burger)]
            : dish == Dish.Pizza ? [new("Take a pizza", "food/pizza-raw"), new("Bake it", Own("oven"), Own("oven-light"), new StepLayer(Pictures.BakedPizza, -8))]
            : dish == Dish.Coffee ? Drink("coffee-machine", "food/cup-full")
            : Drink("cold-machine", "food/glass-full");
    }

    private Step[] Drink(string machine, string cup) => [new("Click the machine", Own(machine)), new("Wait 4 s", cup)];

    /// <summary>
    /// The lift is set to 10 whatever the caller gave, to raise the food on the pan, but the tint
    /// is kept. Burning relies on that to show burnt food as the cooked picture in grey.
    /// </summary>
    private Step OnStove(string caption, StepLayer food) => new(caption, Own("stove"), "kitchen/flames", "kitchen/pan", food with { Lift = 10 });

    /// <summary>
    /// The guest's picture depends on the restaurant, but the face laid over it does not.
    /// </summary>
    private Step Face(string mood, string caption) => new(caption, $"customers/r{(int)restaurant}-seat3", $"customers/seat3-{mood}");

    /// <summary>
    /// The enum's number is part of the path, such as kitchen3/stove for the value 3, so
    /// renumbering Restaurant would break the pictures.
    /// </summary>
    private string Own(string picture) => $"kitchen{(int)restaurant}/{picture}";
}
