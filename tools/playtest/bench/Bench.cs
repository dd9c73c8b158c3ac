namespace SixSeats.Playtest;

/// <summary>
/// Measures the game beside a bare SDL program, both published as players get the game and both on the same cores,
/// and fails if a target is missed. It needs a display.
/// </summary>
public static class Bench
{
    private static readonly Dictionary<string, Action> Runs = new()
    {
        ["bare"] = BareProgram.Run,
        ["tour"] = GameRuns.Tour,
        ["busiest"] = GameRuns.Busiest,
        ["level"] = GameRuns.Level,
        ["logic"] = GameRuns.Logic,
    };

    public static int Run(string[] args)
    {
        if (args is ["--run", var name] && Runs.TryGetValue(name, out var run))
        {
            run();
            return 0;
        }

        // Two cores are fewer than most players have, and few enough to be left alone by a busy machine's other work.
        var cores = args.Text("--cores") ?? "0-1";
        var tool = args.Text("--published") is { } folder ? new PublishedTool(Path.GetFullPath(folder), cores) : PublishedTool.Publish(cores);
        return Compare(tool, Math.Max(1, args.Number("--rounds", 5)));
    }

    private static int Compare(PublishedTool tool, int rounds)
    {
        Console.WriteLine($"Timing the published build in {tool.Folder} (self-contained, compiled ahead of time, as the README publishes the game),");
        Console.WriteLine(PublishedTool.CanPin ? $"the game and the bare program alike on cores {tool.Cores}." : "on whichever cores the system gives: only Linux can pin them.");

        // The runs take turns, so that whatever else the machine is doing weighs on both sides.
        Figures bare = new("bare"), tour = new("tour"), busiest = new("busiest"), level = new("level"), logic = new("logic");
        for (var round = 1; round <= rounds; round++)
        {
            Console.WriteLine($"Round {round} of {rounds}");
            Array.ForEach([tour, bare, busiest, level, logic], figures => figures.RunOnce(tool));
        }

        Console.WriteLine($"\n{"median of the rounds",-46}{"game",9}{"bare",9}{"ratio",7}  target");
        bool[] met =
        [
            Ratio("frame of the busiest screen, ms", busiest[Figure.FrameMs], bare[Figure.FrameMs], atMost: 1.5),
            Ratio("launch to first frame, ms", tour[Figure.LaunchMs], bare[Figure.LaunchMs], atMost: 1.5),
            Ratio("peak memory after every scene, MB", tour[Figure.PeakMegabytes], bare[Figure.PeakMegabytes], atMost: 1.8),

            // Against the bare program's own slowest frames, which the machine's other work slows as much as the game's.
            Ratio("slowest 1 % of frames in a level, ms", level[Figure.SlowFrameMs], bare[Figure.SlowFrameMs], atMost: 1.5),
            None("textures made in mid-play", level[Figure.LateTextures]),
            None("bytes allocated in steady frames", busiest[Figure.SteadyBytes]),
            Row("logic without a window, times real time", $"{logic[Figure.TimesRealTime],9:0}", "at least 1000", logic[Figure.TimesRealTime] >= 1000),
        ];
        return met.Contains(false) ? 1 : 0;
    }

    private static bool Ratio(string name, double game, double against, double atMost) =>
        Row(name, $"{game,9:0.0#}{against,9:0.0#}{game / against,7:0.00}", $"at most {atMost}", game / against <= atMost);

    private static bool None(string name, double count) => Row(name, $"{count,9:0}", "none", count == 0);

    private static bool Row(string name, string figures, string target, bool met)
    {
        Console.WriteLine($"{name,-46}{figures,-25}  {target,-15}{(met ? "met" : "MISSED")}");
        return met;
    }
}
