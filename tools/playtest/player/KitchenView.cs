namespace SixSeats.Playtest;

/// <summary>One look at a kitchen: only what its pictures show, none of the game's flags.</summary>
public sealed class KitchenView
{
    private readonly Scene scene;
    private readonly List<SceneObject> shown;

    public KitchenView(Scene scene)
    {
        this.scene = scene;
        shown = [.. scene.Objects.Where(item => item.IsActiveInScene && item.Find<BoxCollider>() is not null && item.Find<Sprite>() is { IsShown: true })];
        Orders = [.. Seat.All.Where(IsWaiting).OrderBy(PatienceLeft).SelectMany(seat => scene[seat.Bubble].Children.Where(IsOpenIcon))];
        Dishes = [.. shown.Where(item => Dish.Tagged(item.Tag) is not null && !item.Collider.IsTrigger)];
        OnStoves = [.. shown.Where(item => item.Tag is Tags.StoveKebab or Tags.StovePatty or Tags.Burnt)];
        Slots = [.. Slot.All.Where(slot => !IsLocked(slot.Upgrade))];
    }

    /// <summary>The icons that wait for a dish, those of the least patient customer first.</summary>
    public IReadOnlyList<SceneObject> Orders { get; }

    /// <summary>Dishes that are finished, or that will finish by themselves.</summary>
    public IReadOnlyList<SceneObject> Dishes { get; }

    public IReadOnlyList<SceneObject> OnStoves { get; }

    /// <summary>The plate slots without a padlock.</summary>
    public IReadOnlyList<Slot> Slots { get; }

    public int Wallet => int.Parse(scene[Names.WalletText].Get<TextMesh>().Text);

    /// <summary>The dishes that the level's orders can hold, by its number in the head-up display.</summary>
    public IEnumerable<Dish> Menu => LevelPlan.Of(int.Parse(scene["Diamond"].Children[^1].Get<TextMesh>().Text.Split(' ')[^1]))!.Menu;

    public SceneObject? Coin => Seat.All.Select(seat => scene.Find(Names.Coin(seat.Number))).FirstOrDefault(coin => coin is { Sprite.IsShown: true } && coin.CanBePressed());

    public SceneObject? FreeStove => Hob.All
        .Where(hob => !IsLocked(hob.Upgrade) && !OnStoves.Any(food => Hob.Of(food) == hob))
        .Select(hob => scene.Find(hob.Name))
        .FirstOrDefault(stove => stove is not null);

    public static bool IsCooked(SceneObject food) =>
        food.Tag == Tags.StovePatty ? food.Sprite.Colour != Colour.White : food.Sprite.Picture.Name == Kebab.OnStove(food).CookedSprite;

    /// <summary>The dish that food on a stove is to become.</summary>
    public static Dish Becomes(SceneObject food) => food.Tag == Tags.StovePatty ? Dish.Burger : Kebab.OnStove(food).Dish;

    public bool IsLocked(Upgrade? upgrade) => upgrade is { } locked && scene.Find(locked.Padlock()) is { Sprite.IsShown: true };

    public bool HasPlate(Slot slot) => scene.Find(slot.Plate) is not null;

    public bool HasDish(Slot slot) => scene.Find(slot.Plate)?.Parent is not null;

    public bool HasBun(Slot slot) => !HasDish(slot) && scene.Find(slot.Burger) is not null;

    private static bool IsOpenIcon(SceneObject icon) => Dish.Tagged(icon.Tag) is not null && icon.LocalScale.X > 0.27f && icon.Collider.Enabled;

    private bool IsWaiting(Seat seat) => scene.Find(seat.Bubble)?.LocalScale == Vector2.One;

    private float PatienceLeft(Seat seat) => CustomerMover.LeavesAt - scene[seat.PatienceBar].Sprite.ClipWidth;
}
