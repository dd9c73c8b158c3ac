using SixSeats.Scenes;

namespace SixSeats.Desktop;

/// <summary>The game in a real window, from launch to exit.</summary>
public static class DesktopApp
{
    /// <summary>Runs the game until it quits or its window is closed, and returns the exit code.</summary>
    /// <param name="throwAwaySave">A tool's own store, which leaves the player's data folder untouched; none for the real save and log.</param>
    /// <param name="build">
    /// Sets the engine up and builds its first scene with <see cref="Engine.Build"/>. It runs on a worker thread, so it
    /// may start nothing: the scene starts on this thread.
    /// </param>
    /// <param name="afterFrame">Called when a frame has been shown.</param>
    /// <param name="survivesErrors">See <see cref="Host.SurvivesErrors"/>.</param>
    public static int Run(IIntStore? throwAwaySave, Action<Engine> build, Action<Engine>? afterFrame = null, bool survivesErrors = false)
    {
        SpareMemory.StopNativeHoarding();
        using var folder = throwAwaySave is null ? new DataFolder(DataFolder.UsualPath) : null;
        using var log = folder?.StartLog() ?? new LogFile(TextWriter.Null);
        try
        {
            // Opening the window takes longest and must happen on this thread, so the rest is done beside it.
            var settings = Task.Run(() => SettingsFile.Read(SettingsFile.BesideExecutable));
            using var window = new GameWindow(AssetLibrary.BesideExecutable, log);
            using var save = folder is null ? null : new SaveFile(folder, new Disk(), log);
            var mixer = new Mixer(new SoundBank(AssetLibrary.BesideExecutable).Samples);
            var host = new Host(AssetLibrary.BesideExecutable, throwAwaySave ?? save!, mixer, window, log) { SurvivesErrors = survivesErrors };
            var engine = window.Start(() =>
            {
                var engine = SixSeatsGame.Create(host, settings.GetAwaiter().GetResult(), Random.Shared.Next());
                build(engine);
                return engine;
            });
            window.ShowFirst(engine);
            afterFrame?.Invoke(engine);

            // None of this is needed for the first frame, so it comes after it. A scene's predecessor is collected as it
            // loads, and what making its pictures took is given back once it is drawn.
            var sceneIsNew = false;
            engine.SceneLoaded += () =>
            {
                SpareMemory.ReturnManaged();
                sceneIsNew = true;
            };
            using var speaker = new Speaker(mixer, log);
            while (window.AwaitFrame(engine) is { } seconds)
            {
                if (save?.TakeNotice() is { } notice)
                {
                    SixSeatsGame.ShowNotice(engine, notice);
                }

                engine.Step(seconds);
                window.Show(engine);
                if (sceneIsNew)
                {
                    SpareMemory.ReturnNative();
                    sceneIsNew = false;
                }

                afterFrame?.Invoke(engine);
            }

            return 0;
        }
        catch (LaunchException error)
        {
            return Fail(log, error.Message, error.Message);
        }
        catch (Exception error) when (survivesErrors)
        {
            return Fail(log, $"{SixSeatsGame.Title} had to stop: {error.GetBaseException().Message}", error.ToString());
        }
    }

    private static unsafe int Fail(LogFile log, string line, string details)
    {
        log.Error(details);
        Console.Error.WriteLine(line);
        if (OperatingSystem.IsWindows())
        {
            // A windowed program has no terminal there.
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, SixSeatsGame.Title, line, null);
        }

        return 1;
    }
}
