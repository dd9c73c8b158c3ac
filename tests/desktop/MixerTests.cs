/*
 * Plays made-up waves through a Mixer and checks the samples that come out, then does the same
 * with the game's own sounds. Listen pulls samples from the shared mixer and appends them to
 * heard, so an index into heard is the time since the test began. What is played comes out
 * Limiter.LookAhead samples later, and the expected positions allow for that delay. A sample of
 * 8192 is heard as 0.25, since full scale is 32768.
 */
using SixSeats.Desktop;

namespace SixSeats.Tests;

public sealed class MixerTests
{
    private const int Length = 5000;

    /// <summary>In samples: 100 a wave, so 441 Hz.</summary>
    private const int Wave = 100;

    private static readonly Dictionary<string, short[]> Fixtures = new()
    {
        // A level sound: any cut shows as a jump between two samples.
        ["level"] = [.. Enumerable.Repeat((short)8192, Length)],
        ["sine"] = [.. Enumerable.Range(0, 2 * Mixer.SampleRate).Select(i => (short)Math.Round(8192 * Math.Sin(2 * Math.PI * i / Wave)))],
    };

    private readonly Mixer mixer = new(name => Fixtures[name]);
    private readonly List<float> heard = [];

    [Fact]
    public void ASoundEndsByItselfAndALoopGoesOnWithoutAGapAndBothPassTheLimiterUnchanged()
    {
        var (once, loop) = (mixer.Play("level", loop: false), mixer.Play("level", loop: true));
        Listen(3 * Length);
        // Both voices together give 0.5 for 5,000 samples, and then the loop alone gives 0.25. The
        // loop passes its end at 5,000 and 10,000, where a gap would show as a different value.
        Assert.Equal([.. Enumerable.Repeat(0f, Limiter.LookAhead), .. Enumerable.Repeat(0.5f, Length), .. Enumerable.Repeat(0.25f, 2 * Length - Limiter.LookAhead)], heard);
        Assert.Equal((false, true), (mixer.IsPlaying(once), mixer.IsPlaying(loop)));
    }

