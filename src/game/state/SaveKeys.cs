namespace SixSeats.Game;

/// <summary>A restaurant's own keys in the save file, which its row holds. Their spellings are irregular, and saved games depend on them.</summary>
/// <param name="Open">1 once the restaurant is open; followed by a level's number, 1 once that level is open.</param>
/// <param name="Passed">1 once the restaurant's last level has been passed.</param>
/// <param name="UpgradeInfix">What some keys of bought upgrades carry of the restaurant.</param>
public sealed record RestaurantKeys(string Open, string Passed, string UpgradeInfix);

/// <summary>The keys of the save file. Their spellings are irregular, and saved games depend on them.</summary>
public static class SaveKeys
{
    public const string Wallet = "TotalCoins";

    /// <summary>Alternates between 0 and 1, so that every second level selection asks for an interstitial.</summary>
    public const string Ads = "ads";

    /// <summary>1 once a level from 2 to 10 is open.</summary>
    public static string LevelOpen(Restaurant restaurant, int level) => $"{RestaurantRow.Of(restaurant).Keys.Open}{level}";

    /// <summary>1 once a restaurant from the second on is open.</summary>
    public static string RestaurantOpen(Restaurant restaurant) => RestaurantRow.Of(restaurant).Keys.Open;

    public static string RestaurantPassed(Restaurant restaurant) => RestaurantRow.Of(restaurant).Keys.Passed;

    /// <summary>1 once the upgrade has been bought for that restaurant.</summary>
    public static string Owned(Restaurant restaurant, Upgrade upgrade)
    {
        var number = (int)restaurant;
        var infix = RestaurantRow.Of(restaurant).Keys.UpgradeInfix;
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
