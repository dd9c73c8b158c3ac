namespace SixSeats.Desktop;

/// <summary>What it takes to find a pointer on the stage.</summary>
/// <param name="Size">In the window's own coordinates, which on a high-density display are coarser than pixels.</param>
/// <param name="PixelDensity">Pixels to one of those.</param>
internal readonly record struct WindowShape(Vector2 Size, float PixelDensity, Stage Stage)
{
    public Vector2 PointOfMouse(float x, float y) => Stage.PointAt(new Vector2(x, y) * PixelDensity);

    /// <summary>Fingers are reported as shares of the window.</summary>
    public Vector2 PointOfFinger(float x, float y) => PointOfMouse(x * Size.X, y * Size.Y);
}
