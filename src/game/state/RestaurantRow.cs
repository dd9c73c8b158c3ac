using System.Collections.Immutable;

namespace SixSeats.Game;

/// <summary>
/// What sets one restaurant apart, said in one place: its stoves and so its offers, its save keys, how its level plays,
/// its shop previews and intro cards. Beside it stand the families' rows (Seat, Slot, Hob) and its KitchenSpots; what a
/// restaurant looks like and is called is its scene's business.
/// </summary>
/// <param name="Stoves">The stoves its kitchen has room for; the first is there from the start.</param>
public sealed record RestaurantRow(Restaurant Restaurant, IReadOnlySet<Hob> Stoves, RestaurantKeys Keys)
{
    // Before the rows, which read it as they are made.
    private static readonly ImmutableArray<Hint> LeavingArrows = [Hint.Kebab, Hint.Coffee, Hint.Fish, Hint.Veg, Hint.Pizza, Hint.ColdDrink];

    public static readonly RestaurantRow One = new(Restaurant.One, Hobs(Hob.One, Hob.Two, Hob.Three), new("Level1Lock", Passed: "SelectionLock2", UpgradeInfix: ""))
    {
        OpensAtStart = true,
        ZoomInLine = "!st Scene Loading ",
        ArrowsHiddenOnLeaving = [.. LeavingArrows, Hint.ServeKebab],
        Traits = new()
        {
            PointsAtReadyFood = true,
            KebabRoutineStoves = Hobs(Hob.One),
            StoveSprite = hob => $"stove{hob.Number}{hob.Number}",
            TimeUpGaugeHeight = 2.1f,
            LogsPurchases = true,
            HasPagedShop = true,
        },
    };

    public static readonly RestaurantRow Two = new(Restaurant.Two, Hobs(Hob.One, Hob.Two, Hob.Three), new("Level2Lock", Passed: "SelectionLock3", UpgradeInfix: "2"))
    {
        ShopPictures = new Dictionary<ShopItem, string> { [ShopItem.BurgerUnlock] = Pictures.Burger, [ShopItem.PizzaUnlock] = Pictures.BakedPizza },
        LastIntroCard = "KnowHow100",
        Traits = new() { BasketArrowStoves = Hobs(Hob.Two, Hob.Three), LogsLastLevel = false },
    };

    public static readonly RestaurantRow Three = new(Restaurant.Three, Hobs(Hob.One, Hob.Two), new("Level3Lock", Passed: "SelectionLock4", UpgradeInfix: "3"))
    {
        Traits = new() { BakingTime = 2, HasFanfare = false, StoveSprite = _ => null },
    };

    // The fourth restaurant shares the first one's passed key.
    public static readonly RestaurantRow Four = new(Restaurant.Four, Hobs(Hob.One), new("Level4Lock", Passed: "SelectionLock2", UpgradeInfix: "4"))
    {
        Traits = new() { BakingTime = 2, HasFanfare = false },
    };

    public static IReadOnlyList<RestaurantRow> All { get; } = [One, Two, Three, Four];

    /// <summary>Open without being earned; the others open one after another, as each one before them is passed.</summary>
    public bool OpensAtStart { get; private init; }

    /// <summary>What the map writes to the log when its camera has zoomed in here, if anything.</summary>
    public string? ZoomInLine { get; private init; }

    /// <summary>The arrows that go when a customer leaves, served or not.</summary>
    public ImmutableArray<Hint> ArrowsHiddenOnLeaving { get; private init; } = LeavingArrows;

    public LevelTraits Traits { get; private init; } = new();

    /// <summary>The shop's previews that differ from the items' own pictures: the second restaurant shows its burger and pizza as served.</summary>
    public IReadOnlyDictionary<ShopItem, string> ShopPictures { get; private init; } = new Dictionary<ShopItem, string>();

    /// <summary>The intro card of the last level, where it has one of its own.</summary>
    public string? LastIntroCard { get; private init; }

    /// <summary>The restaurant that passing this one's last level opens, if any does.</summary>
    public RestaurantRow? Next => All.ElementAtOrDefault((int)Restaurant);

    public static RestaurantRow Of(Restaurant restaurant) => All[(int)restaurant - 1];

    public bool IsOpen(IIntStore store) => OpensAtStart || store.Get(Keys.Open) == 1;

    public string IntroCard(LevelPlan plan) => plan.Number == LevelPlan.Last && LastIntroCard is { } card ? card : $"KnowHow{plan.Number}";

    /// <summary>Every upgrade is on sale but the stoves that the kitchen has no room for.</summary>
    public bool Offers(Upgrade upgrade) => Hob.All.FirstOrDefault(hob => hob.Upgrade == upgrade) is not { } stove || Stoves.Contains(stove);

    /// <summary>The stoves whose flames are lit along with a given one: the last stove also lights those the kitchen has no room for.</summary>
    public IEnumerable<Hob> LitWith(Hob hob) =>
        hob == Hob.All.Last(Stoves.Contains) ? [hob, .. Hob.All.Where(other => !Stoves.Contains(other))] : [hob];

    internal static IReadOnlySet<Hob> Hobs(params Hob[] hobs) => new HashSet<Hob>(hobs);
}
