namespace SixSeats.Sounds;

/// <summary>Every sound of the game, and the balance between them.</summary>
/// <remarks>
/// The game adds the files as they are, and its limiter holds down the rare sum that goes over its ceiling. Each file
/// peaks at -3 dBFS or less. The speaker plays the one channel on both sides, and as heard there the loudest 400 ms of
/// every effect lies between about -18 and -13 LUFS, so that none stands out far or drops away, while the music runs near -23:
/// even the quietest kitchen sound is heard over it. In play the music alone measures about -23 LUFS and the effects
/// alone about -16, which keeps the whole near the -18 LUFS that games on small speakers are mixed to.
/// </remarks>
internal static class Catalogue
{
    private const double Loudest = -3;

    public static IReadOnlyList<Sound> Sounds { get; } =
    [
        new("music", -8, Theme.Play, Theme.Seconds),
        new("sizzle", -6.4, Stove.Sizzle),
        new("pour", -8, Counter.Pour),
        new("click", -3.4, Menus.Click),
        new("sail", -4.1, Menus.Sail),
        new("scrub", -4.8, Menus.Scrub),
        new("stove-place", Loudest, Stove.Place),
        new("oven-bell", -5.6, Stove.Ready),
        new("burnt", -3.4, Stove.Burnt),
        new("pick-up", -3.4, Counter.PickUp),
        new("plate", Loudest, Counter.Plate),
        new("bun", Loudest, Counter.Bun),
        new("basket", Loudest, Counter.Basket),
        new("pop", Loudest, Counter.HandOver),
        new("coin", -6.2, Counter.Coin),
        new("male-hmm", -8.7, Voices.MaleHmm),
        new("female-hmm", -10, Voices.FemaleHmm),
        new("sigh", -4.2, Voices.Sigh),
        new("win", -3.2, Endings.Win),
        new("cheer", -5.1, Endings.Cheer),
        new("loss", -4.5, Endings.Loss),
    ];
}
