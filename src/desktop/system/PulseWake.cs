using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Tarvello.Desktop;

/// <summary>
/// Wakes SDL's PulseAudio threads that wait for word from the server. SDL's device thread looks at the server only when it
/// is woken, and a server that dies while the thread is busy elsewhere never wakes it again: it waits for ever, and the
/// closing of its stream waits with it. A thread that finds nothing new goes back to waiting.
/// </summary>
static unsafe class PulseWake
{
    /// <summary>Where SDL keeps the library's main loop, under which its threads wait.</summary>
    const string MainLoop = "pulseaudio_threaded_mainloop";

    // 0 while not looked for; -1 where SDL names no such pointer, or the library has no signal.
    static nint slot;
    static delegate* unmanaged<nint, int, void> signal;

    /// <summary>To be called while SDL's sound is started, and not being quit.</summary>
    public static void Wake()
    {
        if (SDL_GetCurrentAudioDriver() != "pulseaudio")
            return;
        if (slot == 0)
            slot = Find();
        var loop = slot == -1 ? 0 : Volatile.Read(ref *(nint*)slot);

        // The signal wakes every waiting thread, and takes no lock: the library's own thread may hold it for as long as a
        // stuck server keeps it.
        if (loop != 0)
            signal(loop, 0);
    }

    static nint Find()
    {
        if (!NativeLibrary.TryLoad("libpulse.so.0", out var library)
            || !NativeLibrary.TryGetExport(library, "pa_threaded_mainloop_signal", out var export))
            return -1;
        signal = (delegate* unmanaged<nint, int, void>)export;
        return PulseDefaultsGuard.FindPointer(MainLoop);
    }
}
