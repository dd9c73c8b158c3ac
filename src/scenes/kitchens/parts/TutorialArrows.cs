/*
 * Creates the tutorial's arrow objects and works out, for each hint, where its arrow should point
 * at any moment. Build makes one arrow per hint that the level's tutorial has, and GestureOf
 * composes its gesture from small lookup functions. Those are built once and then called each time
 * the gesture is posed, so they search the live scene by name, tag and collider. A lookup that
 * finds nothing gives null, which makes the gesture fall back to its Otherwise or show nothing.
 */
using SixSeats.Game;

namespace SixSeats.Scenes;

/// <summary>Gives each of a restaurant's arrows the gesture that it teaches. The lookups run every frame, and allocate nothing.</summary>
internal sealed class TutorialArrows(LevelController level)
{
    private static readonly string[] Slots = [.. Slot.All.Select(slot => slot.Name)];
    private static readonly string[] KebabDishes = [.. Slot.All.Select(slot => slot.KebabDish)];
    private static readonly string[] Stoves = [.. Hob.All.Select(hob => hob.Name)];
    private static readonly string[] StoveFood = [.. Hob.All.SelectMany(hob => new[] { hob.Kebab, hob.Patty })];
    /// <summary>
    /// Ordered seat by seat, three icons to a seat, so when several customers want the same dish
    /// the arrow goes to the lowest place in this order.
    /// </summary>
    private static readonly string[] Icons = [.. Seat.All.SelectMany(seat => Enumerable.Range(1, 3).Select(seat.Icon))];

    private Scene Scene => level.Scene;

    /// <summary>
    /// Must run after the worktop is built, because Tray fetches its tray object while the gesture
    /// is being made, not when it is played.
    /// </summary>
    public void Build()
    {
        foreach (var hint in Enum.GetValues<Hint>())
        {
            if (level.Tutorial.ArrowOf(hint) is not { } arrow)
            {
                continue;
            }

            var item = Scene.Group(arrow.ObjectName, KitchenOrder.Arrow).Showing("ui/arrow");
            var gesture = GestureOf(hint);
            // An arrow with a state gets an animator that stays off until that state is wanted.
            // One without a state gets a follower, which runs whenever its sprite is shown.
            item.Add<Component>(arrow.State is { } state
                ? new Animator(new Dictionary<string, Func<float, Pose>> { [state] = gesture.At }) { Enabled = false }
                : new GestureFollower(gesture));

            // Nothing calls for the arrow at the bun dispenser: it waits for the first burger order by itself.
            item.Sprite.Show(hint == Hint.Bun);
        }
    }

    /// <summary>
    /// The last case serves the raw patty, but it also catches any hint without a case of its own,
    /// so a new Hint needs a line here.
    /// </summary>
    private Gesture GestureOf(Hint hint) => hint switch
    {
        Hint.Plate => new(Live(Names.PlateSource), Live(Slot.One.Name)),
        Hint.Roti => new(Tray(Names.RotiSource), First([Slot.One.Name], HasBarePlate)) { Otherwise = new(Tray(Names.RotiSource), Live("RotiPlate")) },
        Hint.Kebab => ToStove(Kebab.Plain),
        Hint.Fish => ToStove(Kebab.Fish),
        Hint.Veg => ToStove(Kebab.Veg),
        Hint.Pizza => OrBuy(Dish.Pizza, new(Tray(Names.PizzaSource), Live("Oven"))),
        Hint.Coffee => Drink(DrinkMachine.Coffee),
        Hint.ColdDrink => Drink(DrinkMachine.Cold),
        Hint.PlateKebab => ToPlate(Kebab.Plain),
        Hint.PlateFish => ToPlate(Kebab.Fish),
        Hint.PlateVeg => ToPlate(Kebab.Veg),
        Hint.PlatePatty => new(First(StoveFood, food => food.Tag == Tags.StovePatty), First(Slots, HasBun)),
        Hint.ServeKebab => Serve(Dish.Kebab, KebabDishes),
        Hint.ServeFish => Serve(Dish.FishKebab, KebabDishes),
        Hint.ServeVeg => Serve(Dish.VegKebab, KebabDishes),
        Hint.ServeRoti => Serve(Dish.Roti, Slot.One.Roti),
        Hint.ServePizza => Serve(Dish.Pizza, Names.Pizza),
        Hint.Discard => new(First(StoveFood, food => food.Tag == Tags.Burnt), Live("Basket")),
        Hint.Bun => OrBuy(Dish.Burger, new(WhileOrdered(Dish.Burger, First([Names.BunDispenser], _ => !Scene[Names.PattySource].Collider.Enabled)))),
        _ => new(Tray(Names.PattySource), Live(Stoves)),
    };

