namespace SixSeats.Platform;

/// <summary>Everything the engine needs from the machine it runs on.</summary>
public sealed record Host(AssetLibrary Assets, IIntStore Store, IAudio Audio, IAppServices App, ILog Log)
{
    public AppLinks Links { get; init; } = new();

    /// <summary>
    /// Whether an exception in one component's step is logged and ends only that step.
    /// The shipped game says yes; tests and tools want the run to fail.
    /// </summary>
    public bool SurvivesErrors { get; init; }
}
