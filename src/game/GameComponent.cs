namespace SixSeats.Game;

/// <summary>A component of a gameplay scene, with the shared state and the scene's level controller at hand.</summary>
public abstract class GameComponent : Component
{
    protected static GameManager State => GameManager.Instance;

    protected LevelController Level => Scene[Names.LevelController].Get<LevelController>();

    protected Tutorial Tutorial => Level.Tutorial;
}
