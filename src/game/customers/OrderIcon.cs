namespace SixSeats.Game;

/// <summary>Sits on one icon of an order and takes the matching dish the moment it is dragged onto it.</summary>
public abstract class OrderIcon(Seat seat) : GameComponent, ITriggerHandler
{
    protected const float Quick = 0.1f;
    protected const float Slow = 0.3f;

    public void OnEnter(SceneObject item)
    {
        ref var delivered = ref seat.Delivered(State);
        var customer = Scene[seat.Customer].Get<CustomerMover>();
        if (item.Tag != Owner.Tag || Dish.Tagged(item.Tag) is not { } dish || !customer.StillTakes(delivered))
        {
            return;
        }

        Log.Debug($"Pop Up Items  {item.Tag}  with  {Owner.Tag}");
        Scene.Sound(Sounds.Served).Play();
        item.Seize();
        Owner.Collider.Enabled = false;
        Take(item, dish);

        Log.Debug($" item Collider Counter =  {++delivered}");
        if (delivered == seat.OrderSize(State))
        {
            delivered = 0;
            customer.After_Pop_Collide();
        }
    }

    protected static bool IsFishOrVeg(Dish dish) => dish == Dish.FishKebab || dish == Dish.VegKebab;

    /// <param name="slot">The slot that the dish is named after, if any.</param>
    protected virtual float ShrinkTime(Dish dish, Slot? slot) => Quick;

    /// <summary>Whether serving retires one of the dish's arrows.</summary>
    protected abstract bool Retires(Hint hint, Slot? slot);

    /// <summary>What is handed back to the kitchen goes by the item's name.</summary>
    private void Take(SceneObject item, Dish dish)
    {
        if (Slot.Naming(item) is { } slot)
        {
            TakeFromSlot(item, dish, slot);
        }
        else if (item.Name == Names.Pizza)
        {
            item.Destroy();
            Level.ClearPizza();
            Tick(dish, slot: null, Hint.ServePizza);
        }
        else if (DrinkMachine.All.FirstOrDefault(machine => machine.Cup == item.Name) is { } machine)
        {
            item.Destroy();
            machine.MayPour(State) = true;
            Tick(dish, slot: null, dish.OrderHint!.Value);
        }
        else if (item.Name == "coffee12")
        {
            // No machine pours a "coffee12"; it stays served like the cold drink in case a scene adds a second cup by that name.
            item.Destroy();
            State.CoffeButton2 = true;
        }
    }

    private void TakeFromSlot(SceneObject item, Dish dish, Slot slot)
    {
        Level.ClearSlotDish(item, slot);
        if (Kebab.Of(dish) is { } kebab)
        {
            ForgetKind(kebab);
            Tick(dish, slot, kebab.StoveHint, kebab.ServeHint);
        }
        else if (dish == Dish.Roti)
        {
            State.RotiPicked = false;
            Tick(dish, slot, Hint.ServeRoti);
        }
        else
        {
            Tick(dish, slot);
        }
    }

    private void ForgetKind(Kebab kebab)
    {
        if (kebab == Kebab.Fish)
        {
            State.KababFish = false;
            Log.Debug($"Collide fish 1 and Plate 1 {State.KababFish}");
            Log.Debug("Fish true");
        }
        else if (kebab == Kebab.Veg)
        {
            Log.Debug($"Collide veg 1 and Plate 1 {State.KababVeg}");
            State.KababVeg = false;
            Log.Debug("veg true");
        }
    }

    /// <summary>Ticks the dish off: its icon shrinks away, and the arrows that led to it are done.</summary>
    private void Tick(Dish dish, Slot? slot, params Hint[] hints)
    {
        Owner.ScaleTo(Vector2.Zero, ShrinkTime(dish, slot));
        foreach (var hint in hints.Where(hint => Retires(hint, slot)))
        {
            Tutorial.Retire(hint);
        }
    }
}
