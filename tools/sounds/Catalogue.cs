namespace SixSeats.Sounds;

/// <summary>Every sound of the game, and the balance between them.</summary>
/// <remarks>
/// The game adds the files as they are, and its limiter holds down the rare sum that goes over its ceiling. Each file
/// peaks at -3 dBFS or less. In play the music alone measures about -21 LUFS and the effects alone about -18, which
/// keeps the music under them and the whole near the -18 LUFS that games on small speakers are mixed to.
/// </remarks>
internal static class Catalogue
{
    private const double Loudest = -3;

    public static IReadOnlyList<Sound> Sounds { get; } =
    [
        new("music", -3, Theme.Play, Theme.Seconds),
        new("sizzle", -8.4, Stove.Sizzle),
        new("pour", -7.4, Counter.Pour),
        new("click", -3.4, Menus.Click),
        new("sail", Loudest, Menus.Sail),
        new("scrub", -3.4, Menus.Scrub),
        new("stove-place", Loudest, Stove.Place),
        new("oven-bell", -3.4, Stove.Ready),
        new("burnt", -3.4, Stove.Burnt),
        new("pick-up", -3.4, Counter.PickUp),
        new("plate", Loudest, Counter.Plate),
        new("bun", Loudest, Counter.Bun),
        new("basket", Loudest, Counter.Basket),
        new("pop", Loudest, Counter.HandOver),
        new("coin", -3.4, Counter.Coin),
        new("male-hmm", -4.4, Voices.MaleHmm),
        new("female-hmm", -5.4, Voices.FemaleHmm),
        new("sigh", -3.4, Voices.Sigh),
        new("win", Loudest, Endings.Win),
        new("cheer", -3.4, Endings.Cheer),
        new("loss", -3.4, Endings.Loss),
    ];
}
