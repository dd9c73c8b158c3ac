using SixSeats.Desktop;

namespace SixSeats.Playtest;

/// <summary>
/// Writes what the speaker would be fed while the automatic player plays a restaurant's levels in order from the splash
/// screen: the game's own sounds through the game's own mixer, at 60 frames a second, into a 32-bit float WAV file.
/// It measures the whole, the music alone and the effects alone as a listener hears them, and says whether the mix keeps
/// its bounds.
/// </summary>
public static class Recording
{
    private const int SamplesAFrame = (int)(Mixer.SampleRate * Play.FrameTime);

    /// <summary>The speaker's block is longer; a shorter one shows the limiter's gain more finely.</summary>
    private const int Block = SamplesAFrame / 15;

    /// <summary>In LUFS: the level that games on small speakers are mixed to.</summary>
    private const double Target = -18;

    /// <summary>In dBTP: room for a player's device to turn the mix into its own format without clipping.</summary>
    private const double HighestPeak = -1;

    /// <summary>In LU: the music stays this far under the effects, so that it never hides them.</summary>
    private const double MusicUnderEffects = 6;

    public static int Run(string file, string[] options, TextWriter output)
    {
        var minutes = options.Number("--minutes", 4);
        var restaurant = (Restaurant)options.Number("--restaurant", 1);
        var heard = options.Contains("--music-only") ? "music" : options.Contains("--effects-only") ? "effects" : "all";
        var save = options.Contains("--own-all") ? EverythingOpen() : new MemoryStore();

        // Three mixers hear the same game. A sound left out keeps its length, so that the game plays exactly as it does with every sound.
        var bank = new SoundBank(AssetLibrary.BesideExecutable);
        var stems = new Stems(
            new Mixer(bank.Samples),
            new Mixer(name => name == "music" ? bank.Samples(name) : new short[bank.Samples(name).Length]),
            new Mixer(name => name != "music" ? bank.Samples(name) : new short[bank.Samples(name).Length]));
        var device = new HeadlessDevice();
        var game = new Play(SixSeatsGame.Create(new Host(AssetLibrary.BesideExecutable, save, stems, device, device), new GameSettings(), options.Number("--seed", 1)));
        game.Launch();

        var tape = new Tape(file, stems, heard switch { "music" => stems.Music, "effects" => stems.Effects, _ => stems.Whole });
        var level = 1;
        while (tape.Seconds < minutes * 60 && LevelPlan.Of(level) is not null)
        {
            var player = new Player(game.Engine) { Destination = (restaurant, level) };
            PlayUntil(() => game.Engine.SceneName == SceneNames.Gameplay(restaurant) && !player.SeesLevelEnd);
            player.Destination = null;
            PlayUntil(() => player.SeesLevelEnd);
            level++;

            void PlayUntil(Func<bool> condition)
            {
                while (tape.Seconds < minutes * 60 && !condition())
                {
                    player.Act();
                    Step();
                }

                while (player.Hand.IsBusy)
                {
                    player.Hand.Advance();
                    Step();
                }
            }

            void Step()
            {
                game.Engine.Step(Play.FrameTime);
                tape.Record(SamplesAFrame);
            }
        }

        tape.Close();
        output.WriteLine($"{tape.Seconds:0.0} s of restaurant {(int)restaurant} ({heard}), up to level {level - 1}, in {file}.");
        output.WriteLine(
            $"Limiter: held down for {tape.HeldSeconds:0.00} s ({100 * tape.HeldSeconds / tape.Seconds:0.00} %), in {tape.Holds} holds," +
            $" by more than 1 dB for {tape.DeepSeconds:0.00} s;" +
            $" lowest gain {20 * Math.Log10(tape.LowestGain):0.00} dB; peak sample {20 * Math.Log10(tape.Peak):0.00} dBFS.");

        var (whole, music, effects) = (tape.Whole, tape.Music, tape.Effects);
        output.WriteLine(
            $"As heard on two speakers: the whole {whole.Integrated:0.0} LUFS with a true peak of {whole.TruePeak:0.0} dBTP;" +
            $" the music {music.Integrated:0.0} LUFS (short-term median {music.ShortTermMedian:0.0}), {effects.Integrated - music.Integrated:0.0} LU" +
            $" under the effects at {effects.Integrated:0.0}; the effects under the music in {100 * UnderTheMusic(music, effects):0.0} % of the moments they sound.");
        var misses = Misses(whole, music, effects).ToList();
        if (misses.Count > 0)
        {
            output.WriteLine($"Out of bounds: {string.Join("; ", misses)}.");
            return 1;
        }

        return 0;
    }

    /// <summary>What the mix must keep to, as heard.</summary>
    private static IEnumerable<string> Misses(Loudness whole, Loudness music, Loudness effects)
    {
        if (Math.Abs(whole.Integrated - Target) > 1)
        {
            yield return $"the whole is at {whole.Integrated:0.0} LUFS, more than 1 LU from {Target}";
        }

        if (whole.TruePeak > HighestPeak)
        {
            yield return $"its true peak is {whole.TruePeak:0.0} dBTP, above {HighestPeak}";
        }

        if (effects.Integrated - music.Integrated < MusicUnderEffects)
        {
            yield return $"the music is only {effects.Integrated - music.Integrated:0.0} LU under the effects, not {MusicUnderEffects}";
        }
    }

