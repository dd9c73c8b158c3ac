namespace SixSeats.Platform;

/// <summary>An entry of the build list: a scene's name and the code that puts its objects in place.</summary>
public sealed record SceneDefinition(string Name, Action<Scene> Build);
