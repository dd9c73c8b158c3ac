/*
 * Picks the next gesture for an automatic player from what the scene holds at that moment. Act
 * tries its steps in a fixed order and stops at the first that returns true, which means the hand
 * has begun a gesture. No plan is kept between calls: the work under way is counted afresh from
 * stoves, buns and dishes.
 */
namespace SixSeats.Playtest;

/// <summary>Chooses the next gesture in an open kitchen. Each step tells whether it found something to do.</summary>
internal sealed class Cook(Scene scene, Hand hand)
{
    private readonly KitchenView view = new(scene);

    private IEnumerable<Slot> WithBun => view.Slots.Where(view.HasBun);

    private IEnumerable<Slot> Unfilled => view.Slots.Where(slot => !view.HasDish(slot) && !view.HasBun(slot));

    private IEnumerable<SceneObject> Cooking => view.OnStoves.Where(food => food.Tag != Tags.Burnt);

    /// <summary>Whether a slot is left over once every kebab that is cooking has one.</summary>
    private bool HasRoom => Unfilled.Count() > Cooking.Count(food => food.Tag == Tags.StoveKebab);

    public bool Act() => PlateCookedFood() || ClearBurntFood() || FryPattyForBun() || StartNextDish() || Serve() || TapCoin() || SetOutPlate() || MakeRoom();

    /// <summary>
    /// The drag is itself the test inside Any, so the search ends at the first food that gets a
    /// gesture. A patty with no bun waiting is passed over, while other food without an empty plate
    /// has one set out.
    /// </summary>
    private bool PlateCookedFood() => Cooking.Where(KitchenView.IsCooked).Any(food => food.Tag == Tags.StovePatty
        ? Drag(food, WithBun.FirstOrDefault()?.Name)
        : Drag(food, Unfilled.FirstOrDefault(view.HasPlate)?.Name) || SetOutPlate());

    private bool ClearBurntFood() => Drag(view.OnStoves.FirstOrDefault(food => food.Tag == Tags.Burnt), "Basket");

    /// <summary>
    /// Keeps one patty cooking per waiting bun: two buns and one patty give 2 &gt; 1, so another is
    /// fried. Burnt patties don't count and so get replaced.
    /// </summary>
    private bool FryPattyForBun() =>
        WithBun.Count() > Cooking.Count(food => food.Tag == Tags.StovePatty) && Drag(scene[Names.PattySource], view.FreeStove?.Name);

    private bool StartNextDish() => Unstarted().Any(Start);

    private bool Serve() => view.Orders.Any(icon => view.Dishes.Any(dish => dish.Tag == icon.Tag && Drag(dish, icon.Name)));

    private bool TapCoin() => hand.TryClick(view.Coin);

    private bool SetOutPlate() => Drag(scene[Names.PlateSource], view.Slots.FirstOrDefault(slot => !view.HasPlate(slot))?.Name);

    /// <summary>Throws away a plated dish that nobody wants, when an order needs its slot.</summary>
    private bool MakeRoom() =>
        !HasRoom
        && Unstarted().Any(dish => dish == Dish.Burger || Kebab.Of(dish) is not null)
        && view.Dishes.Any(dish => Slot.Naming(dish)?.Made(dish) == true && view.Orders.All(icon => icon.Tag != dish.Tag) && Drag(dish, "Basket"));

    /// <summary>The ordered dishes that are not yet under way, the most urgent first.</summary>
    private List<Dish> Unstarted()
    {
        var wanted = view.Orders.Select(icon => Dish.Tagged(icon.Tag)!).Where(dish => !view.IsLocked(dish.Needs)).ToList();
        var underWay = view.Dishes.Select(dish => Dish.Tagged(dish.Tag)!)
            .Concat(Cooking.Where(food => food.Tag == Tags.StoveKebab).Select(KitchenView.Becomes))
            .Concat(WithBun.Select(_ => Dish.Burger));
        // Remove takes out one match only, so two burger orders with one bun under way still leave
        // one burger to start.
        foreach (var dish in underWay)
        {
            wanted.Remove(dish);
        }

        return wanted;
    }

    private bool Start(Dish dish)
    {
        if (Kebab.Of(dish) is { } kebab)
        {
            return HasRoom && Drag(scene[kebab.Source], view.FreeStove?.Name);
        }

        if (DrinkMachine.All.FirstOrDefault(machine => machine.Dish == dish) is { } machine)
        {
            return scene.Find(machine.Cup) is null && hand.TryClick(scene[machine.Button]);
        }

        if (dish == Dish.Burger)
        {
            // With two unfilled slots and two kebabs cooking, HasRoom is 2 > 2, false, and the
            // burger waits so that both kebabs can still be plated.
            return HasRoom && view.FreeStove is not null && (Unfilled.Any(view.HasPlate) ? hand.TryClick(scene[Names.BunDispenser]) : SetOutPlate());
        }

        return dish == Dish.Pizza ? Drag(scene[Names.PizzaSource], "Oven") : Drag(scene[Names.RotiSource], "RotiPlate");
    }

    private bool Drag(SceneObject? item, string? onto) => onto is not null && hand.TryDrag(item, scene[onto]);
}
