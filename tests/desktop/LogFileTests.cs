/*
 * Runs a LogFile over a StringWriter and reads back what it wrote, to hold it to three limits: the
 * length of one entry, of the whole log and of a quoted message. Tests take the output from Logged
 * as raw text, or from Log as lines. The expected lengths count the 16 characters of time and
 * level before a message, and the totals for the whole log count the line ends as well.
 */
using SixSeats.Desktop;

namespace SixSeats.Tests;

public sealed class LogFileTests
{
    [Fact]
    public void AnOverlongEntryIsCutAndTheLinesAfterItStillAppear()
    {
        var lines = Log(log =>
        {
            log.Error(new string('x', 20_000_000));
            log.Error("Set it aside.");
        });

        Assert.Equal(2, lines.Length);
        Assert.InRange(lines[0].Length, 10_000, 20_000);
        Assert.EndsWith("x … cut from 20000016 characters", lines[0]);
        Assert.EndsWith(" ERROR Set it aside.", lines[1]);
    }

    [Fact]
    public void AnErrorInEveryFrameStopsAtTheCapWithTheLastEntryCutToFit()
    {
        var lines = Log(log =>
        {
            for (var frame = 0; frame < 1_000; frame++)
            {
                // With the time and level, each entry is 10,001 characters long.
                log.Error(new string('x', 9_985));
            }
        });

        // With a line end of one character, 799 whole entries take 7,991,598 characters and leave
        // 8,402, too few for another 10,001. The 800th is therefore cut so that its line end lands
        // exactly on the cap.
        Assert.Equal(800, lines.Length);
        Assert.Equal(8_000_000, lines.Sum(line => line.Length + Environment.NewLine.Length));
        Assert.EndsWith("x … cut from 10001 characters", lines[^1]);
    }

    /// <summary>The room that the entries before the last leave under the cap, and whether some of the last one fits with its cut mark.</summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(20, false)]
    [InlineData(60, true)]
    [InlineData(9_000, true)]
    public void TheCapHoldsWithTheCutMarkIncluded(int room, bool lastFits)
    {
        // With the time, the level and the line end, each message takes this much more room.
        var more = 16 + Environment.NewLine.Length;
        var text = Logged(log =>
        {
            for (var frame = 0; frame < 799; frame++)
            {
                log.Error(new string('x', 10_000 - more));
            }

            log.Error(new string('x', 10_000 - more - room));
            log.Error(new string('y', 10_000 - more));
            log.Error("Nothing more is written once the cap is met.");
        });

        var lines = text.Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        // The 800 x entries leave exactly the given room. The cut mark alone takes 27 characters
        // here, so with 20 left the y entry is dropped whole, while with 60 some of it fits and
        // fills the log to the cap.
        Assert.Equal(lastFits ? 8_000_000 : 8_000_000 - room, text.Length);
        Assert.Equal(lastFits ? 801 : 800, lines.Length);
        if (lastFits)
        {
            Assert.Matches(@" ERROR y+ … cut from \d+ characters$", lines[^1]);
        }
        else
        {
            Assert.Matches(" ERROR x+$", lines[^1]);
        }
    }

    [Fact]
    public void AQuoteKeepsTheStartOfALongMessage()
    {
        Assert.Equal("Disk full.", LogFile.Quote("Disk full."));
        var quote = LogFile.Quote("'t" + new string('e', 1_000_000) + "' is an invalid start of a value.");
        // The 200 characters include the mark, and the mark gives the length before the cut: 2 +
        // 1,000,000 + 33.
        Assert.Equal(200, quote.Length);
        Assert.StartsWith("'teee", quote);
        Assert.EndsWith("eee … cut from 1000035 characters", quote);
    }

    private static string[] Log(Action<LogFile> write) => Logged(write).Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);

    private static string Logged(Action<LogFile> write)
    {
        var text = new StringWriter();
        // The log is disposed before the text is read, so whatever it writes on closing is counted
        // too. A StringWriter still gives its text after being closed.
        using (var log = new LogFile(text))
        {
            write(log);
        }

        return text.ToString();
    }
}
