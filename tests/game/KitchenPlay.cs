namespace SixSeats.Tests;

/// <summary>The moves and sights that the kitchen's tests share. Every move goes through the pointer.</summary>
internal static class KitchenPlay
{
    public static TheoryData<Restaurant> Restaurants => [.. Enum.GetValues<Restaurant>()];

    /// <summary>A level under way, with every upgrade owned.</summary>
    public static Play Equipped(Restaurant restaurant, int level = 10, int seed = 1) => Play.Level(restaurant, level, new MemoryStore().OwningAll(restaurant), seed);

    public static Play WithCoins(Restaurant restaurant, int coins, params Upgrade[] owned) =>
        Play.Level(restaurant, 1, new MemoryStore { [SaveKeys.Wallet] = coins }.Owning(restaurant, owned));

    /// <summary>A level whose first customer waits with an order that passes a test; seeds are tried until one does.</summary>
    public static Play Ordering(Restaurant restaurant, int level, Func<List<Dish>, bool> wanted) =>
        Enumerable.Range(1, 200).Select(seed => Equipped(restaurant, level, seed).Wait(5.7f)).First(game => wanted(game.Order(Seat.One)));

    public static List<SceneObject> Icons(this Play game, Seat seat) => [.. game[seat.Bubble].Children.Where(child => child.Find<OrderIcon>() is not null)];

    public static List<Dish> Order(this Play game, Seat seat) => [.. game.Icons(seat).Select(icon => Dish.Tagged(icon.Tag)!)];

    /// <summary>Makes a dish from scratch, on the first stove and the given slot, and returns it.</summary>
    public static SceneObject Make(this Play game, Dish dish, Slot? on = null)
    {
        var slot = on ?? Slot.One;
        if (DrinkMachine.All.FirstOrDefault(machine => machine.Dish == dish) is { } machine)
        {
            return game.Click(machine.Button).Wait(CounterServices.PouringTime + 0.1f)[machine.Cup];
        }

        if (dish == Dish.Pizza)
        {
            return game.Drag("pizza", onto: "Oven").Wait(3.7f)["pizza1"];
        }

        game.Drag("plate", onto: slot.Name);
        if (dish == Dish.Roti)
        {
            return game.Drag("roti", onto: slot.Name).Wait(CounterServices.WarmingTime + 0.1f)[slot.Plate].Parent!;
        }

        return Kebab.Of(dish) is { } kebab
            ? game.Drag(kebab.Source, onto: "stove1").Wait(Cooking.CookingTime + 0.1f).Drag("kabab1", onto: slot.Name)[slot.KebabDish]
            : game.Click("Burger").Drag("patti", onto: "stove1").Wait(Cooking.CookingTime + 0.1f).Drag("patti1", onto: slot.Name)[slot.Burger];
    }

    public static Play Serve(this Play game, SceneObject dish, Seat seat) => game.Drag(dish, game.Icons(seat).Single(icon => icon.Tag == dish.Tag));

    public static Play Buy(this Play game, Upgrade upgrade) => game.Click(upgrade.Padlock()).Wait(0.4f).Click("UpgradeButton").Wait(0.6f);

    public static string Text(this Play game, string name) => game[name].Get<TextMesh>().Text;

    public static string TimeLeft(this Play game) => $"{game.Text("minute")}:{game.Text("second")}";

    /// <summary>All that is written on an object and on what is active below it.</summary>
    public static List<string> Texts(this SceneObject item) =>
        [.. item.SelfAndDescendants.Where(part => part.IsActiveInScene).Select(part => part.Find<TextMesh>()?.Text).OfType<string>()];

    public static bool IsOpen(this Play game, string panel) => game.Scene.Find(panel) is { LocalScale.X: > 0 };

    /// <summary>Has the automatic player play until the level has earned so many coins.</summary>
    public static Play Earn(this Play game, int coins)
    {
        Assert.True(new Player(game.Engine).PlayUntil(() => game.State.CoinCounter >= coins));
        return game;
    }

    public static Play UntilTheEnd(this Play game) => game.WaitUntil(() => game.IsOpen("LevelPopUp"), withinSeconds: 240);
}
