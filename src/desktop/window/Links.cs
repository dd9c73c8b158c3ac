namespace SixSeats.Desktop;

/// <summary>Decides which addresses the game hands to the system, which would as readily open a file or start a program.</summary>
internal static class Links
{
    public static bool MayOpen(string url) =>
        !url.Any(letter => char.IsWhiteSpace(letter) || char.IsControl(letter))
        && Uri.TryCreate(url, UriKind.Absolute, out var uri)
        && uri.Scheme is "https" or "http" or "market" or "itms-apps" or "ms-windows-store";
}
