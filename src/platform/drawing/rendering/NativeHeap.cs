using System.Runtime.InteropServices;

namespace Dovoru.Platform;

/// <summary>Tunes the C library's allocator, from which every image gets its pixels.</summary>
static unsafe class NativeHeap
{
    const int MapThresholdOption = -3;
    const int LargeBlockBytes = 128 << 10;

    static int isGivingBack;

    /// <summary>
    /// Has large blocks given back to the system when they are freed. Left to itself, the allocator on Linux learns to keep them
    /// for each thread that rasterises, which comes to more than the images in use.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (LinuxExport("mallopt") is { } setOption)
        {
            ((delegate* unmanaged<int, int, int>)setOption)(MapThresholdOption, LargeBlockBytes);
        }
    }

    /// <summary>
    /// Hands the free pages between the small blocks that are still in use back to the system, on another thread. The allocator
    /// on Linux keeps them otherwise, and after many images have come and gone they add up to several megabytes.
    /// </summary>
    public static void GiveBackFreePages()
    {
        if (LinuxExport("malloc_trim") is { } trim && Interlocked.Exchange(ref isGivingBack, 1) == 0)
        {
            _ = Task.Run(() =>
            {
                ((delegate* unmanaged<nuint, int>)trim)(0);
                Volatile.Write(ref isGivingBack, 0);
            });
        }
    }

    /// <summary>
    /// Compacts the managed heap and hands back what the collector holds beyond its objects, and then the allocator's free pages.
    /// Left alone, both keep the room that the busiest moments took. It takes some milliseconds on the calling thread.
    /// </summary>
    public static void Tidy()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (LinuxExport("malloc_trim") is { } trim)
        {
            ((delegate* unmanaged<nuint, int>)trim)(0);
        }
    }

    static nint? LinuxExport(string name) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out nint export)
            ? export
            : null;
}
