using System.Runtime.InteropServices;

namespace Corvenhold.Desktop;

/// <summary>
/// Pictures are painted, and textures kept, in blocks of the C heap that run to megabytes. On Linux the heap raises the
/// size from which it maps a block apart each time such a block is freed, and then keeps the next ones of that size for
/// good. A fixed size hands each large block back as soon as it is freed.
/// </summary>
/// <remarks>
/// Fixing that size also stops the heap from raising how much free room it may keep at the top of each thread's heap,
/// which then stays at 128 KiB. The software renderer takes megabytes in small blocks under each frame's drawing, more
/// the larger the window, and frees them at the end of it; so the heap gave that room back every frame and faulted it
/// in again the next, a fifth of the frame. Room for the frame of a window on a 4K monitor is kept instead, which
/// 4 MiB is not. The painters' heaps may keep as much, and would keep it while nothing is painted, so that room is
/// given back whenever the painters are done.
/// </remarks>
internal static partial class NativeHeap
{
    private const int TrimThresholdOption = -1;
    private const int MapThresholdOption = -3;
    private const int MapFrom = 1 << 20;
    private const int KeptFree = 8 << 20;

    public static void HandBackLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return;
        mallopt(MapThresholdOption, MapFrom);
        mallopt(TrimThresholdOption, KeptFree);
    }

    /// <summary>
    /// Gives back the free room of every thread's heap. The renderer's own has to be faulted in again in the next frame,
    /// so this is for when a batch of painting is done, not for every frame.
    /// </summary>
    public static void HandBackFreeRoom()
    {
        if (OperatingSystem.IsLinux())
            malloc_trim(0);
    }

    [LibraryImport("libc.so.6")]
    private static partial int mallopt(int option, int value);

    [LibraryImport("libc.so.6")]
    private static partial int malloc_trim(nuint pad);
}
