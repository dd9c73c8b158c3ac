using System.Diagnostics;
using SixSeats.Desktop;

namespace SixSeats.Playtest;

/// <summary>Kills a process that does nothing but save, at random moments, and checks what each kill leaves behind.</summary>
public static class SaveKillTest
{
    private const int Kills = 200;

    /// <summary>Every frame of the child writes its own number under all of these, so a mixed save shows at once.</summary>
    private static readonly string[] Keys = [.. Enumerable.Range(1, 80).Select(number => $"Key{number}")];

    private static readonly LogFile NoLog = new(TextWriter.Null);

    public static int Run(string[] args)
    {
        if (args is ["--child", var childFolder])
        {
            return SaveUntilKilled(childFolder);
        }

        using var scratch = new ScratchFolder();
        var (before, after, broken, midWrite) = (0, 0, 0, 0);
        for (var kill = 1; kill <= Kills; kill++)
        {
            var lastReported = StartAndKill(scratch.Path);
            midWrite += File.Exists(scratch[SaveFile.DraftName]) ? 1 : 0;
            var found = FrameSavedIn(scratch.Path);
            if (found == lastReported)
            {
                before++;
            }
            else if (found == lastReported + 1)
            {
                after++;
            }
            else
            {
                broken++;
                Console.WriteLine($"Kill {kill}: frame {lastReported} had been saved, but the save holds {found?.ToString() ?? "no whole frame"}.");
            }
        }

        Console.WriteLine($"{Kills} kills, {midWrite} of them with a temporary file under way: {before} left the state before the frame, {after} the state after it, {broken} anything else.");
        return broken == 0 ? 0 : 1;
    }

    private static int SaveUntilKilled(string path)
    {
        using var folder = new DataFolder(path);
        using var save = new SaveFile(folder, new Disk(), NoLog);

        // The limit only ends a child whose parent has gone.
        for (var running = Stopwatch.StartNew(); running.Elapsed.TotalSeconds < 30;)
        {
            var frame = save.Get(Keys[0]) + 1;
            Array.ForEach(Keys, key => save.Set(key, frame));
            save.Commit();
            Console.WriteLine(frame);
        }

        return 1;
    }

    /// <summary>Returns the last frame that the child reported as saved.</summary>
    private static int StartAndKill(string path)
    {
        using var child = Process.Start(ChildProcess.With("killsave", "--child", path))!;
        var first = child.StandardOutput.ReadLine();
        Thread.Sleep(Random.Shared.Next(1, 40));
        child.Kill();
        child.WaitForExit();
        return int.Parse(child.StandardOutput.ReadToEnd().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries).LastOrDefault() ?? first!);
    }

    /// <summary>The one frame that all keys agree on, if they do and the save loaded without any trouble.</summary>
    private static int? FrameSavedIn(string path)
    {
        var complaints = new HeadlessDevice();
        using var folder = new DataFolder(path);
        using var save = new SaveFile(folder, new Disk(), complaints);
        var frames = Keys.Select(key => save.Get(key)).Distinct().ToList();
        return frames is [var frame] && complaints.ErrorLines.Count == 0 && save.TakeNotice() is null ? frame : null;
    }
}
