namespace SixSeats.Platform;

/// <summary>The pages that the game opens outside its window.</summary>
public sealed record AppLinks
{
    public string PrivacyPolicy { get; set; } = "https://example.org/six-seats/privacy";

    public string StorePage { get; set; } = "https://example.org/six-seats/store";

    public string DeveloperPage { get; set; } = "https://example.org/six-seats/developer";
}
