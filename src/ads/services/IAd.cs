namespace SixSeats.Ads;

/// <summary>What an ad has earned.</summary>
public readonly record struct Payment(long Value, string Currency);

/// <summary>What banners and full-screen ads have in common.</summary>
public interface IAd
{
    event Action<Payment>? Paid;

    event Action? ImpressionRecorded;

    event Action? Clicked;

    /// <summary>The ad, or the page that it leads to, has taken the screen.</summary>
    event Action? Opened;

    event Action? Closed;

    /// <summary>The service's account of how it filled the request, for the log.</summary>
    string? Response { get; }

    void Destroy();
}
