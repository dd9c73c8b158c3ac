namespace SixSeats.Playtest;

/// <summary>Reads a command's options.</summary>
internal static class Arguments
{
    /// <summary>The whole number after an option such as "--seed", or the fallback when the option is not given.</summary>
    /// <exception cref="UsageException">No number follows the option.</exception>
    public static int Number(this string[] args, string option, int fallback) =>
        Array.IndexOf(args, option) is >= 0 and var at
            ? int.TryParse(args.ElementAtOrDefault(at + 1), out var value) ? value : throw new UsageException($"{option} needs a whole number.")
            : fallback;

    /// <summary>The word after an option such as "--cores", or none when the option is not given.</summary>
    /// <exception cref="UsageException">Nothing follows the option.</exception>
    public static string? Text(this string[] args, string option) =>
        Array.IndexOf(args, option) is >= 0 and var at
            ? args.ElementAtOrDefault(at + 1) ?? throw new UsageException($"{option} needs a value.")
            : null;
}

/// <summary>The command line asks for something that makes no sense.</summary>
internal sealed class UsageException(string message) : Exception(message);
