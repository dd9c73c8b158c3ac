using SixSeats.Desktop;

namespace SixSeats.Tests;

/// <summary>The balance of the game's sounds as a player hears them: each file played once, on both speakers.</summary>
public sealed class SoundLevelTests
{
    /// <summary>In LUFS: the loudest 400 ms of each sound.</summary>
    private static readonly Dictionary<string, double> Loudest = new()
    {
        ["music"] = -19.7,

        // The kitchen's own, heard again and again.
        ["click"] = -18.2,
        ["bun"] = -17.5,
        ["basket"] = -17.4,
        ["plate"] = -17.3,
        ["pop"] = -17.1,
        ["sizzle"] = -16.2,
        ["pick-up"] = -15.4,
        ["stove-place"] = -15.3,

        // The rarer ones, each of which tells the player something.
        ["burnt"] = -15.7,
        ["scrub"] = -15.0,
        ["pour"] = -15.0,
        ["female-hmm"] = -14.0,
        ["male-hmm"] = -14.0,
        ["sigh"] = -14.0,
        ["coin"] = -13.5,
        ["oven-bell"] = -13.5,
        ["cheer"] = -13.0,
        ["win"] = -13.0,
        ["loss"] = -13.0,
        ["sail"] = -13.0,
    };

    private static readonly string[] Kitchen = ["click", "bun", "basket", "plate", "pop", "sizzle", "pick-up", "stove-place"];

    [Fact]
    public void EverySoundIsAsLoudAsTheTableSays()
    {
        var bank = new SoundBank(AssetLibrary.BesideExecutable);
        Assert.Equal(Loudest.Keys.Order(), AssetLibrary.BesideExecutable.SoundNames.Order());
        Assert.All(Loudest, sound => Assert.Equal(sound.Value, Loudness.Of(bank.Samples(sound.Key)).MomentaryMax, 0.1));
    }

    [Fact]
    public void TheKitchenIsHeardOverTheMusicAndNoEffectStandsFarFromTheOthers()
    {
        var bank = new SoundBank(AssetLibrary.BesideExecutable);
        var music = Loudness.Of(bank.Samples("music")).ShortTermMedian;
        var effects = AssetLibrary.BesideExecutable.SoundNames.Where(name => name != "music").ToDictionary(name => name, name => Loudness.Of(bank.Samples(name)).MomentaryMax);
        // Far enough over the music to be heard through it, not so far that the music is lost.
        Assert.All(Kitchen, sound => Assert.InRange(effects[sound] - music, 3, 12));
        Assert.All(effects, effect =>
        {
            var others = effects.Where(other => other.Key != effect.Key).Select(other => other.Value).Order().ToList();
            var median = (others[(others.Count - 1) / 2] + others[others.Count / 2]) / 2;
            Assert.InRange(effect.Value - median, -6, 6);
        });
        Assert.Equal(-23.1, music, 0.1);
    }
}
