namespace SixSeats.Platform;

/// <summary>A component that hears what enters and leaves its object's trigger.</summary>
public interface ITriggerHandler
{
    void OnEnter(SceneObject item);

    void OnExit(SceneObject item)
    {
    }
}
