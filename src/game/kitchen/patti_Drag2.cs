namespace SixSeats.Game;

/// <summary>The drag handler of cooked food: what lies on a stove, a ready roti, the baked pizza.</summary>
public sealed class patti_Drag2 : DragHandler
{
    protected override Vector2 Place
    {
        get => Owner.Position;
        set => Owner.Position = value;
    }

    protected override void PickedUp()
    {
        State.PattiPicked = true;
        if (Hob.Of(Owner) is { } hob)
        {
            hob.Picked(Owner)(State) = true;
        }
        else if (Slot.Naming(Owner) is { TracksRoti: true } slot && Owner.Name == slot.Roti)
        {
            State.RotiPicked = true;
        }
        else if (Owner.Name == Names.Pizza)
        {
            State.PizzaPicked = true;
            Scene.SetOvenDoor(open: false);
        }
    }

    protected override void PutBack()
    {
        if (Owner.Name == Names.Pizza)
        {
            Scene.SetOvenDoor(open: true);
        }
    }
}
