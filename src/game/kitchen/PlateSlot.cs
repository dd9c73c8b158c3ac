/*
 * Assembles a dish in steps as items enter the trigger: OnEnter chooses a step from the item's tag
 * and the slot's state, and ignores an item that fits none. A kebab or roti needs PutDownPlate
 * first, because HasBarePlate asks for WantsPlate to be false, while a burger depends on the bun
 * marker being shown. The burger and kebab steps share UseUp, which ends the cooked item and hands
 * the plate to the dish. The flags live in the game state that Slot reaches, so Slot.Empty can
 * reopen them.
 */
namespace SixSeats.Game;

/// <summary>
/// Where a dish is put together: first a plate, then a cooked patty on a bun, a cooked kebab or a roti.
/// It never frees itself; whoever takes the dish does.
/// </summary>
public abstract class PlateSlot(Restaurant restaurant, Slot slot) : Station(restaurant)
{
    private const int RotiOrder = 38;
    private static readonly Vector2 KebabDishSize = new(0.5f, 1.15f);

    public Slot Slot => slot;

    /// <summary>Whether any kebab that is plated here also moves the plain kebab's lesson on to serving.</summary>
    protected virtual bool AdvancesPlainKebabArrows => slot.HasLessons;

    public override void OnEnter(SceneObject item)
    {
        switch (item.Tag)
        {
            case Tags.StovePatty when slot.HasBun(Scene):
                MakeBurger(item);
                break;
            case Tags.StoveKebab when slot.HasBarePlate(Scene):
                MakeKebabDish(item);
                break;
            case Tags.RotiSource when slot.HasBarePlate(Scene) && State.RotiDrag:
                MakeRotiDish(item);
                break;
            case Tags.Plate when slot.WantsPlate(State):
                PutDownPlate(item);
                break;
        }
    }

    protected virtual void MakeBurger(SceneObject patty)
    {
        // A mismatch, such as slot 2 on an owner not named "PlateCollider2", returns before UseUp,
        // so the patty and its stove are left as they were.
        if (Owner.Name != slot.Name)
        {
            return;
        }

        Log.Debug($"Collide Patti 1 and Plate {slot.LogNames.BurgerPlate} ");
        var burger = Scene[slot.Burger];
        UseUp(patty, on: burger);
        burger.Sprite.Load(Pictures.Burger);
        burger.Tag = Dish.Burger.Tag;
        burger.MakeDraggable<patti_Drag1>();
        Tutorial.Retire(Hint.PlatePatty);
    }

    protected virtual void MakeKebabDish(SceneObject cooked)
    {
        Log.Debug($"Collide Kabab {slot.LogNames.Kebab} and Plate {slot.Number} ");
        var dish = Scene[slot.KebabDish];
        // The kind is read before UseUp destroys the cooked item, as the dish's tag, picture and
        // hints depend on it.
        var kebab = Kebab.OnStove(cooked);
        UseUp(cooked, on: dish);
        // Makes HasBarePlate false, so a second kebab or a roti matches no case until Slot.Empty
        // sets the flag again.
        slot.TakesFilling(State) = false;
        dish.Tag = kebab.Dish.Tag;
        dish.Sprite.Load(kebab.DishPicture);
        dish.Sprite.Show();
        dish.Collider.Enabled = true;
        dish.Collider.Size = KebabDishSize;
        if (dish.Find<patti_Drag1>() is null)
        {
            dish.Add(new patti_Drag1());
        }
        else
        {
            Log.Debug($" {slot.LogNames.KebabDish} Already has a Drag ");
        }

        // The plain kebab is left to the next test: a fish kebab in a slot with lessons moves both
        // its own arrows and the plain ones.
        if (kebab != Kebab.Plain)
        {
            PointOnward(kebab);
        }

        if (AdvancesPlainKebabArrows)
        {
            PointOnward(Kebab.Plain);
        }
    }

    private void MakeRotiDish(SceneObject source)
    {
        Log.Debug($"Collide Roti and Plate {slot.Number} ");
        var roti = source.CopyAs("Roti", slot.Roti, Dish.Roti.Tag, Spots[slot].Roti ?? Owner.LocalPosition);
        roti.SortingOrder = RotiOrder;
        Scene[slot.Plate].SetParent(roti);
        // The shown marker is what closes the slot to another roti or a kebab; TakesFilling stays
        // true here.
        Scene[slot.RotiMarker].Sprite.Show();
        source.LocalPosition = Spots[slot].RotiHome;
        if (slot.HasLessons)
        {
            Tutorial.Retire(Hint.Roti);
            Tutorial.Show(Hint.ServeRoti);
        }

        if (source.Find<patti_Drag1>() is null)
        {
            Level.Add_Drag_Roti();
        }
        else
        {
            Log.Debug(" roti Already has a Drag ");
        }

        // The first call picks the level's method and the second runs it: slot 2 gives
        // After_Roti_Drag12(roti).
        slot.ReadyRoti(Level)(roti);
    }

    private void PutDownPlate(SceneObject source)
    {
        Log.Debug($"Collide PLate  and Plate Collider {slot.Number} ");
        Scene.Sound(Sounds.PlatePlace).Play();
        slot.WantsPlate(State) = false;
        source.SortingOrder = Items.RestingOrder;
        if (Scene.Find(slot.Plate) is null)
        {
            // The copy loses its collider, so the plate lying here sets off no trigger, while the
            // source goes back home with its own.
            source.CopyAs("Plate", slot.Plate, Tags.Plate, Spots[slot].Plate).Collider.Destroy();
        }

        source.LocalPosition = KitchenSpots.PlateHome;
        if (slot.HasLessons)
        {
            Tutorial.Retire(Hint.Plate);
        }
    }

    /// <summary>Turns cooked food into the slot's dish: its stove is free again, and the slot is closed until the dish leaves.</summary>
    private void UseUp(SceneObject cooked, SceneObject on)
    {
        cooked.Find<patti_Drag2>()?.Destroy();
        // Cooking's pending burn step carries this same object, and on finding it destroyed it
        // burns nothing.
        cooked.Destroy();
        Hob.Of(cooked)?.SetFree(Scene, true);
        Scene.Sound(Sounds.Sizzle).Stop();
        Owner.Collider.Enabled = false;
        Scene[slot.Plate].SetParent(on);
    }

    private void PointOnward(Kebab kebab)
    {
        Tutorial.Retire(kebab.PlateHint);
        Tutorial.Show(kebab.ServeHint);
    }
}
