namespace SixSeats.Sounds;

/// <summary>Food, crockery and money being handled.</summary>
internal static class Counter
{
    /// <summary>A light touch and a swish upwards.</summary>
    public static Clip PickUp(Dice dice) => new Mix()
        .Add(Struck.Wood.Hit(440, 0.05), 0.5)
        .Add(dice.Noise(0.14).BandPass(Curves.Through((0, 700), (0.14, 2800)), 2.5).LowPass(5000).Faded(0.05, 0.08), 0.6)
        .Add(Tone.Glide(300, 660, 0.24, attack: 0.03), 1, at: 0.01)
        .In(Room.Kitchen);

    /// <summary>One edge lands, then the plate rocks flat.</summary>
    public static Clip Plate(Dice dice) => new Mix()
        .Add(Struck.Wood.Hit(240, 0.09), 0.6)
        .Add(dice.Burst(2800, 0.015), 0.4)
        .Add(Struck.China.Hit(1320, 0.22))
        .Add(Struck.China.Hit(1326, 0.3), 0.6, at: 0.052)
        .Add(Struck.China.Hit(1323, 0.25), 0.25, at: 0.088)
        .In(Room.Kitchen)
        .Softened(1.2);

    public static Clip Bun(Dice dice) => new Mix()
        .Add(Tone.Glide(400, 160, 0.2, attack: 0.008))
        .Add(dice.Burst(750, 0.13, attack: 0.008).LowPass(2200), 0.55)
        .Add(Tone.Glide(320, 200, 0.1, attack: 0.008), 0.25, at: 0.095)
        .In(Room.Kitchen);

    /// <summary>The air above the drink is a pipe that shortens as the cup fills, so its resonances climb.</summary>
    public static Clip Pour(Dice dice)
    {
        const double seconds = 4;
        static double Air(double time) => 430 / (1 - (0.68 * time / seconds));

        Clip Bubble(double hertz) => Tone.Glide(hertz, hertz * dice.Between(1.15, 1.5), 0.02 + (28 / hertz));

        var stream = dice.Noise(seconds)
            .Shaped(dice.Drift(32, 0.8))
            .Through((Air, 14, 1), (time => 3 * Air(time), 16, 0.4), (_ => 2600, 0.8, 0.16));
        return new Mix()
            .Add(stream)
            .Add(Mix.Scatter(dice, 150, seconds, time => Bubble(Air(time) * dice.Between(0.7, 1.05))), 0.85)
            .Add(Mix.Scatter(dice, 320, seconds, _ => Bubble(dice.Between(1200, 3600))), 0.28)
            .In(Room.Kitchen)
            .Softened(1.3)
            .LowPass(7000)
            .Take(Clip.Count(seconds))
            .Faded(0.05, 0.3);
    }

    /// <summary>The liner rustles, the scraps hit the bottom, and the lid swings shut.</summary>
    public static Clip Basket(Dice dice) => new Mix()
        .Add(Mix.Scatter(dice, 45, 0.17, _ => dice.Burst(dice.Between(1400, 4200), 0.025)).LowPass(6500), 0.5)
        .Add(Tone.Glide(200, 90, 0.24), 0.9, at: 0.07)
        .Add(Struck.Tin.Hit(185, 0.45), 1, at: 0.07)
        .Add(Struck.Tin.Hit(510, 0.16), 0.5, at: 0.25)
        .Add(Struck.Tin.Hit(515, 0.12), 0.2, at: 0.33)
        .In(Room.Kitchen);

    /// <summary>A cork leaving a bottle.</summary>
    public static Clip HandOver(Dice dice) => new Mix()
        .Add(dice.Burst(1600, 0.015), 0.4)
        .Add(Tone.Glide(420, 1150, 0.17))
        .Add(Struck.Drum.Hit(262, 0.07), 0.4)
        .In(Room.Kitchen)
        .Softened(1.4);

    /// <summary>Loose change, and a bright little run up the tune's home chord.</summary>
    public static Clip Coin(Dice dice) => new Mix()
        .Add(Mix.Scatter(dice, 6, 0.13, _ => Struck.DeskBell.Hit(dice.Between(3000, 4600), 0.12)), 0.55)
        .Add(Phrase.Play("E6 G6 C7", 0.055, note => Struck.Chime.Hit(note.Pitch.Hertz, 0.25 + (4 * note.Start))))
        .In(Room.Kitchen);
}
