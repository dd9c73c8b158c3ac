namespace SixSeats.Game;

/// <summary>The pictures that the kitchen and the shop load in play.</summary>
public static class Pictures
{
    public const string Burger = "Restaurent1/burger";
    public const string BakedPizza = "Restaurent1/pizza";

    /// <summary>All of them, for the scene to make ready beforehand.</summary>
    public static IEnumerable<string> LoadedIn(Restaurant restaurant) =>
    [
        Burger,
        BakedPizza,
        .. Kebab.All.SelectMany(kebab => new[] { kebab.RawPicture, kebab.CookedPicture, kebab.DishPicture }),
        .. ShopItem.All.Select(item => item.PictureIn(restaurant)),
    ];
}
