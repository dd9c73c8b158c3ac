namespace SixSeats.Sounds;

/// <summary>A recipe, and the finishing that makes a file of it: no offset, no clicks, a known peak.</summary>
internal sealed record Sound(string Name, double PeakDecibels, Func<Dice, Clip> Recipe, double? LoopSeconds = null)
{
    public Clip Render()
    {
        var raw = Recipe(new Dice(Name)).HighPass(35);
        var finished = LoopSeconds is { } seconds ? Loop(raw, Clip.Count(seconds)) : Trim(raw);
        return finished.WithPeak(Math.Pow(10, PeakDecibels / 20));
    }

    private static Clip Trim(Clip clip)
    {
        var inaudible = clip.Peak / 1000;
        var last = Enumerable.Range(0, clip.Length).Last(i => Math.Abs(clip[i]) > inaudible);
        return clip.Take(last).Faded(0.0005, 0.03);
    }

    /// <summary>Lets whatever rings past the end ring on over the beginning.</summary>
    private static Clip Loop(Clip clip, int length)
    {
        var ring = new double[length];
        for (var i = 0; i < clip.Length; i++)
        {
            ring[i % length] += clip[i];
        }

        // Cut the ring at the stillest point just ahead of the downbeat, so that the first play starts cleanly too.
        var reach = Clip.Count(0.05);
        var cut = Enumerable.Range(length - reach, reach).MinBy(i => Math.Abs(ring[i - 1]) + Math.Abs(ring[i]));
        return new Clip([.. ring[cut..], .. ring[..cut]]).Faded(0.00005, 0.00005);
    }
}