    private Gesture ToStove(Kebab kebab)
    {
        // One kebab of a kind at a time is lesson enough.
        var (cooking, plated) = (First(StoveFood, food => IsKebab(food, kebab), touchable: false), Tagged(kebab.Dish, KebabDishes));
        var source = Tray(kebab.Source);
        // The source counts as an end only while no such kebab is on a stove or plated, and while
        // somebody orders it. Food still on the stove is looked up with touchable off, because it
        // counts even when its collider is off.
        return OrBuy(kebab.Dish, new(WhileOrdered(kebab.Dish, () => (cooking() ?? plated()) is null ? source() : null), Live(Stoves)));
    }

    /// <summary>
    /// Here the collider does matter: the arrow appears only once the kebab can be picked up.
    /// </summary>
    private Gesture ToPlate(Kebab kebab) => new(First(StoveFood, food => IsKebab(food, kebab)), First(Slots, HasBarePlate));

    /// <summary>
    /// Serving comes first. With no matching cup, or no customer who wants it, the gesture falls
    /// back to a tap on the machine's button, and that only while the machine may pour.
    /// </summary>
    private Gesture Drink(DrinkMachine machine) =>
        OrBuy(machine.Dish, Serve(machine.Dish, machine.Cup) with { Otherwise = new(First([machine.Button], _ => machine.MayPour(GameManager.Instance))) });

    /// <summary>
    /// Both ends are matched by the dish's tag, so the arrow never leads to an icon for another
    /// dish.
    /// </summary>
    private Gesture Serve(Dish dish, params string[] names) => new(Tagged(dish, names), Tagged(dish, Icons));

    /// <summary>Points at the padlock for as long as an ordered dish has still to be bought.</summary>
    private Gesture OrBuy(Dish dish, Gesture gesture) =>
        dish.Needs is { } upgrade ? new(WhileOrdered(dish, Live(upgrade.Padlock()))) { Otherwise = gesture } : gesture;

    private Func<SceneObject?> WhileOrdered(Dish dish, Func<SceneObject?> end)
    {
        // Made outside the returned function, so that running it each frame creates no new
        // closure.
        var icon = Tagged(dish, Icons);
        return () => end() is { } found && icon() is not null ? found : null;
    }

    /// <summary>Where a source rests, even while it is being carried; none until it is armed.</summary>
    private Func<SceneObject?> Tray(string source)
    {
        // The name has to match the one that Worktop.OnTray gives the tray.
        var (armed, tray) = (Live(source), Scene[$"{source} tray"]);
        return () => armed() is null ? null : tray;
    }

    private Func<SceneObject?> Tagged(Dish dish, string[] names) => First(names, item => item.Tag == dish.Tag);

    private Func<SceneObject?> Live(params string[] names) => First(names, _ => true);

    /// <summary>Looks for the first of the named objects that passes a test and, unless told otherwise, has its collider on.</summary>
    private Func<SceneObject?> First(string[] names, Func<SceneObject, bool> wanted, bool touchable = true) => () =>
    {
        // The order of the names is the order of preference: with two stoves free, the earlier one
        // is taken.
        foreach (var name in names)
        {
            if (Scene.Find(name) is { } item && (!touchable || item.Collider.Enabled) && wanted(item))
            {
                return item;
            }
        }

        return null;
    };

    /// <summary>
    /// The tag is tested first, so OnStove is asked only about food that is tagged as a kebab on
    /// the stove.
    /// </summary>
    private static bool IsKebab(SceneObject food, Kebab kebab) => food.Tag == Tags.StoveKebab && Kebab.OnStove(food) == kebab;

    /// <summary>
    /// Relies on Worktop having put a PlateSlot on each slot's object. First has already passed
    /// over slots whose collider is off, such as those not yet bought.
    /// </summary>
    private static bool HasBarePlate(SceneObject slot) => slot.Get<PlateSlot>().Slot.HasBarePlate(slot.Scene);

    private static bool HasBun(SceneObject slot) => slot.Get<PlateSlot>().Slot.HasBun(slot.Scene);
}
