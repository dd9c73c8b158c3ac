namespace SixSeats.Platform;

/// <summary>A component that handles presses on its object's collider. All points are in the world.</summary>
public interface IPressHandler
{
    void OnPress(Vector2 point);

    /// <summary>Runs in every frame while the press is held.</summary>
    void OnDrag(Vector2 point)
    {
    }

    /// <param name="point">Where the press ended; none when the pointer or the focus was lost.</param>
    void OnRelease(Vector2? point)
    {
    }
}
