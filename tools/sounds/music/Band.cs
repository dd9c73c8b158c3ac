namespace SixSeats.Sounds;

/// <summary>The players and their parts. A rhythm is one bar of quavers, each a strength from 1 to 9 or "." to rest.</summary>
internal sealed class Band(Dice dice)
{
    private readonly Mix mix = new();
    private readonly List<Section> sections = [];

    private Section Current => sections[^1];

    /// <summary>Moves on to the next section, with the rhythm players, who never stop.</summary>
    public Band Begin(Section section)
    {
        sections.Add(section);
        Groove(0.5, Strum, "9.57.6.5", "8.57.75.");
        Groove(0.5, BassNote, "9..58..5");
        Groove(0.22, _ => Tone.Glide(130, 58, 0.2), "9...7...");
        Groove(0.13, _ => dice.Burst(6500, 0.13, attack: 0.018, sharpness: 1.5), "64946495");
        return Groove(0.15, _ => Struck.Wood.Hit(1175, 0.07), "9..8..8.", "..8..8..");
    }

    public Band MarimbaLead() => Follow(0.72, note => Struck.Marimba.Hit(note.Pitch.Hertz, 0.6 + note.Seconds));

    public Band SteelPanLead() => Follow(0.7, note => Struck.SteelPan.Hit(note.Pitch.Hertz, 0.6 + note.Seconds));

    public Band FluteLead() => Follow(0.36, note => Winds.Flute(dice, note.Pitch.Hertz, note.Seconds - 0.02));

    public Band MarimbaHarmony() =>
        Follow(0.3, note => Struck.Marimba.Hit(Current.ChordAt(note.Start).Under(note.Pitch).Hertz, 0.7));

    public Band MarimbaRipple() => Groove(
        0.26, time => Struck.Marimba.Hit(Current.ChordAt(time).Strings[QuaverOf(time) % 4].Hertz, 0.6), ".768.768");

    public Band Congas() =>
        Groove(0.2, time => Struck.Drum.Hit(QuaverOf(time) < 6 ? 294 : 196, 0.22), "..6...98", "..6..798");

    public Clip Recording() => mix.In(Room.Terrace);

    private static int QuaverOf(double time) => (int)Math.Round(time / Section.Quaver) % 8;

    /// <summary>Down on the beat and up off it, one string after another.</summary>
    private Clip Strum(double time)
    {
        var strings = Current.ChordAt(time).Strings;
        var strum = new Mix().Add(dice.Burst(2500, 0.05), 0.25);
        foreach (var (order, pitch) in (QuaverOf(time) % 2 == 0 ? strings : strings.Reverse()).Index())
        {
            strum.Add(Plucked.Ukulele.Play(pitch.Hertz, 1.2 * Section.Quaver), dice.Between(0.8, 1), order * 0.007);
        }

        return strum.ToClip();
    }

    /// <summary>Root then fifth, unless the chord changes halfway through the bar.</summary>
    private Clip BassNote(double time)
    {
        var quaver = QuaverOf(time);
        var chord = Current.ChordAt(time);
        var pitch = quaver >= 4 && chord == Current.ChordAt(time - (Section.Bar / 2)) ? chord.Fifth : chord.Root;
        return Plucked.Bass.Play(pitch.Hertz, (quaver % 4 == 0 ? 2.6 : 0.7) * Section.Quaver);
    }

    private Band Follow(double level, Func<Note, Clip> instrument)
    {
        foreach (var note in Current.Melody)
        {
            Perform(instrument(note), level, note.Start);
        }

        return this;
    }

    private Band Groove(double level, Func<double, Clip> soundAt, params string[] rhythms)
    {
        var marks = Enumerable.Range(0, Section.Bars).SelectMany(bar => rhythms[bar % rhythms.Length]);
        foreach (var (quaver, mark) in marks.Index().Where(step => step.Item != '.'))
        {
            var time = quaver * Section.Quaver;
            Perform(soundAt(time), level * (mark - '0') / 9, time);
        }

        return this;
    }

    /// <summary>A little unevenness and a lazy off-beat keep the band from sounding like a machine.</summary>
    private void Perform(Clip clip, double level, double time)
    {
        var late = dice.Between(0, 0.006) + (QuaverOf(time) % 2 * 0.012);
        mix.Add(clip, level * dice.Between(0.88, 1), ((sections.Count - 1) * Section.Seconds) + time + late);
    }
}
