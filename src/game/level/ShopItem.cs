namespace SixSeats.Game;

/// <summary>Something the shop sells.</summary>
/// <param name="Button">The name of its item button.</param>
/// <param name="PriceTag">The name of the price tag that appears when it is chosen.</param>
/// <param name="Page">Where it stands in a shop that has pages.</param>
/// <param name="Steps">What one purchase after another buys.</param>
public sealed record ShopItem(string Button, string PriceTag, string Picture, int Price, int Page, params IReadOnlyList<Upgrade> Steps)
{
    public static readonly ShopItem BurgerUnlock = new("BurgerPannel", "BrugerCoin", "Restaurent1/burger1", 100, 1, Upgrade.BunDispenser);
    public static readonly ShopItem PizzaUnlock = new("PizzaPannel", "PizzaCoin", "Restaurent1/pizza1", 120, 1, Upgrade.Pizza);
    public static readonly ShopItem PannelPlate = new("PlatePannel", "PlateCoin", "Restaurent1/PannelPlate", 50, 1, Upgrade.PlateSlot2, Upgrade.PlateSlot3)
    {
        Rests = true,
        PurchaseLine = " Plate Unlock",
    };

    public static readonly ShopItem PannelStove = new("StovePannel", "StoveCoin", "Restaurent1/PannelStove", 120, 1, Upgrade.Stove2, Upgrade.Stove3) { Rests = true };
    public static readonly ShopItem PannelCoffee = new("CoffeePannel", "CoffeCoin", "Restaurent1/PannelCoffee", 130, 2, Upgrade.CoffeeMachine) { Rests = true };
    public static readonly ShopItem ColddrinkUnlock = new("ColddrinkPannel", "ColddrinkCoin", "Restaurent1/cold", 140, 2, Upgrade.ColdDrinkMachine)
    {
        Rests = true,
        PurchaseLine = " Colddrink unlocked",
    };

    public static readonly ShopItem FishUnlock = new("FishPanel", "FishCoin", "Restaurent1/fish2s", 100, 2, Upgrade.FishKebab);
    public static readonly ShopItem VegUnlock = new("VegPanel", "CoinPrice", "Restaurent1/kabaab2", 90, 2, Upgrade.VegKebab);

    public static IReadOnlyList<ShopItem> All { get; } = [BurgerUnlock, PizzaUnlock, PannelPlate, PannelStove, PannelCoffee, ColddrinkUnlock, FishUnlock, VegUnlock];

    /// <summary>Whether its item button is switched off after a purchase.</summary>
    public bool Rests { get; private init; }

    /// <summary>What a shop that logs its sales writes for it.</summary>
    public string? PurchaseLine { get; private init; }

    public static ShopItem Selling(Upgrade upgrade) => All.Single(item => item.Steps.Contains(upgrade));

    /// <summary>Its preview in the shop, which the restaurant's row may change.</summary>
    public string PictureIn(Restaurant restaurant) => RestaurantRow.Of(restaurant).ShopPictures.GetValueOrDefault(this, Picture);

    /// <summary>What is still to be bought of it in a restaurant, the next purchase first.</summary>
    public IEnumerable<Upgrade> Remaining(IIntStore store, Restaurant restaurant) =>
        Steps.Where(step => restaurant.Offers(step) && !store.Owns(restaurant, step));
}
