using SixSeats.Desktop;

namespace SixSeats.Playtest;

/// <summary>The game's side of the benchmark.</summary>
internal static class GameRuns
{
    /// <summary>No other kitchen has more stoves and plate slots.</summary>
    private const Restaurant Kitchen = Restaurant.Two;

    /// <summary>Starts as the shipped game does, with a save file and a log, and then visits every scene.</summary>
    public static void Tour()
    {
        const int FramesInAScene = 30;
        var frames = 0;
        if (DesktopApp.Run(throwAwaySave: null, engine => engine.Build(), AfterFrame) != 0)
        {
            throw new InvalidOperationException("The game did not start.");
        }

        Figures.ReportPeakMemory();

        void AfterFrame(Engine engine)
        {
            if (frames++ == 0)
            {
                Figures.ReportFirstFrame();
            }
            else if (frames % FramesInAScene == 0 && engine.SceneIndex + 1 < SixSeatsGame.BuildList(new GameSettings()).Count)
            {
                engine.Singleton<GameManager>().SelectionNumber = LevelPlan.Last;
                engine.LoadScene(engine.SceneIndex + 1);
            }
            else if (frames % FramesInAScene == 0)
            {
                engine.Host.App.Quit();
            }
        }
    }

    public static void Busiest() => InWindow((window, game) =>
    {
        Staging.BusiestScreen(game, Kitchen);

        // So little time passes that nothing starts or ends, yet every step of a frame runs.
        void Frame() => RunFrame(window, game.Engine, seconds: 1e-5f);
        Figures.TimeFrames(Frame);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            Frame();
        }

        Figures.Report(Figure.SteadyBytes, GC.GetAllocatedBytesForCurrentThread() - before);
    });

    /// <summary>The automatic player wins the last level, with every frame drawn and timed.</summary>
    public static void Level() => InWindow((window, game) =>
    {
        window.Show(game.Open(Kitchen, LevelPlan.Last).Engine);
        game.StartLevel();
        var times = TimeLevel(game.Engine, () => RunFrame(window, game.Engine, Play.FrameTime));
        Figures.ReportFrames(times);
        Figures.Report(Figure.LateTextures, window.TexturesMadeLate);
    });

    /// <summary>The same level twenty times over without a window, from a cold start.</summary>
    public static void Logic()
    {
        var times = new List<double>();
        for (var seed = 1; seed <= 20; seed++)
        {
            var engine = Play.Intro(Kitchen, LevelPlan.Last, new MemoryStore().OwningAll(Kitchen), seed).Engine;
            times.AddRange(TimeLevel(engine, () => engine.Step(Play.FrameTime)));
        }

        Figures.Report(Figure.TimesRealTime, Play.FrameTime * 1000 / times.Average());
    }

    /// <summary>The milliseconds of each frame until the level is won. The player's own thinking is not counted.</summary>
    private static List<double> TimeLevel(Engine engine, Action frame)
    {
        const int MostFrames = 20_000;
        var player = new Player(engine);
        var times = new List<double>(MostFrames);
        while (!player.SeesLevelEnd && times.Count < MostFrames)
        {
            player.Act();
            times.Add(Figures.MillisecondsOf(frame));
        }

        return player.SeesWin ? times : throw new InvalidOperationException("The automatic player did not win the level.");
    }

    private static void RunFrame(GameWindow window, Engine engine, float seconds)
    {
        window.AwaitFrame(engine);
        engine.Step(seconds);
        window.Show(engine);
    }

    /// <summary>The real window, speaker and save file, with everything owned and no cap on the frame rate.</summary>
    private static void InWindow(Action<GameWindow, Play> run)
    {
        SpareMemory.StopNativeHoarding();
        var assets = AssetLibrary.BesideExecutable;
        using var scratch = new ScratchFolder();
        using var folder = new DataFolder(scratch.Path);
        using var log = folder.StartLog();
        using var save = new SaveFile(folder, new Disk(), log);
        using var window = new GameWindow(assets, log) { TargetFrameRate = int.MaxValue };
        window.MakeRenderer();
        var mixer = new Mixer(new SoundBank(assets).Samples);
        using var speaker = new Speaker(mixer, log);
        foreach (var upgrade in Kitchen.Offered())
        {
            save.Raise(SaveKeys.Owned(Kitchen, upgrade));
        }

        run(window, new Play(SixSeatsGame.Create(new Host(assets, save, mixer, window, log), new GameSettings(), seed: 1)));
    }
}
