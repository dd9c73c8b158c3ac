using System.Diagnostics;
using System.Runtime.InteropServices;

namespace SixSeats.Playtest;

/// <summary>
/// This tool published as players get the game: self-contained and compiled ahead of time. The benchmark starts its
/// runs from there, so that the game and the bare program have the same start, and pins each run to the same cores.
/// </summary>
internal sealed class PublishedTool(string folder, string cores)
{
    public string Folder { get; } = folder;

    public string Cores { get; } = cores;

    /// <summary>Whether the runs are held to their cores: only Linux has taskset.</summary>
    public static bool CanPin => OperatingSystem.IsLinux();

    /// <summary>Publishes the tool with the same command as the game, into artifacts/bench.</summary>
    /// <exception cref="UsageException">No source is found above this build, or the publishing fails.</exception>
    public static PublishedTool Publish(string cores)
    {
        var root = SourceRoot(AppContext.BaseDirectory) ?? throw new UsageException("No source found to publish from: name a published folder with --published.");
        var folder = Path.Combine(root, "artifacts", "bench");
        Console.WriteLine($"Publishing into {folder}");
        var start = new ProcessStartInfo("dotnet", ["publish", Path.Combine(root, "tools", "playtest"), "-c", "Release", "-r", RuntimeInformation.RuntimeIdentifier, "--self-contained", "-o", folder, "-v", "quiet", "-nologo"]);
        using var publishing = Process.Start(start)!;
        publishing.WaitForExit();
        return publishing.ExitCode == 0 ? new PublishedTool(folder, cores) : throw new UsageException($"Publishing failed with exit code {publishing.ExitCode}.");
    }

    /// <summary>How to start the published tool with the given command line, on the cores, with its output captured.</summary>
    public ProcessStartInfo With(params string[] arguments)
    {
        var executable = Path.Combine(Folder, OperatingSystem.IsWindows() ? "SixSeats.Playtest.exe" : "SixSeats.Playtest");
        if (!File.Exists(executable))
        {
            throw new UsageException($"{Folder} holds no published tool.");
        }

        return CanPin
            ? new ProcessStartInfo("taskset", ["-c", Cores, executable, .. arguments]) { RedirectStandardOutput = true }
            : new ProcessStartInfo(executable, arguments) { RedirectStandardOutput = true };
    }

    private static string? SourceRoot(string folder)
    {
        for (var at = new DirectoryInfo(folder); at is not null; at = at.Parent)
        {
            if (File.Exists(Path.Combine(at.FullName, "SixSeats.slnx")))
            {
                return at.FullName;
            }
        }

        return null;
    }
}
