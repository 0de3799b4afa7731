using System.Diagnostics;
using System.Runtime.InteropServices;
using Says = Tarvello.Desktop.SoundServerAnswer.Kind;

namespace Tarvello.Desktop;

/// <summary>
/// Asks a PulseAudio server, through its own client library, whether SDL's sound may be started against it, and what it
/// has to play through. SDL's PulseAudio code compares the server's default sink and source by name without looking for
/// none, and a server with no sink names neither: starting SDL's sound against it ends the process.
/// </summary>
static unsafe class SoundServerCheck
{
    /// <summary>A server that has not answered by then is taken to be stuck: SDL's start would wait on it for half a minute.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(1.5);

    const int PollMicroseconds = 50_000;
    const int NoAutospawn = 1;
    const int Ready = 4;
    const int Failed = 5;

    /// <summary>What the server says now. SDL's sound through another driver, or without the library, has no server to ask.</summary>
    public static SoundServerAnswer Ask(string? driver)
    {
        if (driver is not null && !driver.Contains("pulseaudio", StringComparison.Ordinal))
            return new(Says.NoServer);
        if (!NativeLibrary.TryLoad("libpulse.so.0", out var library))
            return new(Says.NoServer);
        try
        {
            return Ask(library);
        }
        finally
        {
            NativeLibrary.Free(library);
        }
    }

    static SoundServerAnswer Ask(nint library)
    {
        var mainloopNew = (delegate* unmanaged<nint>)NativeLibrary.GetExport(library, "pa_mainloop_new");
        var mainloopApi = (delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(library, "pa_mainloop_get_api");
        var prepare = (delegate* unmanaged<nint, int, int>)NativeLibrary.GetExport(library, "pa_mainloop_prepare");
        var poll = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(library, "pa_mainloop_poll");
        var dispatch = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(library, "pa_mainloop_dispatch");
        var mainloopFree = (delegate* unmanaged<nint, void>)NativeLibrary.GetExport(library, "pa_mainloop_free");
        var contextNew = (delegate* unmanaged<nint, byte*, nint>)NativeLibrary.GetExport(library, "pa_context_new");
        var connect = (delegate* unmanaged<nint, byte*, int, nint, int>)NativeLibrary.GetExport(library, "pa_context_connect");
        var state = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(library, "pa_context_get_state");
        var serverInfo = (delegate* unmanaged<nint, delegate* unmanaged<nint, ServerInfo*, nint, void>, nint, nint>)
            NativeLibrary.GetExport(library, "pa_context_get_server_info");
        var operationUnref = (delegate* unmanaged<nint, void>)NativeLibrary.GetExport(library, "pa_operation_unref");
        var disconnect = (delegate* unmanaged<nint, void>)NativeLibrary.GetExport(library, "pa_context_disconnect");
        var contextUnref = (delegate* unmanaged<nint, void>)NativeLibrary.GetExport(library, "pa_context_unref");

        var mainloop = mainloopNew();

        // Named apart from the game's sound, which SDL names after the game, so that the server's list tells them apart.
        var name = "Tarvello, looking for a sound device"u8;
        nint context;
        fixed (byte* named = name)
            context = contextNew(mainloopApi(mainloop), named);
        var heard = new Heard();
        var handle = GCHandle.Alloc(heard);
        var asked = false;
        var waited = Stopwatch.StartNew();
        try
        {
            // With no server named, the library takes the one that the environment or the user's settings name.
            if (connect(context, null, NoAutospawn, 0) < 0)
                return new(Says.NoServer);
            while (heard.Answer.Says == Says.Silent && waited.Elapsed < Patience)
            {
                if (prepare(mainloop, PollMicroseconds) < 0 || poll(mainloop) < 0 || dispatch(mainloop) < 0)
                    break;
                var now = state(context);
                if (now == Failed)
                    return new(Says.NoServer);
                if (now == Ready && !asked)
                {
                    operationUnref(serverInfo(context, &Answered, GCHandle.ToIntPtr(handle)));
                    asked = true;
                }
            }
            return heard.Answer;
        }
        finally
        {
            disconnect(context);
            contextUnref(context);
            mainloopFree(mainloop);
            handle.Free();
        }
    }

    [UnmanagedCallersOnly]
    static void Answered(nint context, ServerInfo* info, nint heard) =>
        ((Heard)GCHandle.FromIntPtr(heard).Target!).Answer = info != null && info->DefaultSink != 0 && info->DefaultSource != 0
            ? new(Says.HasSink, Marshal.PtrToStringUTF8(info->DefaultSink), info->Cookie)
            : new(Says.NoSink);

    sealed class Heard
    {
        public SoundServerAnswer Answer = new(Says.Silent);
    }

    [StructLayout(LayoutKind.Sequential)]
    struct SampleSpec
    {
        public int Format;
        public uint Rate;
        public byte Channels;
    }

    /// <summary>The start of the library's server description, as far as the names of its defaults.</summary>
    [StructLayout(LayoutKind.Sequential)]
    struct ServerInfo
    {
        public nint UserName, HostName, ServerVersion, ServerName;
        public SampleSpec SampleSpec;
        public nint DefaultSink, DefaultSource;

        /// <summary>Drawn afresh by each server as it starts.</summary>
        public uint Cookie;
    }
}
