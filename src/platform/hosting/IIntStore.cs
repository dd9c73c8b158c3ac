namespace SixSeats.Platform;

/// <summary>The named integers that outlive a run of the game.</summary>
public interface IIntStore
{
    int Get(string key, int fallback = 0);

    void Set(string key, int value);

    /// <summary>Makes all writes since the last commit durable together. Called at the end of every frame.</summary>
    void Commit();
}
