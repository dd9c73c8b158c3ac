namespace SixSeats.Platform;

/// <summary>Plays the sounds of the asset library, each on a voice of its own.</summary>
public interface IAudio
{
    /// <summary>While set, nothing is heard and every voice keeps its place.</summary>
    bool Paused { get; set; }

    /// <summary>Starts a sound and returns its voice: a number above 0 that is never reused.</summary>
    int Play(string sound, bool loop);

    /// <summary>Ends a voice; one that has ended already is left alone.</summary>
    void Stop(int voice);

    bool IsPlaying(int voice);
}
