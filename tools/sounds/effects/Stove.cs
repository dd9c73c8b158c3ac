namespace SixSeats.Sounds;

/// <summary>The life of a piece of food in the pan.</summary>
internal static class Stove
{
    /// <summary>A wet slap, the pan's dull ring, and the first flare of fat.</summary>
    public static Clip Place(Dice dice) => new Mix()
        .Add(Tone.Glide(260, 110, 0.15), 0.8)
        .Add(dice.Burst(1200, 0.08), 0.9)
        .Add(Struck.Tin.Hit(420, 0.25), 0.3)
        .Add(Frying(dice, 0.7).Faded(0.03, 0.65), 0.75, at: 0.015)
        .In(Room.Kitchen)
        .Softened(1.3);

    public static Clip Sizzle(Dice dice) => Frying(dice, 8).Shaped(Curves.Settle(1, 0.8, 2)).Faded(0.12, 1.6);

    public static Clip Ready(Dice dice) => new Mix()
        .Add(Struck.DeskBell.Hit(Pitch.Of("G6").Hertz, 1.5))
        .Add(dice.Burst(3500, 0.015), 0.3)
        .In(Room.Kitchen);

    /// <summary>A puff of smoke, then a low "uh-oh".</summary>
    public static Clip Burnt(Dice dice)
    {
        var puff = dice.Noise(0.6).BandPass(Curves.Settle(1800, 350, 0.35), 0.9).LowPass(4000);
        return new Mix()
            .Add(puff.Shaped(Curves.Strike(0.03, 0.8)).Faded(0.001, 0.2))
            .Add(Phrase.Play("G3 . E3 - - -", 0.11, Buzz), 0.65, at: 0.16)
            .In(Room.Kitchen);
    }

    private static Clip Buzz(Note note)
    {
        var seconds = note.Seconds + 0.06;
        var sag = Curves.Through((0.15, note.Pitch.Hertz), (0.5, note.Pitch.Hertz * 0.9));
        return Tone.Harmonics(seconds, sag.Times(Curves.Wobble(8, 0.015)), _ => 0.8)
            .Shaped(Curves.Wobble(26, 0.25))
            .LowPass(1400)
            .Faded(0.02, seconds / 2);
    }

    /// <summary>A restless hiss, fine crackle, and now and then a larger spit.</summary>
    private static Clip Frying(Dice dice, double seconds)
    {
        Clip Crackle(int perSecond, double low, double high, double ring) => Mix.Scatter(
            dice, (int)(perSecond * seconds), seconds, _ => dice.Burst(dice.Between(low, high), ring, 0.0003, 2));

        var hiss = dice.Noise(seconds).BandPass(_ => 4800, 0.7).Shaped(dice.Drift(45, 0.4).Times(dice.Drift(2, 0.2)));
        return new Mix()
            .Add(hiss, 0.27)
            .Add(Crackle(260, 2500, 7500, 0.006))
            .Add(Crackle(20, 800, 2600, 0.02), 0.8)
            .ToClip()
            .Softened(1.6)
            .LowPass(8500)
            .Take(Clip.Count(seconds));
    }
}
