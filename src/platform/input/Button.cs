namespace SixSeats.Platform;

/// <summary>Sends its message once a click, and dips while it is pressed. Switched off, it lets presses through.</summary>
public sealed class Button(Action message) : Component, IPressHandler
{
    private const float PressedSquash = 0.92f;

    /// <summary>Whether the message goes out on the press, rather than on a release over the button.</summary>
    public bool SendsOnPress { get; init; }

    /// <summary>Played on the press.</summary>
    public SoundSource? Sound { get; init; }

    public void OnPress(Vector2 point)
    {
        Owner.Squash = PressedSquash;
        Owner.SquashTo(PressedSquash, 0).InRealTime();
        Sound?.Play();
        if (SendsOnPress)
        {
            message();
        }
    }

    public void OnRelease(Vector2? point)
    {
        Owner.SquashTo(1, 0.2f).Eased(Ease.OutBack).InRealTime();
        if (!SendsOnPress && Enabled && point is { } place && Owner.Find<BoxCollider>() is { IsOn: true } collider && collider.Grip.Contains(place))
        {
            message();
        }
    }
}
