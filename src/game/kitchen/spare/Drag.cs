namespace SixSeats.Game;

/// <summary>A general drag handler: the object follows the pointer, and goes back to where the last press found one.</summary>
public sealed class Drag : Component, IPressHandler
{
    private Vector2 offset;

    public event Action? ActionDownEvent;

    public event Action? ActionMoveEvent;

    public event Action? ActionUpEvent;

    /// <summary>Shared by every such handler.</summary>
    public static ref Vector2 setPosOnUP => ref Engine.Current.Singleton<Shared>().Position;

    public void OnPress(Vector2 point)
    {
        offset = Owner.Position - point;
        setPosOnUP = Owner.Position;
        ActionDownEvent?.Invoke();
    }

    public void OnDrag(Vector2 point)
    {
        Owner.Position = point + offset;
        ActionMoveEvent?.Invoke();
    }

    public void OnRelease(Vector2? point)
    {
        Owner.Position = setPosOnUP;
        ActionUpEvent?.Invoke();
    }

    private sealed class Shared
    {
        public Vector2 Position;
    }
}
