namespace SixSeats.Platform;

/// <summary>A body without weight that only code moves. Triggers notice the collider of an object that has one.</summary>
public sealed class KinematicBody : Component
{
    protected override void OnCreated() => Engine.Contacts.Bodies.Add(this);

    protected override void OnDestroyed() => Engine.Contacts.Bodies.Remove(this);
}
