using System.Runtime.InteropServices;

namespace Tarvello.Desktop;

static unsafe class NativeHeap
{
    const int TrimThreshold = -1, MapThreshold = -3;
    const int KeptBytes = 64 << 20, LargestHeapBlock = 16 << 20;

    /// <summary>
    /// A software renderer takes megabytes in every frame and frees them again. Left alone, Linux's C library hands them back to
    /// the system each time, and faulting them in anew can cost more than the drawing does.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var libc) || !NativeLibrary.TryGetExport(libc, "mallopt", out var found))
            return;

        var setOption = (delegate* unmanaged<int, int, int>)found;
        setOption(TrimThreshold, KeptBytes);
        setOption(MapThreshold, LargestHeapBlock);
    }
}
