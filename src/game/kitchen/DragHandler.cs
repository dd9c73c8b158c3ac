namespace SixSeats.Game;

/// <summary>
/// Makes an item follow the pointer, and puts it back on every release. It never decides where an item goes:
/// a station or an order icon takes the item the moment it touches it.
/// </summary>
public abstract class DragHandler : GameComponent, IPressHandler
{
    protected const int HeldOrder = 400;

    private Vector2 offset;
    private Vector2 position;
    private int sortingOrder;

    // Nothing in the game sets the three hooks; they stay so that a scene can watch a drag without a handler of its own.
    public Action? ActionDownEvent { get; set; }

    /// <summary>Raised only by the object named "scroller".</summary>
    public Action? ActionMoveEvent { get; set; }

    public Action? ActionUpEvent { get; set; }

    /// <summary>The position that is recorded at the start and restored on release.</summary>
    protected abstract Vector2 Place { get; set; }

    public void OnPress(Vector2 point)
    {
        offset = Owner.Position - point;
        Scene.Find(Sounds.PickUp)?.Get<SoundSource>().Play();
        Owner.SortingOrder = HeldOrder;
        PickedUp();
        ActionDownEvent?.Invoke();
    }

    public void OnDrag(Vector2 point)
    {
        Owner.Position = point + offset;

        // No scene has a "scroller" yet; the rail stays so that a strip given that name scrolls without a handler of its own.
        if (Owner.Name == "scroller")
        {
            Owner.Position = new Vector2(3.66f, Math.Clamp(Owner.Position.Y, -13.1f, 4.02f));
            ActionMoveEvent?.Invoke();
        }
    }

    public void OnRelease(Vector2? point)
    {
        Place = position;
        Owner.SortingOrder = sortingOrder;
        PutBack();
        ActionUpEvent?.Invoke();
    }

    protected override void OnStart() => (position, sortingOrder) = (Place, Owner.SortingOrder);

    protected abstract void PickedUp();

    protected abstract void PutBack();
}
