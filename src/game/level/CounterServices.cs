/*
 * Serves the counter side of a level: buns, drinks, rotis, pizza, and the food sources the player
 * drags from. Most actions have two halves: a button press or a dropped item starts one, and
 * level.After calls a private method later to finish it, usually by making the food draggable.
 * Arming a source means raising its drag flag in the shared GameManager state and adding a
 * patti_Drag1 to the source object. LevelController forwards dropped items here, and Outfitter
 * arms the sources of owned upgrades.
 */
namespace SixSeats.Game;

/// <summary>Arms the sources, and runs the bun dispenser, the two drink machines, the rotis and the oven.</summary>
public sealed class CounterServices(LevelController level)
{
    internal const float PouringTime = 4;
    internal const float WarmingTime = 0.1f;

    private static GameManager State => GameManager.Instance;

    private Scene Scene => level.Scene;

    private KitchenSpots Spots => KitchenSpots.Of(level.Restaurant);

    /// <summary>Puts a bun on the first bare plate.</summary>
    public void BurgerButton()
    {
        State.KababDrag = false;
        Scene.Sound(Sounds.Bun).Play();
        level.Tutorial.Show(Hint.TakePatty);
        // The first match in the order of Slot.All wins. The sound and hint have already been
        // given, so a press with no bare plate adds no bun but is still heard.
        if (Slot.All.FirstOrDefault(slot => slot.HasBarePlate(Scene)) is not { } slot)
        {
            return;
        }

        var dispenser = Scene[Names.BunDispenser];
        dispenser.CopyAs("Burger", slot.Burger, dispenser.Tag, Spots[slot].Bun);
        // TakesFilling returns a reference, so this assignment writes the stored flag itself.
        slot.TakesFilling(State) = false;
        Scene[slot.BunMarker].Sprite.Show();
        level.After(LevelController.Moment, AddDragPatti);
    }

    public void CoffeeButton() => Pour(DrinkMachine.Coffee, AddDragCoffee);

    /// <summary>The cold-drink machine's button.</summary>
    public void CoffeeButton1() => Pour(DrinkMachine.Cold, AddDragCoffee2);

    internal void Add_Drag_Kabab() => ArmForStove(Kebab.Plain.Source);

    internal void Add_Drag_KababFish() => ArmForStove(Kebab.Fish.Source);

    internal void Add_Drag_KababVeg() => ArmForStove(Kebab.Veg.Source);

    internal void ArmRoti()
    {
        State.RotiDrag = true;
        Scene[Names.RotiSource].MakeDraggable<patti_Drag1>();
    }

    internal void ArmPizza()
    {
        State.PizzaDrag = true;
        Scene[Names.PizzaSource].MakeDraggable<patti_Drag1>();
    }

    internal void WarmRoti(SceneObject roti) => level.After(WarmingTime, () => Roti_Baked(roti));

    /// <summary>
    /// The time comes from the restaurant's traits, 3.6 unless its row sets another.
    /// </summary>
    internal void BakePizza(SceneObject pizza) => level.After(level.Traits.BakingTime, () => Pizza_Baked1(pizza));

    private static void Roti_Baked(SceneObject roti) => roti.MakeDraggable<patti_Drag2>();

    private void Pizza_Baked1(SceneObject pizza)
    {
        pizza.Sprite.Load(Pictures.BakedPizza);
        pizza.Sprite.Show();
        pizza.MakeDraggable<patti_Drag2>();
        Scene.Sound(Sounds.Ready).Play();
        Scene[Names.OvenLight].Sprite.Hide();
        Scene.SetOvenDoor(open: true);
        level.Tutorial.Show(Hint.ServePizza);
    }

    private void AddDragPatti()
    {
        // Both flags are raised before the test, because BurgerButton lowers KababDrag on each
        // press, even when the patty source is already armed.
        State.PattiDrag = State.KababDrag = true;
        // Each further bun comes through here again; the test keeps the source from getting a
        // second patti_Drag1.
        if (Scene[Names.PattySource].Find<patti_Drag1>() is null)
        {
            ArmForStove(Names.PattySource);
            level.Log.Debug(" Patti py Single Drag added ");
        }
        else
        {
            level.Log.Debug(" Patti py Drag Already lga hua hai ");
        }
    }

    /// <summary>
    /// Patties and kebabs share this path, so arming any one of them raises both flags.
    /// </summary>
    private void ArmForStove(string source)
    {
        State.PattiDrag = State.KababDrag = true;
        Scene[source].MakeDraggable<patti_Drag1>();
    }

    private void Pour(DrinkMachine machine, Action<SceneObject> poured)
    {
        if (!machine.MayPour(State))
        {
            return;
        }

        var cup = Scene[machine.Template].CopyAs(machine.Title, machine.Cup, machine.Dish.Tag, Spots[machine]);
        Scene[machine.Stream].Get<ParticleSystem>().Play();
        Scene.Sound(Sounds.Pouring).Play();
        // The lambda keeps this very cup, so the later call finishes the copy made by this press.
        level.After(PouringTime, () => poured(cup));
        // Lowering the flag makes further presses return at the guard above until the flag is
        // raised again.
        machine.MayPour(State) = false;
    }

    private void AddDragCoffee(SceneObject cup)
    {
        FinishPouring(DrinkMachine.Coffee, cup);
        if (level.Traits.PointsAtReadyFood)
        {
            level.Tutorial.Show(Hint.Coffee);
        }
    }

    private void AddDragCoffee2(SceneObject glass) => FinishPouring(DrinkMachine.Cold, glass);

    private void FinishPouring(DrinkMachine machine, SceneObject cup)
    {
        Scene[machine.Stream].Get<ParticleSystem>().Stop();
        Scene.Sound(Sounds.Pouring).Stop();
        cup.Children[machine.DrinkChild].Sprite.Show();
        // The cup becomes draggable only now, so an unfilled one cannot be served.
        cup.MakeDraggable<patti_Drag1>();
    }
}
