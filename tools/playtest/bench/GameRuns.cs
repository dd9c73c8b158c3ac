using SixSeats.Desktop;

namespace SixSeats.Playtest;

/// <summary>The game's side of the benchmark.</summary>
internal static class GameRuns
{
    /// <summary>Starts as the shipped game does, with a save file and a log, and then visits every scene.</summary>
    public static void Tour()
    {
        const int FramesInAScene = 30;
        var frames = 0;
        Environment.ExitCode = DesktopApp.Run(throwAwaySave: null, engine => engine.Launch(), AfterFrame);
        Figures.ReportPeakMemory();

        void AfterFrame(Engine engine)
        {
            if (frames++ == 0)
            {
                Figures.ReportFirstFrame();
            }
            else if (frames % FramesInAScene == 0 && engine.SceneIndex + 1 < SixSeatsGame.BuildList(new GameSettings()).Count)
            {
                engine.Singleton<GameManager>().SelectionNumber = 10;
                engine.LoadScene(engine.SceneIndex + 1);
            }
            else if (frames % FramesInAScene == 0)
            {
                engine.Host.App.Quit();
            }
        }
    }
    public static void Busiest(){}
    public static void Level(){}
    public static void Logic(){}
}
