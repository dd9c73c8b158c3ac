using System.Diagnostics;

namespace SixSeats.Desktop;

/// <summary>Writes each line out at once, with the seconds since launch, so that a crash loses none. Any thread may write.</summary>
internal sealed class LogFile(TextWriter writer) : ILog, IDisposable
{
    /// <summary>An error that comes back in every frame must not fill the disk.</summary>
    private const int MostCharacters = 8_000_000;

    private readonly Stopwatch sinceLaunch = Stopwatch.StartNew();
    private readonly Lock gate = new();
    private int written;

    public void Debug(string line) => Write("debug", line);

    public void Error(string line) => Write("ERROR", line);

    public void Dispose() => writer.Dispose();

    private void Write(string level, string line)
    {
        lock (gate)
        {
            WriteAlone(level, line);
        }
    }

    private void WriteAlone(string level, string line)
    {
        if (written >= MostCharacters)
        {
            return;
        }

        var entry = $"{sinceLaunch.Elapsed.TotalSeconds,9:0.000} {level} {line}";
        written += entry.Length;
        try
        {
            writer.WriteLine(entry);
            writer.Flush();
        }
        catch (IOException)
        {
            // A full disk is no reason to stop the game, and there is nowhere left to report it.
        }
    }
}
