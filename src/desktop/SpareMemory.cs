using System.Runtime.InteropServices;

namespace SixSeats.Desktop;

/// <summary>Making a scene's pictures needs much memory for a moment, and play next to none. Both heaps would sit on it for the whole run.</summary>
internal static partial class SpareMemory
{
    /// <summary>Makes Linux's native heap give every large block back as soon as it is freed.</summary>
    public static void StopNativeHoarding()
    {
        const int MappingThreshold = -3, TrimThreshold = -1;
        if (OperatingSystem.IsLinux())
        {
            _ = SetHeapOption(MappingThreshold, 256 * 1024);

            // Small blocks must stay: a software graphics driver frees megabytes of them in every frame, and takes them again in the next.
            _ = SetHeapOption(TrimThreshold, 16 * 1024 * 1024);
        }
    }

    /// <summary>Takes a few milliseconds, which nobody notices between two scenes.</summary>
    public static void ReturnManaged() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetHeapOption(int option, int value);
}