    /// <summary>The share of the moments with an effect in them when the music is louder than the effects.</summary>
    private static double UnderTheMusic(Loudness music, Loudness effects)
    {
        var moments = music.Momentary.Zip(effects.Momentary).Where(moment => moment.Second > Loudness.Silence).ToList();
        return moments.Count == 0 ? 0 : (double)moments.Count(moment => moment.Second < moment.First) / moments.Count;
    }

    private static MemoryStore EverythingOpen()
    {
        var save = new MemoryStore { [SaveKeys.Wallet] = 2000 };
        foreach (var restaurant in Enum.GetValues<Restaurant>())
        {
            save.OwningAll(restaurant)[SaveKeys.RestaurantOpen(restaurant)] = 1;
            foreach (var plan in LevelPlan.All)
            {
                save[SaveKeys.LevelOpen(restaurant, plan.Number)] = 1;
            }
        }

        return save;
    }

    /// <summary>The file being written, what the limiter did meanwhile, and the loudness of the whole, the music and the effects.</summary>
    private sealed class Tape(string file, Stems stems, Mixer written)
    {
        private static readonly float OneDecibelDown = MathF.Pow(10, -1 / 20f);

        private readonly BinaryWriter writer = Header(new BinaryWriter(File.Create(file)));
        private readonly float[] block = new float[Block];
        private long samples;
        private bool holding;

        private readonly (Mixer Mixer, Loudness Meter)[] parts = [(stems.Whole, new()), (stems.Music, new()), (stems.Effects, new())];

        public Loudness Whole => parts[0].Meter;

        public Loudness Music => parts[1].Meter;

        public Loudness Effects => parts[2].Meter;

        public double Seconds => (double)samples / Mixer.SampleRate;

        public double HeldSeconds { get; private set; }

        /// <summary>How long the gain was more than 1 dB down.</summary>
        public double DeepSeconds { get; private set; }

        public int Holds { get; private set; }

        public double LowestGain { get; private set; } = 1;

        public double Peak { get; private set; }

        public void Record(int count)
        {
            for (var left = count; left > 0; left -= Block)
            {
                foreach (var (mixer, meter) in parts)
                {
                    mixer.Mix(block);
                    meter.Add(block);
                    if (mixer == written)
                    {
                        Write();
                    }
                }

                // A gain a hair under 1 is the tail of a hold that has all but let go.
                var wasHolding = holding;
                holding = written.LimiterGain < 0.999f;
                Holds += holding && !wasHolding ? 1 : 0;
                HeldSeconds += holding ? (double)Block / Mixer.SampleRate : 0;
                DeepSeconds += written.LimiterGain < OneDecibelDown ? (double)Block / Mixer.SampleRate : 0;
                LowestGain = Math.Min(LowestGain, written.LimiterGain);
                samples += Block;
            }
        }

        private void Write()
        {
            foreach (var sample in block)
            {
                writer.Write(sample);
                Peak = Math.Max(Peak, Math.Abs(sample));
            }
        }

        public void Close()
        {
            var bytes = samples * sizeof(float);
            writer.Seek(4, SeekOrigin.Begin);
            writer.Write((int)(36 + bytes));
            writer.Seek(40, SeekOrigin.Begin);
            writer.Write((int)bytes);
            writer.Dispose();
        }

        /// <summary>The plain 44-byte header of mono 32-bit float samples, with the lengths filled in at the end.</summary>
        private static BinaryWriter Header(BinaryWriter writer)
        {
            const short IeeeFloat = 3;
            writer.Write("RIFF"u8);
            writer.Write(0);
            writer.Write("WAVEfmt "u8);
            writer.Write(16);
            writer.Write(IeeeFloat);
            writer.Write((short)1);
            writer.Write(Mixer.SampleRate);
            writer.Write(Mixer.SampleRate * sizeof(float));
            writer.Write((short)sizeof(float));
            writer.Write((short)(8 * sizeof(float)));
            writer.Write("data"u8);
            writer.Write(0);
            return writer;
        }
    }

    /// <summary>Plays each sound into three mixers: the whole, the music alone and the effects alone.</summary>
    private sealed class Stems(Mixer whole, Mixer music, Mixer effects) : IAudio
    {
        public Mixer Whole => whole;

        public Mixer Music => music;

        public Mixer Effects => effects;

        public bool Paused
        {
            get => whole.Paused;
            set => whole.Paused = music.Paused = effects.Paused = value;
        }

        // Each mixer numbers its voices alike, since each is told the same.
        public int Play(string sound, bool loop)
        {
            var voice = whole.Play(sound, loop);
            music.Play(sound, loop);
            effects.Play(sound, loop);
            return voice;
        }

        public void Stop(int voice)
        {
            whole.Stop(voice);
            music.Stop(voice);
            effects.Stop(voice);
        }

        public bool IsPlaying(int voice) => whole.IsPlaying(voice);
    }
}
