namespace SixSeats.Desktop;

/// <summary>Sleeps between frames, so that they come at a steady rate without spinning a core.</summary>
internal sealed class FramePacer
{
    private const double Second = 1e9;

    private ulong lastFrame = SDL_GetTicksNS();
    private ulong due;

    /// <summary>Frames a second; 0 or less for as many as can be drawn.</summary>
    public double Rate { get; set; }

    /// <summary>Sleeps until a frame is due, and returns the seconds since the last one.</summary>
    public float Wait()
    {
        // Counting from when the last frame was due makes up for oversleeping; a frame that ran late is not made up for.
        var now = SDL_GetTicksNS();
        due = Math.Max(now, due + (Rate > 0 ? (ulong)(Second / Rate) : 0));
        if (due > now)
        {
            SDL_DelayNS(due - now);
            now = SDL_GetTicksNS();
        }

        var seconds = (float)((now - lastFrame) / Second);
        lastFrame = now;
        return seconds;
    }

    /// <summary>Forgets the time that has passed since the last frame.</summary>
    public void Restart() => lastFrame = SDL_GetTicksNS();
}
