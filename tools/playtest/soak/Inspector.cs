/*
 * Watches a run from outside and compares what it sees and hears with what the game has stored.
 * The store is given first, then each launch; after that CheckFrame is to be called every frame. A
 * scene load replaces the kitchen and customer inspectors, or drops them when the scene has no
 * level controller, and then checks sizes and the way the last level was left. CheckFrame looks at
 * the clock, the sounds and the level's end each time, and at the rest once per interval.
 */
using SixSeats.Desktop;

namespace SixSeats.Playtest;

/// <summary>Throws a <see cref="SoakException"/> as soon as the clock, the save, the kitchen, the customers, a level's end or the game's size is not as it must be.</summary>
internal sealed class Inspector : IDisposable
{
    /// <summary>The kitchen, the customers and the save are looked over once in so many frames.</summary>
    private const int Interval = 7;

    /// <summary>Room for the pictures of the ads' views, which come and go whatever the scene.</summary>
    private const int AdAllowance = 40;

    /// <summary>
    /// Every upgrade in every restaurant with its price, so that the money spent can be worked out
    /// from the owned keys alone.
    /// </summary>
    private static readonly (string Key, int Price)[] Purchases =
    [
        .. from restaurant in Enum.GetValues<Restaurant>()
           from upgrade in Enum.GetValues<Upgrade>()
           select (SaveKeys.Owned(restaurant, upgrade), ShopItem.Selling(upgrade).Price),
    ];

    private readonly OffscreenView view = new(160, 90);
    private readonly ObjectCensus census = new();
    private readonly EndingInspector endings = new();
    /// <summary>
    /// The lowest count seen so far under each description, kept across launches so that slow
    /// growth shows up.
    /// </summary>
    private readonly Dictionary<string, int> smallestCounts = [];
    private readonly HashSet<string> raisedKeys = [];
    private MemoryStore save = new();
    private Play? game;
    private KitchenInspector? kitchen;
    private CustomerInspector? customers;
    private int firstWallet;
    private int soundsHeard;
    private long frames;

    public int CoinsTapped { get; private set; }

    /// <inheritdoc cref="EndingInspector.Tally"/>
    public string WaysOut => endings.Tally;

    /// <summary>
    /// The wallet is noted here as the starting point of the sum in CheckSave. The store must not
    /// own any upgrade yet, or its price would be taken off a wallet that never paid it.
    /// </summary>
    public void Watch(MemoryStore store) => (save, firstWallet) = (store, store.Coins());

    public void Watch(Play launched)
    {
        (game, soundsHeard) = (launched, 0);
        // The new launch has its own list of sounds, so listening restarts at 0, while CoinsTapped
        // runs on because the wallet outlives the launch.
        endings.Forget();
        launched.Engine.SceneLoaded += () =>
        {
            // This comes before CheckSizes, which reads the kitchen to tell a level from another
            // scene.
            var level = launched.Scene.Find(Names.LevelController)?.Get<LevelController>();
            (kitchen, customers) = level is null ? (null, null) : (new KitchenInspector(launched), new CustomerInspector(launched, level));
            CheckSizes(launched);
            endings.Loaded(launched);
        };
    }

    public void CheckFrame()
    {
        var (scene, device) = (game!.Scene, game.Device);
        // Only a level may stop the clock, and only under a panel. The kitchen is tested first
        // because HasPanelOpen looks up objects that belong to a level.
        if (game.Engine.Clock.Scale == 0 && !(kitchen is not null && HasPanelOpen(scene)))
        {
            throw new SoakException("The clock stands still with nothing open.");
        }

        // Taps are counted by ear, apart from anything that the game counts.
        for (; soundsHeard < device.Sounds.Count; soundsHeard++)
        {
            CoinsTapped += device.Sounds[soundsHeard] == "coin" ? 1 : 0;
        }

        if (kitchen is not null)
        {
            endings.Watch(game, kitchen.Restaurant);
        }

        if (++frames % Interval == 0)
        {
            CheckSave();
            kitchen?.Check();
            customers?.Check();
        }
    }

    public void Dispose() => view.Dispose();

    private static bool HasPanelOpen(Scene scene) =>
        scene[Names.ShopPanel].LocalScale == Vector2.One
        || scene.Find("LevelPopUp") is not null
        || scene.Find("ShopPopUp") is not null
        || scene["P_Bg"].Get<Shell.Paused_Menu>().IsUp;

    private void CheckSave()
    {
        var spent = Purchases.Where(purchase => save[purchase.Key] == 1).Sum(purchase => purchase.Price);
        // Taps heard raise the sum and owned upgrades lower it, so a coin paid twice, or an
        // upgrade given without payment, breaks the equality.
        var expected = firstWallet + (CoinsTapped * LevelPlan.CoinValue) - spent;
        if (save.Coins() != expected || expected < 0)
        {
            throw new SoakException($"The wallet holds {save.Coins()}, but taps and purchases make {expected}.");
        }

        if (raisedKeys.FirstOrDefault(key => save[key] != 1) is { } lost)
        {
            throw new SoakException($"The key {lost} has been lost.");
        }

        // Keys are added after the test above, so a key counts from the first look that finds it
        // at 1 and must be 1 at every later one. The wallet is left out because it holds an
        // amount, which may change.
        raisedKeys.UnionWith(save.Values.Where(entry => entry is { Value: 1, Key: not (SaveKeys.Ads or SaveKeys.Wallet) }).Select(entry => entry.Key));
    }

    /// <summary>A scene must not be larger than it was at its smallest.</summary>
    private void CheckSizes(Play loaded)
    {
        var scene = kitchen is null ? loaded.Engine.SceneName : $"{loaded.Engine.SceneName} at level {loaded.State.SelectionNumber}";
        census.Take(loaded.Scene, kitchen is null ? scene : $"{scene} owning {(kitchen.Owned.Any() ? string.Join(", ", kitchen.Owned) : "nothing")}");
        // The scene is drawn before the textures are counted, so that the count takes in the
        // pictures it needs.
        view.Draw(loaded.Engine);
        Compare($"textures in {scene}", view.TextureCount, AdAllowance);
        Compare($"tweens in {scene}", loaded.Engine.Tweens.Count, allowance: 4);
    }

    private void Compare(string what, int count, int allowance)
    {
        // A first visit is compared with itself and passes. With a smallest count of 50 and an
        // allowance of 40, 90 passes and 91 throws; a later 45 lowers the limit to 85.
        var smallest = smallestCounts[what] = Math.Min(count, smallestCounts.GetValueOrDefault(what, count));
        if (count > smallest + allowance)
        {
            throw new SoakException($"There are {count} {what}, where there were once {smallest}.");
        }
    }
}
