using System.Runtime.InteropServices;

namespace Corvenhold.Desktop;

/// <summary>
/// Pictures are painted, and textures kept, in blocks of the C heap that run to megabytes. On Linux the heap raises the
/// size from which it maps a block apart each time such a block is freed, and then keeps the next ones of that size for
/// good. A fixed size hands each large block back as soon as it is freed.
/// </summary>
internal static partial class NativeHeap
{
    private const int MapThresholdOption = -3;
    private const int MapFrom = 1 << 20;

    public static void HandBackLargeBlocks()
    {
        if (OperatingSystem.IsLinux())
            mallopt(MapThresholdOption, MapFrom);
    }

    [LibraryImport("libc.so.6")]
    private static partial int mallopt(int option, int value);
}
