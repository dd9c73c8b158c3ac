/*
 * Pairs each of four restaurants with slots one to three; the pair decides which spots, names and
 * state flags the inherited steps use. Three classes also override a step or a hook, and their
 * step overrides call the base, so plating itself stays in PlateSlot.
 */
namespace SixSeats.Game;

// The twelve plate slots. Each says only how it differs from PlateSlot; their spots are in KitchenSpots.

public sealed class PlateCollider1() : PlateSlot(Restaurant.One, Slot.One)
{
    public override void OnEnter(SceneObject item)
    {
        // The base runs first, so the lines below log the flags as the step left them, and do so
        // even for an item that was ignored.
        base.OnEnter(item);
        Log.Debug("Collide Kabab 1 and Plate 1-------------------------- ");
        Log.Debug($"Collide Kabab 1 and Plate 1 {State.BurgerClick1}&&{State.PlateNew1}");
        LogFish();
    }

    protected override void MakeKebabDish(SceneObject cooked)
    {
        base.MakeKebabDish(cooked);
        // A plated kebab logs this twice: here, and again when OnEnter carries on after the step.
        LogFish();
    }

    private void LogFish() => Log.Debug($"Collide fish 1 and Plate 1 {State.KababFish}");
}

public sealed class PlateCollider2() : PlateSlot(Restaurant.One, Slot.Two);

public sealed class PlateCollider3() : PlateSlot(Restaurant.One, Slot.Three);

public sealed class Plate2Collider1() : PlateSlot(Restaurant.Two, Slot.One)
{
    /// <summary>
    /// Slot one has lessons, so the inherited value would be true. With false, a plain kebab plated
    /// here moves no arrows, and another kind moves just its own.
    /// </summary>
    protected override bool AdvancesPlainKebabArrows => false;

    protected override void MakeKebabDish(SceneObject cooked)
    {
        base.MakeKebabDish(cooked);
        Log.Debug($"ArrowKababP22 is {Store.Get("ArrowKababP22")}");
        Log.Debug($"ArrowKbabS22 is {Store.Get("ArrowKbabS22")}");
    }
}

public sealed class Plate2Collider2() : PlateSlot(Restaurant.Two, Slot.Two);

public sealed class Plate2Collider3() : PlateSlot(Restaurant.Two, Slot.Three);

public sealed class Plate3Collider1() : PlateSlot(Restaurant.Three, Slot.One);

public sealed class Plate3Collider2() : PlateSlot(Restaurant.Three, Slot.Two)
{
    protected override void MakeBurger(SceneObject patty)
    {
        // Logged ahead of the base's check of the owner's name, so this line does not prove that a
        // burger was made.
        Log.Debug("A patty reached plate slot 2");
        base.MakeBurger(patty);
    }
}

public sealed class Plate3Collider3() : PlateSlot(Restaurant.Three, Slot.Three);

public sealed class Plate4Collider1() : PlateSlot(Restaurant.Four, Slot.One);

public sealed class Plate4Collider2() : PlateSlot(Restaurant.Four, Slot.Two);

public sealed class Plate4Collider3() : PlateSlot(Restaurant.Four, Slot.Three);
