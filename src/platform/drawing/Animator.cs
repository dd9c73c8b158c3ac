namespace SixSeats.Platform;

/// <summary>Where an animated object is, how it is turned and how opaque its sprite is at one moment.</summary>
public readonly record struct Pose(Vector2 Position, float Rotation, float Alpha);

/// <summary>
/// Poses its object by a named state, a function of the game time since it was played.
/// A state can be played before or after the animator is enabled; while disabled it writes nothing.
/// </summary>
public sealed class Animator(IReadOnlyDictionary<string, Func<float, Pose>> states) : Component, IUpdatable
{
    private Func<float, Pose>? playing;
    private float time;

    /// <exception cref="KeyNotFoundException">The animator has no such state.</exception>
    public void Play(string state) => (playing, time) = (states[state], 0);

    public void Update()
    {
        if (playing is null)
        {
            return;
        }

        time += Clock.Delta;
        var pose = playing(time);
        Owner.LocalPosition = pose.Position;
        Owner.Rotation = pose.Rotation;
        Owner.Sprite.Colour = Owner.Sprite.Colour with { A = pose.Alpha };
    }

    protected override void OnCopied() => playing = null;
}
