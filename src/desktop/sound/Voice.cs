namespace SixSeats.Desktop;

/// <summary>One playing sound. It fades whenever it is stopped, paused or resumed, because a wave that is cut off clicks.</summary>
internal sealed class Voice(int number, short[] samples, bool loops, bool startsSilent)
{
    /// <summary>In samples: 10 ms.</summary>
    private const int FadeLength = Mixer.SampleRate / 100;

    private int position;
    private int level = startsSilent ? 0 : FadeLength;

    public int Number => number;

    public bool IsStopped { get; set; }

    public bool IsOver => position == samples.Length || (IsStopped && level == 0);

    public void AddTo(Span<float> output, bool paused)
    {
        var fade = paused || IsStopped ? -1 : 1;
        foreach (ref var sum in output)
        {
            level = Math.Clamp(level + fade, 0, FadeLength);
            if (level == 0 || position == samples.Length)
            {
                return;
            }

            sum += samples[position++] * level / (32768f * FadeLength);
            if (loops && position == samples.Length)
            {
                position = 0;
            }
        }
    }
}
