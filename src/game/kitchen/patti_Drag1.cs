/*
 * Adds the side effects of dragging to DragHandler, chosen by the owner's name: oven door,
 * tutorial arrows and the drawing order of a carried child. PickedUp sets them for the drag and
 * PutBack sets them for rest, so a case changed in one usually needs its partner in the other.
 * Kebab plates are the exception, since PutBack lowers them for all slots, whichever object was
 * dragged.
 */
namespace SixSeats.Game;

/// <summary>The drag handler of sources, cups and finished dishes.</summary>
public sealed class patti_Drag1 : DragHandler
{
    private const int DrinkOrder = 45;
    private const int RotiSourceOrder = 34;

    /// <summary>
    /// Works in local coordinates, unlike patti_Drag2, which moves its owner by Position.
    /// </summary>
    protected override Vector2 Place
    {
        get => Owner.LocalPosition;
        set => Owner.LocalPosition = value;
    }

    protected override void PickedUp()
    {
        switch (Owner.Name)
        {
            case Names.PizzaSource:
                Scene.SetOvenDoor(open: true);
                break;
            case Names.RotiSource:
                Tutorial.Show(Hint.Roti);
                break;
            case Names.PattySource:
                Tutorial.Show(Hint.CarryPatty);
                Tutorial.Hide(Hint.TakePatty);
                break;
            case var name when name == DrinkMachine.Cold.Cup:
                OrderFirstChild(Owner, HeldOrder + 1);
                break;
            // The plate goes one step under the held dish. "roti1" qualifies through TracksRoti;
            // "roti2" and the burgers also name a slot but fail the test, so their plates keep
            // their order.
            case var name when Slot.Naming(Owner) is { } slot && (name == slot.KebabDish || (slot.TracksRoti && name == slot.Roti)):
                OrderFirstChild(Owner, HeldOrder - 1);
                break;
        }
    }

    protected override void PutBack()
    {
        LowerKebabPlates();
        switch (Owner.Name)
        {
            case Names.PizzaSource:
                Scene.SetOvenDoor(open: false);
                break;
            case Names.RotiSource:
                Owner.SortingOrder = RotiSourceOrder;
                Tutorial.Hide(Hint.Roti);
                break;
            case Names.PattySource:
                Tutorial.Show(Hint.TakePatty);
                Tutorial.Hide(Hint.CarryPatty);
                break;
            case var name when name == DrinkMachine.Cold.Cup:
                OrderFirstChild(Owner, DrinkOrder);
                break;
            case var name when Slot.Naming(Owner) is { TracksRoti: true } slot && name == slot.Roti:
                OrderFirstChild(Owner, Items.RestingOrder);
                break;
        }
    }

    private static void OrderFirstChild(SceneObject? item, int order)
    {
        // A missing item or one without children is passed over.
        if (item?.Children is [var child, ..])
        {
            child.SortingOrder = order;
        }
    }

    private void LowerKebabPlates()
    {
        foreach (var slot in Slot.All)
        {
            // Matches exactly one child, so a dish that is absent, has no plate or has several
            // children is skipped.
            if (Scene.Find(slot.KebabDish)?.Children is not [var plate])
            {
                continue;
            }

            plate.SortingOrder = Items.RestingOrder;
            if (slot.LogsPlateLowering)
            {
                Log.Debug("sortinnnnnnnnnnnnnnng");
            }

            if (slot.LowersPlateAgain)
            {
                StartRoutine(Sortinnng(slot));
            }
        }
    }

    private IEnumerable<Wait> Sortinnng(Slot slot)
    {
        yield return Wait.Seconds(1);
        // The dish is looked up again after the wait, because it may have gone or lost its plate
        // within that second.
        OrderFirstChild(Scene.Find(slot.KebabDish), Items.RestingOrder);
    }
}
