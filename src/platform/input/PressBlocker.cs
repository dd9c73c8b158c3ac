namespace SixSeats.Platform;

/// <summary>Swallows the presses on a panel, so that nothing behind it gets them.</summary>
public sealed class PressBlocker : Component, IPressHandler
{
    public void OnPress(Vector2 point)
    {
    }
}
