namespace SixSeats.Sounds;

/// <summary>Lays clips over one another. Each layer is scaled to peak at its level, so levels can be compared.</summary>
internal sealed class Mix
{
    private readonly List<double> sum = [];

    /// <summary>Many small events at random times and strengths, most of them faint: spits, bubbles, claps.</summary>
    public static Clip Scatter(Dice dice, int count, double seconds, Func<double, Clip> eventAt)
    {
        var mix = new Mix();
        for (var i = 0; i < count; i++)
        {
            var time = dice.Between(0, seconds);
            mix.Add(eventAt(time), Math.Pow(dice.Between(0.4, 1), 3), time);
        }

        return mix.ToClip();
    }

    public Mix Add(Clip clip, double level = 1, double at = 0)
    {
        var start = Clip.Count(at);
        var gain = level / clip.Peak;
        sum.AddRange(new double[Math.Max(0, start + clip.Length - sum.Count)]);
        for (var i = 0; i < clip.Length; i++)
        {
            sum[start + i] += gain * clip[i];
        }

        return this;
    }

    public Clip ToClip() => new([.. sum]);

    public Clip In(Room room) => room.Surround(ToClip());
}
