namespace SixSeats.Desktop;

/// <summary>What it takes to find a pointer on the stage.</summary>
/// <param name="Size">In the window's own coordinates, which on a high-density display are coarser than pixels.</param>
/// <param name="PixelDensity">Pixels to one of those.</param>
/// <param name="Position">Where the window's top left corner is on the desktop, in the window's own coordinates.</param>
internal readonly record struct WindowShape(Vector2 Size, float PixelDensity, Stage Stage, Vector2 Position = default)
{
    public Vector2 PointOfMouse(float x, float y) => PointAt(new Vector2(x, y));

    public Vector2 PointOfFinger(float x, float y) => PointAt(FingerInWindow(x, y));

    /// <summary>Fingers are reported as shares of the window.</summary>
    public Vector2 FingerInWindow(float x, float y) => new Vector2(x, y) * Size;

    /// <summary>The game's screen point under a place given in the window's own coordinates.</summary>
    public Vector2 PointAt(Vector2 inWindow) => Stage.PointAt(inWindow * PixelDensity);
}
