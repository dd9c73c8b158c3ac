namespace SixSeats.Sounds;

/// <summary>The customers: vocal cords and breath, sounded through the resonances of a nose or a mouth.</summary>
internal static class Voices
{
    public static Clip MaleHmm(Dice dice) => Hmm(dice, 128, 1, 0.72);

    public static Clip FemaleHmm(Dice dice) => Hmm(dice, 250, 1.17, 0.62);

    /// <summary>A short breath in, then a long "haah" that loses its voice as the mouth closes.</summary>
    public static Clip Sigh(Dice dice)
    {
        const double seconds = 0.95;
        var breathIn = dice.Noise(0.26).Through((_ => 1300, 4, 1), (_ => 2500, 5, 0.6)).LowPass(4000);
        var cords = Cords(dice, seconds, Curves.Settle(230, 125, 0.7)).Faded(0.1, 0.6).Shaped(Curves.Settle(1, 0, 1));
        var breathOut = new Mix().Add(dice.Noise(seconds)).Add(cords, 0.45).ToClip()
            .Through(
                (Curves.Through((0, 820), (seconds, 480)), 6, 1),
                (Curves.Through((0, 1350), (seconds, 1000)), 8, 0.6),
                (_ => 2600, 10, 0.22),
                (_ => 3500, 10, 0.08))
            .LowPass(4500);
        return new Mix()
            .Add(breathIn.Faded(0.18, 0.08), 0.22)
            .Add(breathOut.Faded(0.07, 0.75), 1, at: 0.3)
            .In(Room.Kitchen);
    }

    /// <summary>With the lips shut nearly all is one low resonance; a smaller head raises it and the faint ones above.</summary>
    private static Clip Hmm(Dice dice, double hertz, double smallness, double seconds)
    {
        var doubt = Curves.Through((0, hertz), (0.22 * seconds, 1.17 * hertz), (0.95 * seconds, 0.76 * hertz));
        var hum = Cords(dice, seconds, doubt)
            .Through((_ => 270 * smallness, 2.5, 1), (_ => 1050 * smallness, 7, 0.16), (_ => 2200 * smallness, 9, 0.05))
            .LowPass(3000);
        return new Mix()
            .Add(dice.Noise(0.16).BandPass(_ => 1500 * smallness, 2).LowPass(3000).Faded(0.05, 0.1), 0.12)
            .Add(hum.Faded(0.06, 0.4 * seconds), 1, at: 0.05)
            .In(Room.Kitchen with { Wetness = 0.05 });
    }

    /// <summary>No throat holds pitch or strength quite steady, and without that the voice is a buzzer.</summary>
    private static Clip Cords(Dice dice, double seconds, Curve hertz) =>
        Tone.Harmonics(seconds, hertz.Times(dice.Drift(40, 0.012)), Curves.Settle(0.84, 0.76, seconds))
            .Shaped(dice.Drift(28, 0.08));
}
