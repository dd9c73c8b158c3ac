namespace SixSeats.Desktop;

/// <summary>The game cannot start, for a reason that the player can mend. The message is one line, written for them.</summary>
internal sealed class LaunchException(string message) : Exception(message);
