using SixSeats.Desktop;

namespace SixSeats.Tests;

public sealed class BackgroundTrackerTests
{
    /// <summary>Steps are link@S, lost@S, gained, min and restore, where S is seconds since launch.</summary>
    [Theory]
    [InlineData("link@10 lost@11", true)] // The browser came up.
    [InlineData("link@10 lost@11 gained", false)] // The player came back.
    [InlineData("link@10 lost@10 min restore", true)] // Still in the browser.
    [InlineData("link@10 lost@11 min restore gained", false)]
    [InlineData("link@10 lost@11 gained lost@12", false)] // The link was dealt with.
    [InlineData("link@10 link@30 lost@55", true)] // The latest link counts.
    [InlineData("link@10", false)] // No browser came up.
    [InlineData("link@10 lost@45", false)] // Too late to be the browser's doing.
    [InlineData("lost@11", false)] // A window that is merely left plays on.
    [InlineData("lost@9 link@10", false)] // Left before the link, not for it.
    [InlineData("min", true)]
    [InlineData("min restore", false)]
    [InlineData("link@10 lost@11 gained min", true)]
    public void TheGameIsInTheBackgroundWhileMinimisedOrAwayAtALink(string steps, bool inBackground)
    {
        var tracker = new BackgroundTracker();
        foreach (var step in steps.Split(' '))
        {
            var at = step.Split('@') is [_, var seconds] ? double.Parse(seconds) : 0;
            switch (step.Split('@')[0])
            {
                case "link":
                    tracker.LinkOpened(at);
                    break;
                case "lost":
                    tracker.FocusLost(at);
                    break;
                case "gained":
                    tracker.FocusGained();
                    break;
                case "min" or "restore":
                    tracker.Minimised = step == "min";
                    break;
            }
        }

        Assert.Equal(inBackground, tracker.InBackground);
    }
}
