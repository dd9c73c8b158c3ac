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

/// <summary>Which restaurant has room for which upgrade.</summary>
public static class Upgrades
{
    public static string Padlock(this Upgrade upgrade) => $"lock{(int)upgrade}";

    public static bool Offers(this Restaurant restaurant, Upgrade upgrade) => upgrade switch
    {
        Upgrade.Stove2 => restaurant != Restaurant.Four,
        Upgrade.Stove3 => restaurant <= Restaurant.Two,
        _ => true,
    };

    public static IEnumerable<Upgrade> Offered(this Restaurant restaurant) => Enum.GetValues<Upgrade>().Where(upgrade => restaurant.Offers(upgrade));
}
