namespace SixSeats.Desktop;

/// <summary>
/// Decides when the game stands still and is silent: while its window is minimised, and while the player is away in
/// whatever a link of the game's opened, as a phone sends the game to the background. A window that loses the focus for
/// any other reason plays on.
/// </summary>
internal sealed class BackgroundTracker
{
    /// <summary>
    /// Seconds that a browser may take to come up. A focus lost later than that is the player's own doing,
    /// and a link that opened nothing must not pause the game at some unrelated moment long after.
    /// </summary>
    public const double BrowserStartTime = 30;

    private double? linkOpenedAt;
    private bool awayAtLink;

    public bool Minimised { get; set; }

    public bool InBackground => Minimised || awayAtLink;

    public void LinkOpened(double now) => linkOpenedAt = now;

    public void FocusLost(double now) => awayAtLink |= linkOpenedAt is { } opened && now - opened <= BrowserStartTime;

    /// <summary>The player is back, and whatever the link opened has been dealt with.</summary>
    public void FocusGained()
    {
        linkOpenedAt = null;
        awayAtLink = false;
    }
}
