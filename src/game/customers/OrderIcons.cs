namespace SixSeats.Game;

// The twenty-four order icon scripts. Each says only how fast it shrinks and which arrows it retires.

/// <summary>An icon of the first two restaurants. A dish from the first slot retires both of its arrows; other slots vary.</summary>
/// <param name="plainKebabSlots">From how many slots, counting from the first, a plain kebab retires its serving arrow.</param>
/// <param name="keepsStoveArrows">A fish or vegetable kebab from another slot leaves its arrow to the stove alone.</param>
public abstract class EarlyOrderIcon(Seat seat, int plainKebabSlots = 3, bool keepsStoveArrows = false, bool keepsRotiArrow = false) : OrderIcon(seat)
{
    protected override bool Retires(Hint hint, Slot? slot) => hint switch
    {
        Hint.Kebab => slot == Slot.One,
        Hint.ServeKebab => slot?.Number <= plainKebabSlots,
        Hint.Fish or Hint.Veg => slot == Slot.One || !keepsStoveArrows,
        Hint.ServeRoti => slot == Slot.One && !keepsRotiArrow,
        _ => true,
    };
}

/// <summary>An icon of the last two restaurants, where the stoves retire the arrows that lead to them.</summary>
public abstract class LateOrderIcon(Seat seat) : OrderIcon(seat)
{
    protected override float ShrinkTime(Dish dish, Slot? slot) => IsFishOrVeg(dish) ? Slow : Quick;

    protected override bool Retires(Hint hint, Slot? slot) => hint is not (Hint.Kebab or Hint.Fish or Hint.Veg);
}

public sealed class PopCollider1() : EarlyOrderIcon(Seat.One)
{
    protected override float ShrinkTime(Dish dish, Slot? slot) => dish == Dish.Kebab && slot == Slot.One ? Quick : Slow;
}

public sealed class PopCollider2() : EarlyOrderIcon(Seat.Two, keepsStoveArrows: true)
{
    protected override float ShrinkTime(Dish dish, Slot? slot) => Slow;
}

public sealed class PopCollider3() : EarlyOrderIcon(Seat.Three, keepsStoveArrows: true)
{
    protected override float ShrinkTime(Dish dish, Slot? slot) => dish == Dish.Roti && slot == Slot.Three ? Slow : Quick;
}

public sealed class PopCollider4() : EarlyOrderIcon(Seat.Four, keepsStoveArrows: true);

public sealed class PopCollider5() : EarlyOrderIcon(Seat.Five, plainKebabSlots: 1, keepsStoveArrows: true)
{
    protected override float ShrinkTime(Dish dish, Slot? slot) => dish == Dish.Roti && slot == Slot.Two ? Slow : Quick;
}

public sealed class PopCollider6() : EarlyOrderIcon(Seat.Six, plainKebabSlots: 1, keepsRotiArrow: true);

public sealed class Pop2Collider1() : EarlyOrderIcon(Seat.One, plainKebabSlots: 2);

public sealed class Pop2Collider2() : EarlyOrderIcon(Seat.Two, plainKebabSlots: 2, keepsRotiArrow: true);

public sealed class Pop2Collider3() : EarlyOrderIcon(Seat.Three, plainKebabSlots: 2, keepsRotiArrow: true);

public sealed class Pop2Collider4() : EarlyOrderIcon(Seat.Four, plainKebabSlots: 2, keepsRotiArrow: true);

public sealed class Pop2Collider5() : EarlyOrderIcon(Seat.Five, plainKebabSlots: 2, keepsRotiArrow: true)
{
    protected override float ShrinkTime(Dish dish, Slot? slot) => IsFishOrVeg(dish) && slot != Slot.One ? Slow : Quick;
}

public sealed class Pop2Collider6() : EarlyOrderIcon(Seat.Six, plainKebabSlots: 1, keepsRotiArrow: true)
{
    protected override float ShrinkTime(Dish dish, Slot? slot) => IsFishOrVeg(dish) ? Slow : Quick;
}

public sealed class Pop3Collider1() : LateOrderIcon(Seat.One);

public sealed class Pop3Collider2() : LateOrderIcon(Seat.Two);

public sealed class Pop3Collider3() : LateOrderIcon(Seat.Three);

public sealed class Pop3Collider4() : LateOrderIcon(Seat.Four)
{
    protected override float ShrinkTime(Dish dish, Slot? slot) => dish == Dish.Pizza ? Slow : base.ShrinkTime(dish, slot);
}

public sealed class Pop3Collider5() : LateOrderIcon(Seat.Five);

public sealed class Pop3Collider6() : LateOrderIcon(Seat.Six);

public sealed class Pop4Collider1() : LateOrderIcon(Seat.One);

public sealed class Pop4Collider2() : LateOrderIcon(Seat.Two);

public sealed class Pop4Collider3() : LateOrderIcon(Seat.Three)
{
    protected override float ShrinkTime(Dish dish, Slot? slot) => dish == Dish.FishKebab && slot == Slot.One ? Quick : base.ShrinkTime(dish, slot);
}

public sealed class Pop4Collider4() : LateOrderIcon(Seat.Four);

public sealed class Pop4Collider5() : LateOrderIcon(Seat.Five);

public sealed class Pop4Collider6() : LateOrderIcon(Seat.Six)
{
    protected override float ShrinkTime(Dish dish, Slot? slot) => (dish == Dish.Kebab || dish == Dish.FishKebab) && slot == Slot.One ? Slow : Quick;

    protected override bool Retires(Hint hint, Slot? slot) => hint == Hint.ColdDrink;
}
