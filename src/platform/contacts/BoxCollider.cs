namespace SixSeats.Platform;

/// <summary>The area in which an object is pressed and touches others. It follows the object's place and scale.</summary>
public sealed class BoxCollider : Component
{
    /// <summary>Left unset, it becomes the size of the object's sprite when the collider is added.</summary>
    public Vector2 Size { get; set; }

    public Vector2 Offset { get; init; }

    /// <summary>
    /// The area around the object that takes presses, where it differs from the collider's own: food is easy to pick up
    /// anywhere on its picture, yet slim enough to be carried between two stations.
    /// </summary>
    public Vector2? GripSize { get; init; }

    /// <summary>A trigger notices the bodies that enter it, and tells its object's <see cref="ITriggerHandler"/>.</summary>
    public bool IsTrigger { get; init; }

    public Box Bounds => new Box(Offset, Size).Transformed(Owner.ToWorld);

    public Box Grip => GripSize is { } grip ? new Box(Vector2.Zero, grip).Transformed(Owner.ToWorld) : Bounds;

    /// <summary>Whether the collider can be pressed or touched right now.</summary>
    public bool IsOn => Enabled && Owner.IsActiveInScene && !IsDestroyed;

    protected override void OnCreated()
    {
        if (Size == default)
        {
            Size = Owner.Sprite.Size;
        }

        if (IsTrigger)
        {
            Engine.Contacts.Triggers.Add(this);
        }
    }

    protected override void OnDestroyed() => Engine.Contacts.Triggers.Remove(this);
}
