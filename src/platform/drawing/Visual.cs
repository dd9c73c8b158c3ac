namespace SixSeats.Platform;

/// <summary>A component that is drawn, at its object's sorting order.</summary>
public abstract class Visual : Component
{
    /// <summary>Multiplies everything the visual draws.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>How many times finer than its size it is made ready: 2 stays sharp under a camera zoomed to 2.</summary>
    public float Detail { get; init; } = 1;

    internal abstract void Draw(DrawList list, in Matrix3x2 toScreen);
}
