namespace SixSeats.Game;

/// <summary>The saved coins that pay for upgrades.</summary>
public static class Wallet
{
    public static int Coins(this IIntStore store) => store.Get(SaveKeys.Wallet);

    /// <summary>Adds coins, or takes them away. A full wallet stays full rather than wrapping round.</summary>
    public static void AddCoins(this IIntStore store, int coins) => store.Set(SaveKeys.Wallet, int.CreateSaturating((long)store.Coins() + coins));
}
