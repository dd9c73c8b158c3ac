/*
 * Runs one timed round from start to result, with the figures in the shared GameManager and the
 * countdown in a LevelTimer. OnStart resets the round and, after LevelController.Moment, starts
 * the clock and arms the food sources. Update then redraws the figures and watches for the end,
 * which opens the result panel. Cooking and pouring put off their later steps with After. Shopping
 * takes two steps: a choice fills chosen, then UpgradeButton pays for it and reveals the station.
 */
namespace SixSeats.Game;

/// <summary>
/// A reduced level controller for the first restaurant: always 1:30, won at 150 coins, with a shop that charges
/// the level's own coins. It has no intro card, saves nothing and never stops the clock.
/// </summary>
public sealed class PopSecond : Component, IUpdatable
{
    private const int Goal = 150;
    /// <summary>
    /// Charged for whichever item is chosen; ShopItem.Price is not consulted here.
    /// </summary>
    private const int Price = 100;

    private readonly LevelTimer timer;
    private ShopItem? chosen;
    /// <summary>
    /// True from OnStart until Update notices the end, so the result is scheduled once.
    /// </summary>
    private bool mb;

    public PopSecond() => timer = new LevelTimer(this);

    public required SceneObject LevelPopUp { get; init; }

    public required SceneObject ShopPopUp { get; init; }

    public required TextMesh EarningText { get; init; }

    public required TextMesh SuccessText { get; init; }

    public required TextMesh FailedText { get; init; }

    public required IReadOnlyList<SceneObject> Characters { get; init; }

    private static GameManager State => GameManager.Instance;

    public void Update()
    {
        if (mb && (timer.HasRunOut || State.CoinCounter >= Goal))
        {
            // Read before Finish touches the timer. If time has run out by the frame in which the
            // coins reach 150, the round counts as lost.
            var won = !timer.HasRunOut;
            mb = false;
            timer.Finish();
            // Comes before After, so that the result is scheduled once the pending routines have
            // been stopped.
            StopRoutines();
            After(0.1f, () => End(won));
        }

        Scene.ShowFigure(Names.Minute, timer.m);
        Scene.ShowFigure(Names.Second, timer.s);
        Scene.ShowFigure(Names.WalletText, State.CoinCounter);
    }

    public void CoinButton(int n) => LevelEnding.Collect(Scene[Names.Coin(n)]);

    public void After_Patti_Drag1(SceneObject patty) => Cook(patty, Colour.Grey(0.4f));

    public void After_Kabab_Drag1(SceneObject kebab) => Cook(kebab, Colour.Grey(0.4f));

    public void After_Pizza_Drag1(SceneObject pizza) => Cook(pizza, Colour.White);

    public void After_Roti_Drag1(SceneObject roti) => Cook(roti, roti.Sprite.Colour, burnsAfter: 8, charred: 0.5f);

    public void Add_Drag_Kabab() => Scene[Kebab.Plain.Source].MakeDraggable<patti_Drag1>();

    public void AddDragRoti() => Scene[Names.RotiSource].MakeDraggable<patti_Drag1>();

    public void Add_Drag_Pizza() => Scene[Names.PizzaSource].MakeDraggable<patti_Drag1>();

    public void BurgerButton()
    {
        State.KababDrag = false;
        if (State.Burger && !State.BurgerButton)
        {
            var dispenser = Scene[Names.BunDispenser];
            dispenser.CopyAs("Burger", Slot.One.Burger, dispenser.Tag, new Vector2(1.09f, -1.59f));
            State.Burger = false;
            After(LevelController.Moment, AddDragPatti);
        }
    }

    public void CoffeeButton() => Pour(ref State.CoffeButton, "coffee1", new Vector2(3.95f, -0.83f));

    public void CoffeeButton1() => Pour(ref State.CoffeButton2, "coffee1a", new Vector2(2.83f, -0.77f));

    public void ShopPopUpShow()
    {
        ShopPopUp.Active = true;
        // Turns the buttons on at every opening, even one that a purchase switched off, so a
        // second plate slot or stove can be bought.
        Array.ForEach([ShopItem.PannelPlate, ShopItem.PannelStove, ShopItem.PannelCoffee], item => Scene[item.Button].SwitchButton(on: true));
    }

    public void PlateButton() => Choose(ShopItem.PannelPlate);

    public void StoveButton() => Choose(ShopItem.PannelStove);

