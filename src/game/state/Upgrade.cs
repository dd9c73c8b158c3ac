namespace SixSeats.Game;

/// <summary>What can be bought for a kitchen. Each value is the number of its padlock.</summary>
public enum Upgrade
{
    Stove2 = 1,
    Stove3,
    PlateSlot2,
    PlateSlot3,
    BunDispenser,
    Pizza,
    CoffeeMachine,
    VegKebab,
    FishKebab,
    ColdDrinkMachine,
}

/// <summary>The padlocks of upgrades, and what a restaurant offers as its row says.</summary>
public static class Upgrades
{
    public static string Padlock(this Upgrade upgrade) => $"lock{(int)upgrade}";

    public static bool Offers(this Restaurant restaurant, Upgrade upgrade) => RestaurantRow.Of(restaurant).Offers(upgrade);

    public static IEnumerable<Upgrade> Offered(this Restaurant restaurant) => Enum.GetValues<Upgrade>().Where(upgrade => restaurant.Offers(upgrade));
}
