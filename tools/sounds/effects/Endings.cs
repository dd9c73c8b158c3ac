namespace SixSeats.Sounds;

/// <summary>The end of a level, in the key of the tune so that the two can overlap.</summary>
internal static class Endings
{
    private const double Step = 0.11;

    /// <summary>When the fanfare lands on its last chord.</summary>
    private const double Arrival = 10 * Step;

    public static Clip Win(Dice dice)
    {
        const string lead = "G4 C5 E5 G5 - E5 A5 - B5 - C6 - - - - - - - - -";
        return new Mix()
            .Add(Horns(lead))
            .Add(Horns("E4 G4 C5 E5 - C5 F5 - F5 - G5 - - - - - - - - -"), 0.55)
            .Add(Horns(".  .  .  C5 - G4 C5 - D5 - E5 - - - - - - - - -"), 0.5)
            .Add(Horns("C3 -  .  C4 - .  F3 - G3 - C3 - - - - - - - - -"), 0.7)
            .Add(Phrase.Play(lead, Step, note => Struck.Marimba.Hit(note.Pitch.Hertz, 0.6)), 0.5)
            .Add(Phrase.Play("C3 . . . . . . . G2 G2 C3", Step, note => Struck.Drum.Hit(note.Pitch.Hertz, 0.7)), 0.6)
            .Add(dice.Burst(6500, 1.4, attack: 0.005), 0.3, Arrival)
            .In(Room.Terrace);
    }

    /// <summary>A small crowd claps, and sparkles rise from the fanfare's last chord.</summary>
    public static Clip Cheer(Dice dice)
    {
        var applause = Mix.Scatter(dice, 260, 3, _ => dice.Burst(dice.Between(800, 2400), 0.05, sharpness: 2));
        var sparkle = Phrase.Play(
            "C6 E6 G6 A6 C7 E7 G7 . E7 . G7 . . C7 . . . E7", Step / 2, note => Struck.Chime.Hit(note.Pitch.Hertz, 0.7));
        return new Mix()
            .Add(applause.Softened(1.5).LowPass(6000).Faded(0.4, 1.5))
            .Add(sparkle, 0.5, Arrival)
            .In(Room.Terrace);
    }

    /// <summary>The kitchen timer rattles, and the horns sink to a minor chord.</summary>
    public static Clip Loss(Dice dice)
    {
        const double afterTimer = 0.36;
        var timer = Phrase.Play("C6 C6 C6 C6 C6 C6", 0.05, note => new Mix()
            .Add(Struck.DeskBell.Hit(note.Pitch.Hertz, 0.35))
            .Add(dice.Burst(3000, 0.015), 0.4)
            .ToClip());
        var horns = new Mix()
            .Add(Horns("G4 -  F4 -  D4 -  . C4 - - - - - -"))
            .Add(Horns("Eb4 - C4 -  B3 -  . Eb3 - - - - - -"), 0.6)
            .Add(Horns("C3 -  Ab2 - G2 -  . C3 - - - - - -"), 0.55)
            .ToClip();
        return new Mix().Add(timer, 0.55).Add(horns.LowPass(1700), 1, afterTimer).In(Room.Terrace);
    }

    private static Clip Horns(string phrase) =>
        Phrase.Play(phrase, Step, note => Winds.Horn(note.Pitch.Hertz, note.Seconds - 0.03));
}
