using System.Runtime.InteropServices;

namespace SixSeats.Desktop;

/// <summary>Making a scene's pictures needs much memory for a moment, and play next to none. Both heaps would sit on it for the whole run.</summary>
internal static partial class SpareMemory
{
    /// <summary>Only the GNU C library has the call.</summary>
    private static readonly Lazy<bool> CanTrim = new(() =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, "malloc_trim", out _));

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

    /// <summary>
    /// Gives Linux back the freed blocks that its native heaps keep, once a scene's pictures are textures. Each thread
    /// that makes pictures has a heap of its own, and without this every scene would leave a few megabytes more in them.
    /// </summary>
    public static void ReturnNative()
    {
        if (CanTrim.Value)
        {
            _ = TrimHeaps(0);
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetHeapOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int TrimHeaps(nuint keep);
}
