namespace SixSeats.Scenes;

/// <summary>Moves an arrow that has no animator. Its alpha belongs to the game, so it comes and goes by its size.</summary>
internal sealed class GestureFollower(Gesture gesture) : Component, IUpdatable
{
    public void Update()
    {
        if (Owner.Sprite.IsShown)
        {
            (Owner.LocalPosition, Owner.Rotation, Owner.Squash) = gesture.At((float)Clock.Time);
        }
    }

    protected override void OnStart() => Owner.Squash = 0;
}
