namespace SixSeats.Shell;

/// <summary>How the app is listed in one app store.</summary>
public sealed record AppInfo
{
    public string companyName { get; init; } = "";

    public string appName { get; init; } = "";

    public string bundleIdentifier { get; init; } = "";

    public Picture? icon { get; init; }

    public string rateUsLink { get; init; } = "";

    public string moreFunLink { get; init; } = "";

    public string privacyPolicyLink { get; init; } = "";
}
