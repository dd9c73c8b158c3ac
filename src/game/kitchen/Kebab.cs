namespace SixSeats.Game;

/// <summary>One of the three kebabs. Nothing but its picture tells which one an object is.</summary>
public sealed record Kebab(Dish Dish, string Source, string SourceSprite, string RawSprite, string CookedSprite, string DishSprite, Hint PlateHint, Hint ServeHint)
{
    public static readonly Kebab Plain = new(Dish.Kebab, "kabab", "kebab-2", "kebab-4", "kebab-1", "kebab-3", Hint.PlateKebab, Hint.ServeKebab);
    public static readonly Kebab Fish = new(Dish.FishKebab, "kababFish", "fish-1", "fish1s", "fish2s", "fish-1", Hint.PlateFish, Hint.ServeFish);
    public static readonly Kebab Veg = new(Dish.VegKebab, "kababVeg", "kabaab1", "kabaab1s", "kabaab2s", "kabaab2", Hint.PlateVeg, Hint.ServeVeg);

    private const string Folder = "Restaurent1/";

    public static IReadOnlyList<Kebab> All { get; } = [Plain, Fish, Veg];

    public string RawPicture => Folder + RawSprite;

    public string CookedPicture => Folder + CookedSprite;

    public string DishPicture => Folder + DishSprite;

    /// <summary>The arrow from its source to the stove.</summary>
    public Hint StoveHint => Dish.OrderHint!.Value;

    public static Kebab? Of(Dish dish) => All.FirstOrDefault(kebab => kebab.Dish == dish);

    public static Kebab? OfSource(SceneObject source) => All.FirstOrDefault(kebab => kebab.SourceSprite == source.Sprite.Picture.Name);

    /// <summary>The kind of a kebab on a stove, raw or cooked. What is neither fish nor vegetable is plain.</summary>
    public static Kebab OnStove(SceneObject food) => food.Sprite.Picture.Name is var name && Fish.Shows(name) ? Fish : Veg.Shows(name) ? Veg : Plain;

    private bool Shows(string spriteName) => spriteName == RawSprite || spriteName == CookedSprite;
}
