namespace SixSeats.Game;

/// <summary>Makes a roti that is served on its own, without a plate.</summary>
public abstract class RotiPlate(Restaurant restaurant) : Station(restaurant)
{
    private const int RotiOrder = 35;

    public override void OnEnter(SceneObject item)
    {
        if (item.Tag != Tags.RotiSource || !State.RotiDrag)
        {
            return;
        }

        Log.Debug("Collide Roti and Plate 1 ");
        State.RotiDrag = false;
        var roti = TakeOnlyCopy(item, "Roti", Slot.One.Roti, Dish.Roti, Spots.RotiHome);
        roti.SortingOrder = RotiOrder;

        // The release that would take the arrow away never comes.
        Tutorial.Hide(Hint.Roti);
        Level.After_Roti_Drag1(roti);
    }
}
