namespace SixSeats.Platform;

/// <summary>The area in which an object is pressed and touches others. It follows the object's place and scale.</summary>
public sealed class BoxCollider : Component
{
    /// <summary>Left unset, it becomes the size of the object's sprite when the collider is added.</summary>
    public Vector2 Size { get; set; }

    public Vector2 Offset { get; init; }

    /// <summary>
    /// The area that takes presses, where it differs from <see cref="Size"/>: food is easy to pick up
    /// anywhere on its picture, yet slim enough to be carried between two stations.
    /// </summary>
    public Vector2? GripSize { get; init; }

    /// <summary>A trigger notices the bodies that enter it, and tells its object's <see cref="ITriggerHandler"/>.</summary>
    public bool IsTrigger { get; init; }

    public Box Bounds => new Box(Offset, Size).Transformed(Owner.ToWorld);

    public Box Grip => new Box(Offset, GripSize ?? Size).Transformed(Owner.ToWorld);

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
