namespace SixSeats.Platform;

/// <summary>A bar that shows a value from 0 to 1 by clipping its object's sprite.</summary>
public sealed class Slider : Component
{
    public float Value
    {
        get => Owner.Sprite.ClipWidth;
        set => Owner.Sprite.ClipWidth = Math.Clamp(value, 0, 1);
    }

    protected override void OnCreated() => Value = 0;
}
