using SixSeats.Desktop;

namespace SixSeats.Playtest;

/// <summary>
/// Writes what the speaker would be fed while the automatic player plays a restaurant's levels in order from the splash
/// screen: the game's own sounds through the game's own mixer, at 60 frames a second, into a 32-bit float WAV file.
/// </summary>
public static class Recording
{
    private const int SamplesAFrame = (int)(Mixer.SampleRate * Play.FrameTime);

    /// <summary>The speaker's block is longer; a shorter one shows the limiter's gain more finely.</summary>
    private const int Block = SamplesAFrame / 15;

    public static int Run(string file, string[] options, TextWriter output)
    {
        var minutes = options.Number("--minutes", 4);
        var restaurant = (Restaurant)options.Number("--restaurant", 1);
        var heard = options.Contains("--music-only") ? "music" : options.Contains("--effects-only") ? "effects" : "all";
        var save = options.Contains("--own-all") ? EverythingOpen() : new MemoryStore();

        // A sound left out keeps its length, so that the game plays exactly as it does with every sound.
        var bank = new SoundBank(AssetLibrary.BesideExecutable);
        var mixer = new Mixer(name => heard == "all" || (name == "music") == (heard == "music") ? bank.Samples(name) : new short[bank.Samples(name).Length]);
        var device = new HeadlessDevice();
        var game = new Play(SixSeatsGame.Create(new Host(AssetLibrary.BesideExecutable, save, mixer, device, device), new GameSettings(), options.Number("--seed", 1)));
        game.Launch();

        var tape = new Tape(file, mixer);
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
        return 0;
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

    /// <summary>The file being written, and what the limiter did meanwhile.</summary>
    private sealed class Tape(string file, Mixer mixer)
    {
        private static readonly float OneDecibelDown = MathF.Pow(10, -1 / 20f);

        private readonly BinaryWriter writer = Header(new BinaryWriter(File.Create(file)));
        private readonly float[] block = new float[Block];
        private long samples;
        private bool holding;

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
                mixer.Mix(block);
                foreach (var sample in block)
                {
                    writer.Write(sample);
                    Peak = Math.Max(Peak, Math.Abs(sample));
                }

                // A gain a hair under 1 is the tail of a hold that has all but let go.
                var wasHolding = holding;
                holding = mixer.LimiterGain < 0.999f;
                Holds += holding && !wasHolding ? 1 : 0;
                HeldSeconds += holding ? (double)Block / Mixer.SampleRate : 0;
                DeepSeconds += mixer.LimiterGain < OneDecibelDown ? (double)Block / Mixer.SampleRate : 0;
                LowestGain = Math.Min(LowestGain, mixer.LimiterGain);
                samples += Block;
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
}
