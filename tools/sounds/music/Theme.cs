/*
 * Holds the score as text and plays it: Play hands each Section to one Band, which lays them end
 * to end in a single mix and returns it with the Terrace reverberation.
 */
namespace SixSeats.Sounds;

/// <summary>The game's tune, a seaside bossa in C: the verse, the verse again in harmony, and a bridge leading home.</summary>
internal static class Theme
{
    public const double Seconds = 3 * Section.Seconds;

    /// <summary>
    /// Four bars of two chords. A section needs 16, since ChordAt uses one for every four quavers.
    /// The closing bar line also keeps G7 apart from the chord appended next.
    /// </summary>
    private const string HookChords = "C6 C6 | A7 A7 | Dm7 Dm7 | G7 G7 |";
    private const string Hook = "E5 G5 . A5 - G5 E5 . | G5 - . E5 - C#5 . A4 | D5 F5 . A5 - F5 D5 . | F5 - . D5 - B4 . G4 |";

    private static readonly Section Verse = new(
        HookChords + "C6 C6 | F6 F6 | Dm7 G7 | C6 G7",
        Hook + "E5 G5 . A5 - G5 C6 . | D6 - C6 A5 - . F5 . | A5 - F5 D5 G5 - F5 D5 | E5 - - . . G4 B4 D5");

    private static readonly Section Answer = new(
        HookChords + "C7 C7 | F6 Fm6 | C6 G7 | C6 C7",
        Hook + "E5 G5 . Bb5 - G5 C6 . | D6 - C6 A5 Ab5 - F5 . | G5 - E5 C5 D5 - B4 D5 | C5 - - . . C5 E5 G5");

    private static readonly Section Bridge = new(
        "F6 F6 | Fm6 Fm6 | Em7 Em7 | A7 A7 | Dm7 Dm7 | D7 D7 | Gsus Gsus | G7 G7",
        """
        A5 - - - - G5 A5 C6 | D6 - - C6 - - Ab5 - | G5 - - - . E5 G5 B5 | C#6 - - A5 - - G5 - |
        F5 - - - - E5 F5 A5 | C6 - - A5 - - F#5 - | G5 - - A5 - - C6 -  | B5 - - . . G4 B4 D5
        """);

    public static Clip Play(Dice dice)
    {
        var band = new Band(dice);
        // Begin must come before the leads, which play the section added last. Reordering calls
        // also shifts the random values, as the players share one Dice.
        band.Begin(Verse).MarimbaLead();
        band.Begin(Answer).SteelPanLead().MarimbaHarmony().Congas();
        band.Begin(Bridge).FluteLead().MarimbaRipple().Congas();
        return band.Recording();
    }
}
