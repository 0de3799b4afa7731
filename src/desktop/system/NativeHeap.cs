using System.Runtime.InteropServices;

namespace Tarvello.Desktop;

static unsafe class NativeHeap
{
    const int TrimThreshold = -1, MapThreshold = -3;
    const int KeptBytes = 64 << 20, LargestHeapBlock = 16 << 20;

    static readonly nint Libc = NativeLibrary.TryLoad("libc.so.6", out var libc) ? libc : 0;
    static readonly delegate* unmanaged<int, int, int> SetOption = (delegate* unmanaged<int, int, int>)Find("mallopt");
    static readonly delegate* unmanaged<nuint, int> Trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");

    /// <summary>
    /// A software renderer takes megabytes in every frame and frees them again. Left alone, Linux's C library hands them back to
    /// the system each time, and faulting them in anew can cost more than the drawing does.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (SetOption == null)
            return;
        SetOption(TrimThreshold, KeptBytes);
        SetOption(MapThreshold, LargestHeapBlock);
    }

    /// <summary>
    /// Hands back every free page that the C library keeps, in every thread's heap. What was kept for the frames comes
    /// back in the first ones after.
    /// </summary>
    public static void ReleaseFreed()
    {
        if (Trim != null)
            Trim(0);
    }

    static nint Find(string function) => Libc != 0 && NativeLibrary.TryGetExport(Libc, function, out var found) ? found : 0;
}
