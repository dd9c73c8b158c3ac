namespace SixSeats.Platform;

/// <summary>A component with a step in every frame, also at time scale 0.</summary>
public interface IUpdatable
{
    void Update();
}
