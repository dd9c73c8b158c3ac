namespace SixSeats.Platform;

/// <summary>Reaches a scene's sounds by the names of the objects that carry them.</summary>
public static class SceneSounds
{
    public static SoundSource Sound(this Scene scene, string objectName) => scene[objectName].Get<SoundSource>();
}
