/*
 * Turns the command line into one of the play-test tools and returns its exit code. The switch
 * matches the command word and hands the remaining words on, and each tool reads its own options
 * from them. A wrong command or option prints a message to the error stream and returns 2, which
 * keeps it apart from the 1 of a campaign that was not won.
 */
using SixSeats.Desktop;
using SixSeats.Playtest;

const string Usage = """
    Usage: dotnet run --project tools/playtest -c Release -- COMMAND
      open SCENE [LEVEL] [--own-all]   open a scene, such as scene2 7, in a window on a throw-away save
      campaign [--seed N] [--trace FILE]
                                       win all forty levels from an empty save, through pointer events alone
      soak [--seed N] [--minutes M] [--all-restaurants] [--trace FILE]
                                       mix competent and random play, checking that nothing breaks;
                                       all restaurants: everything open, and each restaurant in turn
                                       trace: write a line for every frame, to diff with another run's
      record FILE [--minutes M] [--seed N] [--restaurant R] [--own-all] [--music-only | --effects-only]
                                       write what the mixer puts out while levels are played in order, and
                                       measure the whole, the music and the effects as heard on two speakers
      shots DIR                        write a picture of every screen, and a contact sheet of all pictures
      killsave                         kill a saving process at 200 random moments
      bench [--cores 0-1] [--published DIR] [--rounds N]
                                       publish this tool as the game is published, and measure the game's speed
                                       and memory beside a bare SDL program on the same cores (needs a display)
    """;

// Options are read while an arm runs, so a UsageException from deep inside a tool also ends here;
// other exceptions pass through.
try
{
    // An unknown scene fails the guard and falls to the usage text, as does "shots" with more or
    // less than one word after it.
    return args switch
    {
        ["open", var scene, .. var rest] when SixSeatsGame.BuildList(new()).Any(entry => entry.Name == scene) => Open(scene, rest),
        ["campaign", .. var rest] => Traced(rest, trace => Campaign.Run(rest.Number("--seed", 1), Console.Out, trace)),
        ["soak", .. var rest] => Traced(rest, trace => Soak.Run(rest.Number("--seed", 1), rest.Number("--minutes", 10), rest.Contains("--all-restaurants"), Console.Out, trace)),
        ["record", var file, .. var rest] => Recording.Run(file, rest, Console.Out),
        ["shots", var folder] => Shots.Run(folder),
        ["killsave", .. var rest] => SaveKillTest.Run(rest),
        ["bench", .. var rest] => Bench.Run(rest),
        _ => Fail(Usage),
    };
}
catch (UsageException error)
{
    return Fail(error.Message);
}

static int Open(string scene, string[] options)
{
    // The level counts just as the first option: "scene2 7 --own-all" opens level 7, but "scene2
    // --own-all 7" opens level 1.
    var level = options is [var first, ..] && int.TryParse(first, out var number) ? number : 1;
    if (LevelPlan.Of(level) is null)
    {
        throw new UsageException("The level must be from 1 to 10.");
    }

    // Enough coins to try the shop with.
    var save = new MemoryStore { [SaveKeys.Wallet] = 2000 };
    // The filter ignores its argument, so the loop covers either every restaurant or none.
    foreach (var restaurant in Enum.GetValues<Restaurant>().Where(_ => options.Contains("--own-all")))
    {
        save.OwningAll(restaurant);
    }

    return DesktopApp.Run(save, engine =>
    {
        // Set before Build, so that the level number is in place when the scene is made.
        engine.Singleton<GameManager>().SelectionNumber = level;
        engine.Build(scene);
    });
}

static int Traced(string[] options, Func<FrameTrace?, int> run)
{
    // Without --trace the file name is null, and run must cope with a null trace. The using closes
    // the trace after the run, even if that throws.
    using var trace = FrameTrace.Into(options.Text("--trace"));
    return run(trace);
}

static int Fail(string message)
{
    Console.Error.WriteLine(message);
    return 2;
}
