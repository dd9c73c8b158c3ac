namespace SixSeats.Sounds;

/// <summary>Every sound of the game, and the balance between them.</summary>
/// <remarks>
/// The game adds the files as they are. Music, sizzle and pour take 0.37 of full scale between them, which leaves
/// room for three effects of -13.6 dB even if all six peak on the same sample.
/// </remarks>
internal static class Catalogue
{
    private const double Loudest = -13.6;

    public static IReadOnlyList<Sound> Sounds { get; } =
    [
        new("music", -17.5, Theme.Play, Theme.Seconds),
        new("sizzle", -19, Stove.Sizzle),
        new("pour", -18, Counter.Pour),
        new("click", -14, Menus.Click),
        new("sail", Loudest, Menus.Sail),
        new("scrub", -14, Menus.Scrub),
        new("stove-place", Loudest, Stove.Place),
        new("oven-bell", -14, Stove.Ready),
        new("burnt", -14, Stove.Burnt),
        new("pick-up", -14, Counter.PickUp),
        new("plate", Loudest, Counter.Plate),
        new("bun", Loudest, Counter.Bun),
        new("basket", Loudest, Counter.Basket),
        new("pop", Loudest, Counter.HandOver),
        new("coin", -14, Counter.Coin),
        new("male-hmm", -15, Voices.MaleHmm),
        new("female-hmm", -16, Voices.FemaleHmm),
        new("sigh", -14, Voices.Sigh),
        new("win", Loudest, Endings.Win),
        new("cheer", -14, Endings.Cheer),
        new("loss", -14, Endings.Loss),
    ];
}
