namespace SixSeats.Playtest;

/// <summary>
/// Plays the game as a person would: it looks at the screen and moves one pointer.
/// It never sets the game's state or calls its methods.
/// </summary>
public sealed class Player(Engine engine, Action<string>? narrator = null)
{
    /// <summary>How long it waits before looking again when it found nothing to do.</summary>
    private const float GlanceTime = 0.1f;

    /// <summary>What it keeps in the wallet for the dishes of later levels before it buys more equipment.</summary>
    private const int Savings = 260;

    private static readonly string[] Interruptions = ["NoticeClose", "ConsentAccept", "AdClose", "P_Resume_X", "CloseError", "RateNo", "ExitX", "ShopNext", "StartLevel"];
    private static readonly Upgrade[] Equipment = [Upgrade.PlateSlot2, Upgrade.Stove2, Upgrade.PlateSlot3, Upgrade.Stove3];

    private Upgrade? buying;
    private float sinceLook = GlanceTime;

    public Hand Hand { get; } = new(engine) { Narrator = narrator };

    /// <summary>Runs a frame of the given real time: the engine's own step, or a traced run's.</summary>
    public Action<float> Step { get; init; } = engine.Step;

    /// <summary>The button by which it leaves a level's end for its destination.</summary>
    public string WayOn { get; set; } = "EndNext";

    /// <summary>The level to make for through the menus. Without one it only plays the level that it is in.</summary>
    public (Restaurant Restaurant, int Level)? Destination { get; set; }

    /// <summary>Whether it leaves a kitchen of another restaurant than its destination's by the pause menu, rather than playing on there.</summary>
    public bool LeavesOtherKitchens { get; set; }

    public bool SeesLevelEnd => (Scene.Find("LevelPopUp") ?? Scene.Find("ShopPopUp")) is not null;

    public bool SeesWin => Scene.Find("LevelCom") is not null;

    private Scene Scene => engine.Scene;

    /// <summary>Moves the pointer for the coming frame.</summary>
    public void Act()
    {
        Hand.Advance();
        sinceLook += engine.Clock.RealDelta;
        if (!Hand.IsBusy && sinceLook >= GlanceTime)
        {
            sinceLook = 0;
            Decide();
        }
    }

    /// <summary>Plays on at 60 frames a second until a condition holds, finishes its gesture, and tells whether it was in time.</summary>
    public bool PlayUntil(Func<bool> condition, float withinSeconds = 300)
    {
        for (var frames = 0; !condition() && frames * Play.FrameTime < withinSeconds; frames++)
        {
            Act();
            Step(Play.FrameTime);
        }

        var reached = condition();
        while (Hand.IsBusy)
        {
            Hand.Advance();
            Step(Play.FrameTime);
        }

        return reached;
    }

    /// <summary>The pause menu's own way out comes before the interruptions, among which is its resume button.</summary>
    private bool Decide() =>
        (IsInAnotherKitchen && (Click("P_Home") || Click(Shell.Paused_Menu.PauseButtonName)))
        || Interruptions.Any(Click)
        || (Scene.Find(Names.LevelController) is not null && !SeesLevelEnd ? PlayLevel() : FindTheWay());

    private bool IsInAnotherKitchen =>
        LeavesOtherKitchens && Destination is var (restaurant, _) && Scene.Find(Names.LevelController) is not null && !SeesLevelEnd
        && engine.SceneName != SceneNames.Gameplay(restaurant);

    private bool PlayLevel()
    {
        if (Scene[Names.ShopPanel] is { LocalScale.X: > 0 } shop)
        {
            if (IsOpeningOrClosing(shop))
            {
                return false;
            }

            var stillLocked = new KitchenView(Scene).IsLocked(buying);
            buying = null;
            return (stillLocked && Click(Names.BuyButton)) || Click("CloseShop");
        }

        return GoShopping() || new Cook(Scene, Hand).Act();
    }

    private bool GoShopping()
    {
        var view = new KitchenView(Scene);
        var needs = view.Menu.Select(dish => dish.Needs).OfType<Upgrade>().Select(upgrade => (Upgrade: upgrade, Spare: 0));
        foreach (var (upgrade, spare) in needs.Concat(Equipment.Select(upgrade => (upgrade, Savings))))
        {
            if (view.IsLocked(upgrade) && view.Wallet >= ShopItem.Selling(upgrade).Price + spare && Click(upgrade.Padlock()))
            {
                buying = upgrade;
                return true;
            }
        }

        return false;
    }

    private bool FindTheWay() =>
        Destination is var (restaurant, level)
        && (engine.SceneName == SceneNames.LevelSelection(restaurant) ? Click($"L{level}")
            : engine.SceneName == SceneNames.Map ? Click($"Restaurant{(int)restaurant}")
            : Click(WayOn) || Click("Play") || Click("Back"));

    /// <summary>Clicks a button once its panel has stopped moving.</summary>
    private bool Click(string name) => Scene.Find(name) is { } button && !IsOpeningOrClosing(button) && Hand.TryClick(button);

    private static bool IsOpeningOrClosing(SceneObject item) => item.Parent is { } parent ? IsOpeningOrClosing(parent) : item.LocalScale.X < 0.99f;
}
