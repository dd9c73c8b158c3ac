namespace SixSeats.Game;

/// <summary>The keys of the save file. Their spellings are irregular, and saved games depend on them.</summary>
public static class SaveKeys
{
    public const string Wallet = "TotalCoins";

    /// <summary>Alternates between 0 and 1, so that every second level selection asks for an interstitial.</summary>
    public const string Ads = "ads";

    /// <summary>1 once a level from 2 to 10 is open.</summary>
    public static string LevelOpen(Restaurant restaurant, int level) => $"Level{(int)restaurant}Lock{level}";

    /// <summary>1 once a restaurant from the second on is open.</summary>
    public static string RestaurantOpen(Restaurant restaurant) => $"Level{(int)restaurant}Lock";

    /// <summary>1 once the restaurant's last level has been passed. The fourth restaurant shares the first one's.</summary>
    public static string RestaurantPassed(Restaurant restaurant) => $"SelectionLock{(restaurant == Restaurant.Four ? 2 : (int)restaurant + 1)}";

    /// <summary>1 once the upgrade has been bought for that restaurant.</summary>
    public static string Owned(Restaurant restaurant, Upgrade upgrade)
    {
        var number = (int)restaurant;
        var infix = restaurant == Restaurant.One ? "" : $"{number}";
        return upgrade switch
        {
            Upgrade.PlateSlot2 => $"Plate{infix}Lock2",
            Upgrade.PlateSlot3 => $"Plate{infix}Lock3",
            Upgrade.Stove2 => $"Stove{infix}Lock2",
            Upgrade.Stove3 => $"Stove{infix}Lock3",
            Upgrade.BunDispenser => $"Burger{number}",
            Upgrade.FishKebab => $"Fish{number}",
            Upgrade.VegKebab => $"kbaab{number}",
            Upgrade.Pizza => $"pizza{number}",
            Upgrade.ColdDrinkMachine => $"Coffee{infix}Lock1",
            Upgrade.CoffeeMachine => $"coffee{number}",
            _ => throw new ArgumentOutOfRangeException(nameof(upgrade)),
        };
    }

    /// <summary>Takes a key from 0 to 1, and tells whether it did. Any other value is left as it is.</summary>
    public static bool Raise(this IIntStore store, string key)
    {
        var wasDown = store.Get(key) == 0;
        if (wasDown)
        {
            store.Set(key, 1);
        }

        return wasDown;
    }

    public static bool Owns(this IIntStore store, Restaurant restaurant, Upgrade upgrade) =>
        restaurant.Offers(upgrade) && store.Get(Owned(restaurant, upgrade)) == 1;
}
