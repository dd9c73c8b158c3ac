namespace SixSeats.Game;

/// <summary>The saved coins that pay for upgrades.</summary>
public static class Wallet
{
    public static int Coins(this IIntStore store) => store.Get(SaveKeys.Wallet);

    /// <summary>Whether the wallet holds enough to pay the price. The shop sells by it, and greys what it would refuse.</summary>
    public static bool CanPay(this IIntStore store, int price) => store.Coins() >= price;

    /// <summary>Adds coins, or takes them away. A full wallet stays full rather than wrapping round.</summary>
    public static void AddCoins(this IIntStore store, int coins) => store.Set(SaveKeys.Wallet, int.CreateSaturating((long)store.Coins() + coins));
}
