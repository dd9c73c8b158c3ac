using Orvanta;

namespace SixSeats.Game;

/// <summary>
/// Runs one level of one restaurant. It starts the level, is the front that stations and order icons call,
/// and owns the timed calls of its collaborators, which do the work.
/// </summary>
public abstract class LevelController : Component, IUpdatable
{
    /// <summary>The delay of a step that only has to wait for the next frame of play.</summary>
    internal const float Moment = 0.01f;

    /// <summary>How long play runs on between the last tick or coin and the ending's pop-up.</summary>
    internal const float EndingDelay = 0.1f;

    /// <summary>How long the intro card takes to grow in at the start, and to shrink away when it is closed.</summary>
    internal const float IntroCardTime = 0.5f;

    protected LevelController(Restaurant restaurant)
    {
        Restaurant = restaurant;
        Row = RestaurantRow.Of(restaurant);
        Timer = new LevelTimer(this);
        Flow = new PlayFlow(this);
        Cooking = new Cooking(this);
        Counter = new CounterServices(this);
        Outfitter = new Outfitter(this);
        Shop = new Shop(this);
        Ending = new LevelEnding(this);
    }

    public Restaurant Restaurant { get; }

    public RestaurantRow Row { get; }

    public LevelTraits Traits => Row.Traits;

    /// <summary>Set by the scene once it has built them, before the level starts.</summary>
    public LevelFittings Fittings { get; set; } = null!;

    public LevelTimer Timer { get; }

    public PlayFlow Flow { get; }

    public CounterServices Counter { get; }

    public Shop Shop { get; }

    public LevelEnding Ending { get; }

    public Tutorial Tutorial => field ??= new Tutorial(Scene, Restaurant);

    /// <summary>Whether the level is running: neither ending has been detected yet.</summary>
    public bool mb { get; private set; }

    internal static LevelPlan? Plan => LevelPlan.Of(GameManager.Instance.SelectionNumber);

    internal Cooking Cooking { get; }

    internal Outfitter Outfitter { get; }

    public void After_Patti_Drag1(SceneObject patty) => Cooking.FryPatty(Hob.One, patty);

    public void After_Patti_Drag2(SceneObject patty) => Cooking.FryPatty(Hob.Two, patty);

    public void After_Patti_Drag3(SceneObject patty) => Cooking.FryPatty(Hob.Three, patty);

    public void After_Kabab_Drag1(SceneObject kebab) => Cooking.GrillKebab(Hob.One, kebab);

    public void After_Kabab_Drag2(SceneObject kebab) => Cooking.GrillKebab(Hob.Two, kebab);

    public void After_Kabab_Drag3(SceneObject kebab) => Cooking.GrillKebab(Hob.Three, kebab);

    public void After_Roti_Drag1(SceneObject roti) => Counter.WarmRoti(roti);

    public void After_Roti_Drag12(SceneObject roti) => Counter.WarmRoti(roti);

    public void After_Roti_Drag13(SceneObject roti) => Counter.WarmRoti(roti);

    public void After_Pizza_Drag1(SceneObject pizza) => Counter.BakePizza(pizza);

    public void Add_Drag_Roti() => Counter.ArmRoti();

    public void Add_Drag_Roti2() => Counter.ArmRoti();

    public void Add_Drag_Roti3() => Counter.ArmRoti();

    public void Add_Drag_Pizza() => Counter.ArmPizza();

    /// <summary>The intro card is closed: the timer starts and the kitchen opens.</summary>
    public void CloseBtn2()
    {
        After(Moment, Timer.SecondsStart);
        After(Moment, Counter.Add_Drag_Kabab);
        After(Moment, Add_Drag_Roti);
        Tutorial.Show(Hint.Plate);
        if (Plan is { } plan)
        {
            Scene[Row.IntroCard(plan)].ScaleTo(Vector2.Zero, IntroCardTime);
            foreach (var (index, set) in Fittings.Sets.Index())
            {
                set.Active = index + 1 == plan.ItemSet;
            }
        }
    }

    public void Update()
    {
        var state = GameManager.Instance;
        App.Orientation = ScreenOrientation.LandscapeLeft;

        // Time is tested first, so it wins a tie.
        if (mb && Timer.HasRunOut)
        {
            End(Ending.ReloadScene);
        }
        else if (mb && state.CoinCounter >= LevelPlan.Goal)
        {
            End(Ending.Step20);
            Log.Debug("for scene 2");
        }

        Scene.ShowFigure(Names.Minute, Timer.m);
        Scene.ShowFigure(Names.Second, Timer.s);
        Scene.ShowFigure(Names.WalletText, Store.Coins());
        Scene.ShowFigure(Names.DeparturesText, state.CounterBandy);
    }

    /// <summary>Runs when a burn timer fires, before anything burns.</summary>
    protected internal virtual void OnBurnStep(string copyName)
    {
    }

    /// <summary>Runs at level start once the finished arrows are cleared, while the kitchen still looks as the scene built it.</summary>
    protected virtual void BeforeOpeningKitchen()
    {
    }

    protected virtual void LogStart() => Log.Debug($"name is{Scene[Slot.One.BunMarker].Sprite.Picture.Name}");

    protected override void OnStart()
    {
        AdManager.instance?.ShowInterstitial();
        LogStart();
        Clock.Scale = 1;
        Log.Debug("2nd scene");
        ResetState(GameManager.Instance);
        if (Plan is { } plan)
        {
            Timer.Set(plan.Time);
            Scene[Row.IntroCard(plan)].ScaleTo(Vector2.One, IntroCardTime);
        }

        mb = true;
        foreach (var hint in Enum.GetValues<Hint>())
        {
            Tutorial.Clear(hint);
        }

        BeforeOpeningKitchen();
        Outfitter.OpenKitchen();
        Update();
    }

    private void ResetState(GameManager state)
    {
        state.CounterBandy = state.CoinCounter = state.SuccessCharacter = state.FailCharacter = 0;
        state.Burger = state.StoveCollider1 = state.CoffeButton = true;
        state.PattiPicked = state.KababDrag = state.RotiPicked = state.PizzaPicked = false;
        foreach (var slot in Slot.All)
        {
            slot.Empty(Scene);
            slot.Hob.PattyPicked(state) = slot.Hob.KebabPicked(state) = false;
        }

        foreach (var seat in Seat.All)
        {
            seat.Delivered(state) = 0;
        }
    }

    private void End(Action ending)
    {
        mb = false;
        Timer.Finish();
        StopRoutines();
        After(EndingDelay, ending);
    }
}
