/*
 * Gives each restaurant its basket; the first two keep the inherited behaviour, and the other two
 * change it through the hooks of WasteBasket.
 */
namespace SixSeats.Game;

// The four waste baskets. Each says only how it differs from WasteBasket.

public sealed class BasketCollider() : WasteBasket(Restaurant.One);

public sealed class BasketCollider2() : WasteBasket(Restaurant.Two);

public sealed class BasketCollider3() : WasteBasket(Restaurant.Three)
{
    /// <summary>
    /// No slot equals null, so a binned kebab dish leaves the burn alarm as it is.
    /// </summary>
    protected override Slot? AlarmEndingSlot => null;

    protected override bool ThudsAfterFall => false;

    protected override bool DropsStrangers => true;

    protected override void DiscardDish(SceneObject dish, Slot slot)
    {
        // Both paths discard through the base; a roti named after slot one only adds logging.
        if (dish.Name != Slot.One.Roti)
        {
            base.DiscardDish(dish, slot);
            return;
        }

        Log.Debug("Throwing roti1 away");
        base.DiscardDish(dish, slot);
        Log.Debug($"GameManager.Instance.RotiDrag is {State.RotiDrag}");
        Log.Debug($"GameManager.Instance.PlateNew1 is {State.PlateNew1}");
    }
}

public sealed class BasketCollider4() : WasteBasket(Restaurant.Four)
{
    protected override bool SoundsAlarm => true;

    protected override Slot? AlarmEndingSlot => null;
}
