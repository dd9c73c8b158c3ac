namespace SixSeats.Game;

/// <summary>Takes any cooked, burnt or finished food, and frees the stove or slot it came from. It refuses sources and drinks.</summary>
public abstract class WasteBasket(Restaurant restaurant) : Station(restaurant)
{
    private const int ParkedOrder = 40;

    /// <summary>Food that the basket lets fall waits this long, then drops to this height, below the view, in this time.</summary>
    private const float FallDelay = 0.75f, FallTo = -6, FallTime = 2;

    private static readonly HashSet<string> AcceptedTags =
        [Tags.Burnt, Tags.StoveKebab, Tags.StovePatty, .. Dish.All.Except([Dish.Coffee, Dish.ColdDrink]).Select(dish => dish.Tag)];

    /// <summary>Whether throwing away a stove's food sounds the burn alarm, rather than ending it.</summary>
    protected virtual bool SoundsAlarm => false;

    /// <summary>The slot whose kebab dish, thrown away, ends the burn alarm; none in a kitchen where no dish does.</summary>
    protected virtual Slot? AlarmEndingSlot => Slot.One;

    protected virtual bool ThudsAfterFall => true;

    /// <summary>Whether an item that the kitchen does not know falls out of view, rather than staying in the basket.</summary>
    protected virtual bool DropsStrangers => false;

    public override void OnEnter(SceneObject item)
    {
        if (!AcceptedTags.Contains(item.Tag))
        {
            return;
        }

        Log.Debug("Collide Waste and Waste 1 ");
        Scene.Sound(Sounds.Basket).Play();
        Scene.Sound(Sounds.Sizzle).Stop();
        item.Seize();
        item.Tag = SceneObject.Untagged;
        item.LocalPosition = Spots.Basket;
        item.SortingOrder = ParkedOrder;

        if (Hob.Of(item) is { } hob)
        {
            DiscardFromStove(item, hob);
        }
        else if (Slot.Naming(item) is { } slot)
        {
            DiscardDish(item, slot);
        }
        else if (item.Name == Names.Pizza)
        {
            Level.ClearPizza();
            MoveDown(item);
        }
        else if (DropsStrangers)
        {
            MoveDown(item);
        }
    }

    protected virtual void DiscardDish(SceneObject dish, Slot slot)
    {
        Level.ClearSlotDish(dish, slot);
        if (dish.Name != slot.KebabDish)
        {
            return;
        }

        State.KababFish = false;
        if (slot.LogsBinnedKebab)
        {
            Log.Debug("k1 khtm");
            Log.Debug($"Collide Fish 1 and Plate 1 {State.KababFish}");
        }

        if (slot == AlarmEndingSlot)
        {
            Scene.Sound(Sounds.Burnt).Stop();
        }
    }

    private void DiscardFromStove(SceneObject food, Hob hob)
    {
        hob.SetFree(Scene, true);
        hob.Picked(food)(State) = false;
        MoveDown(food);
        if (food.Name == hob.Kebab)
        {
            Tutorial.Retire(Hint.Discard);
        }

        var alarm = Scene.Sound(Sounds.Burnt);
        alarm.Stop();
        if (SoundsAlarm)
        {
            alarm.Play();
        }
    }

    private void MoveDown(SceneObject other) => other.MoveYTo(FallTo, FallTime).Delayed(FallDelay).Then(this, () =>
    {
        other.Destroy();
        if (ThudsAfterFall)
        {
            Scene.Sound(Sounds.Basket).Play();
        }
    });
}
