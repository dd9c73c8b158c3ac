using System.Diagnostics;

namespace SixSeats.Desktop;

/// <summary>Writes each line out at once, with the seconds since launch, so that a crash loses none. Any thread may write.</summary>
internal sealed class LogFile(TextWriter writer) : ILog, IDisposable
{
    /// <summary>
    /// The most characters that the log holds, line ends and cut marks included, so that an error that comes back in
    /// every frame cannot fill the disk. The entry that would pass it is cut to fit, or left out where the room left
    /// cannot hold its cut mark and some of it, and nothing is written after it.
    /// </summary>
    public const int MostCharacters = 8_000_000;

    /// <summary>Room enough for a long stack trace, so that no single entry can take the room of all that follow.</summary>
    public const int MostPerEntry = 20_000;

    /// <summary>How much of a quoted message the log keeps: a damaged file can make a message of its whole content.</summary>
    public const int MostQuoted = 200;

    private readonly Stopwatch sinceLaunch = Stopwatch.StartNew();
    private readonly Lock gate = new();
    private int written;

    public void Debug(string line) => Write("debug", line);

    public void Error(string line) => Write("ERROR", line);

    public void Dispose() => writer.Dispose();

    /// <summary>The start of a message that comes from outside the game, such as an exception's, cut to a length fit to quote.</summary>
    public static string Quote(string message) => Cut(message, MostQuoted);

    /// <summary>
    /// The text as it is if it is no longer than <paramref name="most"/>, else its start and a mark that says how much
    /// was left out, within that length. Where not even the mark and one character fit, it is empty: a mark alone would
    /// say nothing of what was there.
    /// </summary>
    private static string Cut(string text, int most)
    {
        if (text.Length <= most)
        {
            return text;
        }

        var mark = $" … cut from {text.Length} characters";
        return most > mark.Length ? string.Concat(text.AsSpan(0, most - mark.Length), mark) : "";
    }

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

        var entry = Cut($"{sinceLaunch.Elapsed.TotalSeconds,9:0.000} {level} {line}", Math.Min(MostPerEntry, MostCharacters - written - writer.NewLine.Length));
        if (entry.Length == 0)
        {
            written = MostCharacters;
            return;
        }

        written += entry.Length + writer.NewLine.Length;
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
