namespace SixSeats.Game;

/// <summary>
/// The names by which a gameplay scene's objects are found. Those of a seat, a plate slot, a stove,
/// a drink machine, a shop item or an arrow are kept with it.
/// </summary>
public static class Names
{
    public const string LevelController = "Burgers";

    public const string PattySource = "patti";
    public const string RotiSource = "roti";
    public const string PizzaSource = "pizza";
    public const string PlateSource = "plate";
    public const string BunDispenser = "Burger";

    /// <summary>The pizza in the oven.</summary>
    public const string Pizza = "pizza1";
    public const string OvenLight = "oven-light";
    public const string OvenDoor = "oven-door";
    public const string OvenOpenDoor = "oven-open-door";
    public const string ColdDrinkMachine = "colddrinkM";

    public const string Minute = "minute";
    public const string Second = "second";
    public const string WalletText = "CoinText";
    public const string DeparturesText = "CounterBandy";

    public const string ShopPanel = "Buy";
    public const string ShopPages = "Move1";
    public const string ShopPreview = "PannelPlate";
    public const string BuyButton = "UpgradeButton";
    public const string ErrorSign = "error";
    public const string RateUs = "RateUs";

    public const string Confetti = "ParticleA";
    public const string CoinBar = "CoinBar2";
    public const string DiamondBar = "DiamondBar";

    public static string Star(int number) => $"GoldStar{number}";

    public static string Coin(int number) => $"coin{number}";

    public static string CoinBurst(int number) => $"CoinP{number}";
}