    public void CoffeeButton2() => Choose(ShopItem.PannelCoffee);

    public void UpgradeButton()
    {
        // A purchase needs more than 100 coins, and plates stop being sold once UpgradePlate
        // reaches 3.
        if (chosen is null || State.CoinCounter <= Price || (chosen == ShopItem.PannelPlate && State.UpgradePlate > 2))
        {
            Log.Debug(" You Have Not Enough Coins");
            return;
        }

        // Spends the same coins that count towards the goal: 130 becomes 30, leaving 120 to earn.
        State.CoinCounter -= Price;
        if (chosen == ShopItem.PannelCoffee)
        {
            AddCoffeeMachine();
            return;
        }

        Scene[chosen.Button].SwitchButton(on: false);
        if (chosen == ShopItem.PannelPlate)
        {
            // The counter starts at 1 but the list at 0, so the first purchase takes the second
            // slot and leaves 2. OnStart does not reset it.
            var slot = Slot.All[State.UpgradePlate++];
            Reveal(slot.Plate, slot.Name);
        }
        else if (Hob.All.ElementAtOrDefault(State.UpgradeStove++) is { } hob)
        {
            Reveal(hob.Name, hob.Name);
        }
    }

    protected override void OnStart()
    {
        State.Burger = State.CoffeButton = State.CoffeButton2 = mb = true;
        State.PattiPicked = State.KababDrag = false;
        State.CoinCounter = State.SuccessCharacter = State.FailCharacter = 0;
        timer.Set(TimeSpan.FromSeconds(90));
        After(LevelController.Moment, (Action)timer.SecondsStart + Add_Drag_Kabab + AddDragRoti + Add_Drag_Pizza);
        Update();
    }

    private void End(bool won)
    {
        LevelPopUp.Active = true;
        LevelEnding.ShowFigures(EarningText, SuccessText, FailedText);
        LevelEnding.CharacterStop(Characters);
        if (won)
        {
            LevelEnding.LightStars(Scene);
        }
    }

    /// <summary>
    /// Both delays count from this call: by default food becomes draggable at 4 seconds and burns
    /// at 12, but roti burns at 8. Burning is skipped if PattiPicked is set by then or the food is
    /// destroyed.
    /// </summary>
    private void Cook(SceneObject food, Colour cooked, float burnsAfter = 12, float charred = 0.05f)
    {
        After(4, () =>
        {
            food.Sprite.Colour = cooked;
            food.MakeDraggable<patti_Drag2>();
        });
        After(burnsAfter, () =>
        {
            if (!State.PattiPicked && !food.IsDestroyed)
            {
                (food.Sprite.Colour, food.Tag) = (Colour.Grey(charred), Tags.Burnt);
            }
        });
    }

    private void AddDragPatti()
    {
        State.PattiDrag = State.KababDrag = true;
        Scene[Names.PattySource].MakeDraggable<patti_Drag1>();
    }

    private void Pour(ref bool mayPour, string name, Vector2 spot)
    {
        if (mayPour)
        {
            mayPour = false;
            // CopyAs runs at once, as the target of the delegate, so the cup appears immediately
            // and only MakeDraggable waits 4 seconds.
            After(4, Scene[DrinkMachine.Coffee.Template].CopyAs("Coffee", name, name, spot).MakeDraggable<patti_Drag1>);
        }
    }

    private void Choose(ShopItem item)
    {
        chosen = item;
        Scene[Names.BuyButton].SwitchButton(on: true);
        Scene[Names.ShopPreview].Sprite.Load(item.Picture);
    }

    /// <summary>
    /// A plate slot shows one object and enables the collider of another; a stove passes the same
    /// name twice.
    /// </summary>
    private void Reveal(string sprite, string station)
    {
        Scene[sprite].Sprite.Show();
        Scene[station].Collider.Enabled = true;
    }

    private void AddCoffeeMachine()
    {
        var machine = Scene["CoffeeMachine"].Copy(new Vector2(2.93f, -0.36f));
        machine.Name = "CoffeeMachine2";
        var button = machine.Children[1];
        button.Name = "CoffeeOn1";
        // The copied button is removed so that the new one calls CoffeeButton1, which has its own
        // flag and spot.
        button.Find<Button>()?.Destroy();
        button.Add(new Button(CoffeeButton1) { SendsOnPress = true });
    }
}
