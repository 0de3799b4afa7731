using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tarvello.Desktop;

/// <summary>
/// Asks a PulseAudio server, through its own client library, whether SDL's sound may be started against it. SDL's
/// PulseAudio code compares the server's default sink and source by name without looking for none, and a server with no
/// sink names neither: starting SDL's sound against it ends the process.
/// </summary>
static unsafe class SoundServerCheck
{
    /// <summary>A server that has not answered by then is taken to be stuck: SDL's start would wait on it for half a minute.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(1.5);

    const int PollMicroseconds = 50_000;
    const int NoAutospawn = 1;
    const int Ready = 4;
    const int Failed = 5;

    /// <summary>
    /// Whether SDL's sound may be started now: yes with no PulseAudio server, as SDL then looks for another kind of device,
    /// and with one that answers and has a default sink and source; no while the server answers nothing or has no sink.
    /// </summary>
    /// <param name="why">What is wrong when the answer is no.</param>
    public static bool AllowsStart(string? driver, out string why)
    {
        why = "";
        if (driver is not null && !driver.Contains("pulseaudio", StringComparison.Ordinal))
            return true;
        if (!NativeLibrary.TryLoad("libpulse.so.0", out var library))
            return true;
        try
        {
            var answer = Ask(library);
            why = answer switch
            {
                Answer.Silent => "the sound server does not answer",
                Answer.NoSink => "the sound server has no sound device",
                _ => "",
            };
            return answer is Answer.NoServer or Answer.HasSink;
        }
        finally
        {
            NativeLibrary.Free(library);
        }
    }

    enum Answer { NoServer, Silent, NoSink, HasSink }

    static Answer Ask(nint library)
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
        var serverInfo = (delegate* unmanaged<nint, delegate* unmanaged<nint, ServerInfo*, Answer*, void>, Answer*, nint>)
            NativeLibrary.GetExport(library, "pa_context_get_server_info");
        var operationUnref = (delegate* unmanaged<nint, void>)NativeLibrary.GetExport(library, "pa_operation_unref");
        var disconnect = (delegate* unmanaged<nint, void>)NativeLibrary.GetExport(library, "pa_context_disconnect");
        var contextUnref = (delegate* unmanaged<nint, void>)NativeLibrary.GetExport(library, "pa_context_unref");

        var mainloop = mainloopNew();
        var name = "Tarvello"u8;
        nint context;
        fixed (byte* named = name)
            context = contextNew(mainloopApi(mainloop), named);
        var answer = Answer.Silent;
        var asked = false;
        var waited = Stopwatch.StartNew();
        try
        {
            // With no server named, the library takes the one that the environment or the user's settings name.
            if (connect(context, null, NoAutospawn, 0) < 0)
                return Answer.NoServer;
            while (answer == Answer.Silent && waited.Elapsed < Patience)
            {
                if (prepare(mainloop, PollMicroseconds) < 0 || poll(mainloop) < 0 || dispatch(mainloop) < 0)
                    break;
                var now = state(context);
                if (now == Failed)
                    return Answer.NoServer;
                if (now == Ready && !asked)
                {
                    operationUnref(serverInfo(context, &Answered, &answer));
                    asked = true;
                }
            }
            return answer;
        }
        finally
        {
            disconnect(context);
            contextUnref(context);
            mainloopFree(mainloop);
        }
    }

    [UnmanagedCallersOnly]
    static void Answered(nint context, ServerInfo* info, Answer* answer) =>
        *answer = info != null && info->DefaultSink != 0 && info->DefaultSource != 0 ? Answer.HasSink : Answer.NoSink;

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
    }
}