    [Fact]
    public void PausingResumingAndStoppingDoNotClickAndAPausedVoiceKeepsItsPlace()
    {
        var voice = mixer.Play("level", loop: false);
        Listen(100);
        mixer.Paused = true;
        // The pause lasts twice the length of the sound, so a voice that moved on while paused
        // would be over by the resume and the 0.25 below would not be heard.
        Assert.Equal(0, Listen(2 * Length));
        mixer.Paused = false;
        Assert.Equal(0.25f, Listen(1000));
        mixer.Stop(voice);
        // The voice counts as stopped at once, although its fade is still to be heard in the
        // samples that follow.
        Assert.False(mixer.IsPlaying(voice));
        Assert.Equal(0, Listen(1000));
        // The silence of the look-ahead is left out, because the level sound starts at full height
        // and that first jump is expected.
        var afterTheStart = heard[Limiter.LookAhead..];
        // A step of at most 0.002 means that going between 0.25 and silence takes at least 125
        // samples.
        Assert.InRange(afterTheStart.Zip(afterTheStart.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.002f);
    }

    [Fact]
    public void ASoundStartedDuringAPauseIsNotHeard()
    {
        mixer.Paused = true;
        mixer.Play("level", loop: false);
        Assert.Equal(0, Listen(1));
    }

    [Fact]
    public void ManyLoudVoicesAreHeldAtTheCeilingAndTheWaveKeepsItsShape()
    {
        const int Voices = 8;
        for (var i = 0; i < Voices; i++)
        {
            mixer.Play("sine", loop: false);
        }

        Listen(Mixer.SampleRate);
        // Eight waves of 0.25 would peak at 2. The tiny excess allowed over the ceiling is for
        // float rounding.
        Assert.InRange(heard.Max(Math.Abs), 0.999f * Limiter.Ceiling, Limiter.Ceiling * 1.000001f);

        // Once it has settled, every sample is scaled alike: a clamp would flatten the tops and leave the rest.
        var scales = Enumerable.Range(Mixer.SampleRate / 2, Mixer.SampleRate / 2)
            .Select(i => (Heard: heard[i], Played: Voices * Fixtures["sine"][i - Limiter.LookAhead] / 32768f))
            .Where(pair => Math.Abs(pair.Played) > 0.2f)
            .Select(pair => pair.Heard / pair.Played)
            .ToList();
        // Samples near zero were left out above, since dividing by them would magnify rounding
        // into a false spread.
        Assert.InRange(scales.Max() - scales.Min(), 0, 0.001f);
        Assert.InRange(scales.Average(), 0.99f * Limiter.Ceiling / (Voices * 0.25f), Limiter.Ceiling / (Voices * 0.25f));
    }

    [Fact]
    public void AfterALoudBurstTheGainComesBackSmoothlyAndTheQuietSoundIsHeardUnchanged()
    {
        mixer.Play("level", loop: true);
        Listen(Length);
        // The gain before the burst comes first, so that the step into the burst is measured as
        // well.
        var gains = new List<float> { mixer.LimiterGain };
        for (var i = 0; i < 8; i++)
        {
            mixer.Play("level", loop: false);
        }

        for (var i = 0; i < 2 * Mixer.SampleRate; i++)
        {
            // One sample at a time, because the gain can be read only between calls to Mix.
            Listen(1);
            gains.Add(mixer.LimiterGain);
        }

        // The loop and eight more voices add up to 9 * 0.25 = 2.25, which the gain must bring down
        // to the ceiling.
        Assert.Equal(Limiter.Ceiling / (9 * 0.25f), gains.Min(), 0.0001f);
        // A gain that falls evenly over the look-ahead changes by at most 1 / LookAhead a sample.
        Assert.InRange(gains.Zip(gains.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 1.0001f / Limiter.LookAhead);

        // It lets go over a good part of a second, not at once, and then it leaves the quiet sound alone.
        var released = gains.FindLastIndex(gain => gain < 0.5f);
        // A twentieth of a second after the gain last stood below a half, it must still be on its
        // way up.
        Assert.InRange(gains[released + (Mixer.SampleRate / 20)], 0.5f, 0.99f);
        Assert.Equal(1, gains[^1], 0.001f);
        Listen(2 * Mixer.SampleRate);
        Assert.All(heard[^Mixer.SampleRate..], sample => Assert.Equal(0.25f, sample));
        Assert.InRange(heard.Max(Math.Abs), 0, Limiter.Ceiling * 1.000001f);
    }

    [Fact]
    public void EveryGameSoundAtOnceTwiceOverStaysUnderTheCeilingAndMixingAllocatesNothing()
    {
        var bank = new SoundBank(AssetLibrary.BesideExecutable);
        var game = new Mixer(bank.Samples);
        foreach (var name in AssetLibrary.BesideExecutable.SoundNames.Concat(AssetLibrary.BesideExecutable.SoundNames))
        {
            game.Play(name, loop: false);
        }

        var lowestGain = 1f;
        var block = new float[256];
        var (peak, allocated) = (0f, 0L);
        for (var i = 0; i < 2 * Mixer.SampleRate / block.Length; i++)
        {
            // The speaker's thread must never wait for the collector.
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Mix(block);
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            // Max runs outside the measured stretch, so that what the test itself allocates is not
            // charged to Mix.
            peak = Math.Max(peak, block.Max(Math.Abs));
            lowestGain = Math.Min(lowestGain, game.LimiterGain);
        }

        Assert.InRange(peak, 0.9f * Limiter.Ceiling, Limiter.Ceiling * 1.000001f);
        // The gain must have been halved at least, which shows that the sounds really were loud
        // enough to try the limiter.
        Assert.InRange(lowestGain, 0, 0.5f);
        Assert.Equal(0, allocated);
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
        // At least one sample must be asked for, or there is no last one to return.
        var block = new float[samples];
        mixer.Mix(block);
        heard.AddRange(block);
        return block[^1];
    }
}
