namespace SixSeats.Shell;

/// <summary>Keeps the first object that carries the music through every scene load, so that the music never starts over.</summary>
public sealed class BgSoundController : Component
{
    public static BgSoundController? Instance => Engine.Current.Singleton<Sole<BgSoundController>>().Value;

    protected override void OnCreated() => Engine.Singleton<Sole<BgSoundController>>().Keep(this);
}
