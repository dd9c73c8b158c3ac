using System.Diagnostics;

namespace SixSeats.Playtest;

/// <summary>What the benchmark measures.</summary>
internal enum Figure
{
    LaunchMs,
    FrameMs,
    SlowFrameMs,
    PeakMegabytes,
    SteadyBytes,
    LateTextures,
    TimesRealTime,
}

/// <summary>The figures of one kind of run, over all its rounds. Each run is a process of its own, which prints them line by line.</summary>
internal sealed class Figures(string run)
{
    private readonly List<(Figure Figure, double Value)> readings = [];

    /// <summary>The median over the rounds.</summary>
    public double this[Figure figure] => Percentile(readings.Where(reading => reading.Figure == figure).Select(reading => reading.Value), 50);

    public static void Report(Figure figure, double value) => Console.WriteLine($"{figure} {value}");

    /// <summary>Only the parent knows when the process was started, so it times this empty line.</summary>
    public static void ReportFirstFrame() => Console.WriteLine();

    public static void ReportPeakMemory()
    {
        using var self = Process.GetCurrentProcess();
        Report(Figure.PeakMegabytes, self.PeakWorkingSet64 / 1e6);
    }

    public static double MillisecondsOf(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>Draws frames as fast as they come, first to warm up and then to be timed.</summary>
    public static void TimeFrames(Action frame) => ReportFrames(Enumerable.Range(0, 1200).Select(_ => MillisecondsOf(frame)).ToList()[200..]);

    public static void ReportFrames(List<double> times)
    {
        Report(Figure.FrameMs, Percentile(times, 50));
        Report(Figure.SlowFrameMs, Percentile(times, 99));
    }

    public void RunOnce(PublishedTool tool)
    {
        using var dataHome = new ScratchFolder();
        var start = tool.With("bench", "--run", run);
        start.Environment["XDG_DATA_HOME"] = dataHome.Path;
        var sinceLaunch = Stopwatch.StartNew();
        using var child = Process.Start(start)!;
        while (child.StandardOutput.ReadLine() is { } line)
        {
            readings.Add(line.Split(' ') is [var name, var value] ? (Enum.Parse<Figure>(name), double.Parse(value)) : (Figure.LaunchMs, sinceLaunch.Elapsed.TotalMilliseconds));
        }

        child.WaitForExit();
        if (child.ExitCode != 0)
        {
            throw new InvalidOperationException($"The run \"{run}\" failed with exit code {child.ExitCode}.");
        }
    }

    private static double Percentile(IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count * percent / 100];
    }
}
