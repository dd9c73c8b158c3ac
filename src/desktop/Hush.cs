using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace SixSeats.Desktop;

/// <summary>
/// Keeps the terminal clean while SDL looks for a display or a sound device. On Linux every system library that it
/// tries in vain complains there, and would bury the one line that the player needs.
/// </summary>
internal static partial class Hush
{
    private const int ErrorStream = 2;

    public static void During(Action search)
    {
        if (!OperatingSystem.IsLinux())
        {
            search();
            return;
        }

        using var nowhere = File.OpenHandle("/dev/null", FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
        using var terminal = new SafeFileHandle(Duplicate(ErrorStream), ownsHandle: true);
        Redirect(nowhere);
        try
        {
            search();
        }
        finally
        {
            Redirect(terminal);
        }
    }

    private static void Redirect(SafeHandle to) => _ = DuplicateAs((int)to.DangerousGetHandle(), ErrorStream);

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Duplicate(int stream);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int DuplicateAs(int stream, int number);
}
