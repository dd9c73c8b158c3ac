using System.Diagnostics;

namespace SixSeats.Playtest;

/// <summary>Starts this tool once more, for work that needs a process of its own.</summary>
internal static class ChildProcess
{
    /// <summary>How to start it with the given command line and its output captured.</summary>
    public static ProcessStartInfo With(params string[] arguments)
    {
        var executable = Path.ChangeExtension(typeof(ChildProcess).Assembly.Location, OperatingSystem.IsWindows() ? ".exe" : null);
        return new ProcessStartInfo(executable, arguments) { RedirectStandardOutput = true };
    }
}
