namespace SixSeats.Desktop;

/// <summary>Adds the playing voices up into one channel. The game calls it from its thread, the speaker from another.</summary>
internal sealed class Mixer(Func<string, short[]> samplesOf) : IAudio
{
    public const int SampleRate = 44100;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private readonly Limiter limiter = new();
    private int lastVoice;
    private volatile bool paused;

    public bool Paused { get => paused; set => paused = value; }

    public int Play(string sound, bool loop)
    {
        var voice = new Voice(++lastVoice, samplesOf(sound), loop, startsSilent: Paused);
        lock (gate)
        {
            voices.Add(voice);
        }

        return voice.Number;
    }

    public void Stop(int voice)
    {
        lock (gate)
        {
            Find(voice)?.IsStopped = true;
        }
    }

    public bool IsPlaying(int voice)
    {
        lock (gate)
        {
            return Find(voice) is { IsStopped: false };
        }
    }

    /// <summary>How far the limiter holds the mix down now: 1 while it lets it through.</summary>
    public float LimiterGain => limiter.Gain;

    /// <summary>Fills a buffer with what is heard next, within the limiter's ceiling.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
            {
                voice.AddTo(output, Paused);
            }

            RemoveFinished();
            limiter.Apply(output);
        }
    }

    /// <summary>
    /// A loop rather than <see cref="List{T}.RemoveAll"/>: a lambda's delegate is made when it is first used, and the
    /// speaker's thread must never allocate, not even in its first block.
    /// </summary>
    private void RemoveFinished()
    {
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i].IsOver)
            {
                voices.RemoveAt(i);
            }
        }
    }

    private Voice? Find(int number)
    {
        foreach (var voice in voices)
        {
            if (voice.Number == number)
            {
                return voice;
            }
        }

        return null;
    }
}
