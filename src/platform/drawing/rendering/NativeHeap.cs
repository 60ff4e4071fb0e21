using System.Runtime.InteropServices;

namespace Dovoru.Platform;

/// <summary>Tunes the C library's allocator, from which every image gets its pixels.</summary>
static unsafe class NativeHeap
{
    const int MapThresholdOption = -3;
    const int LargeBlockBytes = 128 << 10;

    /// <summary>
    /// Has large blocks given back to the system when they are freed. Left to itself, the allocator on Linux learns to keep them
    /// for each thread that rasterises, which comes to more than the images in use.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out nint setOption))
        {
            ((delegate* unmanaged<int, int, int>)setOption)(MapThresholdOption, LargeBlockBytes);
        }
    }
}
