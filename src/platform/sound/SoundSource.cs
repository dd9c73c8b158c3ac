namespace SixSeats.Platform;

/// <summary>Plays one sound of the asset library. Playing it again starts it over.</summary>
public sealed class SoundSource(string sound) : Component
{
    private int voice;

    public bool Loops { get; init; }

    /// <summary>Lets the sound finish when its object goes, as the click of a button that loads a scene must.</summary>
    public bool RingsOut { get; init; }

    public bool IsPlaying => Engine.Host.Audio.IsPlaying(voice);

    public void Play()
    {
        Stop();
        voice = Engine.Host.Audio.Play(sound, Loops);
    }

    public void Stop() => Engine.Host.Audio.Stop(voice);

    // A missing sound shows when the scene is built, not when a player first sets it off.
    protected override void OnCreated() => Engine.Host.Assets.SoundFile(sound);

    protected override void OnDestroyed()
    {
        if (!RingsOut)
        {
            Stop();
        }
    }

    protected override void OnCopied() => voice = 0;
}
