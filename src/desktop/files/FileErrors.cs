namespace SixSeats.Desktop;

/// <summary>Tells a disk's refusals, which the game must outlive, from mistakes in the code.</summary>
internal static class FileErrors
{
    public static bool IsFileError(this Exception error) => error is IOException or UnauthorizedAccessException;
}
