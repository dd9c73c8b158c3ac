using SixSeats.Desktop;

namespace SixSeats.Tests;

public sealed class MixerTests
{
    private const int Length = 5000;

    // A level sound: any cut shows as a jump between two samples.
    private readonly Mixer mixer = new(_ => [.. Enumerable.Repeat((short)16384, Length)]);
    private readonly List<float> heard = [];

    [Fact]
    public void ASoundEndsByItselfAndALoopGoesOnWithoutAGap()
    {
        var (once, loop) = (mixer.Play("a", loop: false), mixer.Play("a", loop: true));
        Listen(3 * Length);
        Assert.Equal([.. Enumerable.Repeat(1f, Length), .. Enumerable.Repeat(0.5f, 2 * Length)], heard);
        Assert.Equal((false, true), (mixer.IsPlaying(once), mixer.IsPlaying(loop)));
    }

    [Fact]
    public void PausingResumingAndStoppingDoNotClickAndAPausedVoiceKeepsItsPlace()
    {
        var voice = mixer.Play("a", loop: false);
        Listen(100);
        mixer.Paused = true;
        Assert.Equal(0, Listen(2 * Length));
        mixer.Paused = false;
        Assert.Equal(0.5f, Listen(1000));
        mixer.Stop(voice);
        Assert.False(mixer.IsPlaying(voice));
        Assert.Equal(0, Listen(1000));
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.002f);
    }

    [Fact]
    public void ASoundStartedDuringAPauseIsNotHeard()
    {
        mixer.Paused = true;
        mixer.Play("a", loop: false);
        Assert.Equal(0, Listen(1));
    }

    [Fact]
    public void ManyVoicesSaturate()
    {
        for (var i = 0; i < 5; i++)
        {
            mixer.Play("a", loop: false);
        }

        Assert.Equal(1, Listen(10));
    }

    [Fact]
    public void EverySoundOfTheGameCanBeRead()
    {
        var bank = new SoundBank(AssetLibrary.BesideExecutable);
        Assert.All(AssetLibrary.BesideExecutable.SoundNames, name => Assert.Contains(bank.Samples(name), sample => sample > 1000));
    }

    /// <summary>Returns the last sample.</summary>
    private float Listen(int samples)
    {
        var block = new float[samples];
        mixer.Mix(block);
        heard.AddRange(block);
        return block[^1];
    }
}
