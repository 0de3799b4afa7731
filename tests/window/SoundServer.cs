using System.Text.RegularExpressions;

namespace Tarvello.Window.Tests;

/// <summary>
/// A sound server of a test's own, on a socket of its own, with sinks that play to nowhere. It can be started after the
/// game, killed and started again.
/// </summary>
sealed partial class SoundServer : IDisposable
{
    const string Sink = "out";
    const string AddedSink = "added";
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    readonly string folder = Directory.CreateTempSubdirectory("tarvello-sound-").FullName;
    Process? server;

    string Address => $"unix:{Path.Combine(folder, "native")}";

    /// <summary>What the game's environment needs to play through this server, and through nothing else.</summary>
    public Dictionary<string, string> Variables => new() { ["SDL_AUDIO_DRIVER"] = "pulseaudio", ["PULSE_SERVER"] = Address };

    /// <summary>Whether a program is playing through the sink.</summary>
    public bool IsPlayedThrough => Control("list short sink-inputs") != "";

    /// <summary>
    /// The number that the server gave the game's sound when it connected, new at each start of SDL's sound; null while
    /// the game's sound has no connection to it.
    /// </summary>
    public string? GameSound => GameClient().Match(Control("list clients")) is { Success: true } found ? found.Groups[1].Value : null;

    /// <param name="formats">What its one sink takes, as the server names it; null for a server with no sink at all.</param>
    public void Start(string? formats = "pcm")
    {
        string[] sink = formats is null ? [] : ["-L", $"module-null-sink sink_name={Sink} formats={formats} norewinds=1"];
        string[] arguments =
        [
            "-n", "--daemonize=no", "--exit-idle-time=-1", "--use-pid-file=no", "--disable-shm=yes", .. sink,
            "-L", $"module-native-protocol-unix socket={Path.Combine(folder, "native")} auth-anonymous=1",
        ];
        var start = new ProcessStartInfo("pulseaudio", arguments) { RedirectStandardError = true };
        (start.Environment["HOME"], start.Environment["PULSE_RUNTIME_PATH"]) = (folder, folder);
        server = Process.Start(start)!;
        server.BeginErrorReadLine();

        var waited = Stopwatch.StartNew();
        while (!Control("info").Contains(formats is null ? "Default Sink: (null)" : $"Default Sink: {Sink}"))
        {
            Assert.True(waited.Elapsed < Patience && !server.HasExited, "The sound server does not start.");
            Thread.Sleep(20);
        }
    }

    /// <summary>Adds a sink that takes what the game plays, and makes it the default.</summary>
    public void AddSink()
    {
        Control($"load-module module-null-sink sink_name={AddedSink} norewinds=1");
        Control($"set-default-sink {AddedSink}");
    }

    /// <summary>Unloads every sink, so that the server has none.</summary>
    public void RemoveSinks() => Control("unload-module module-null-sink");

    /// <summary>As a sound server does that has been told to rest its sink: the programs that play through it stall.</summary>
    public void Suspend() => Control($"suspend-sink {Sink} 1");

    public void Resume() => Control($"suspend-sink {Sink} 0");

    /// <summary>As a sound server does that has hung: it takes connections, and answers none of them.</summary>
    public void Stop() => Signals.Send(server!, "STOP");

    public void Kill()
    {
        if (server is null)
            return;
        server.Kill();
        server.WaitForExit();
        server.Dispose();
        server = null;
    }

    public void Dispose()
    {
        Kill();
        Directory.Delete(folder, recursive: true);
    }

    string Control(string command)
    {
        var start = new ProcessStartInfo("pactl", $"--server={Address} {command}")
            { RedirectStandardOutput = true, RedirectStandardError = true };
        using var control = Process.Start(start)!;
        var output = control.StandardOutput.ReadToEnd();
        control.WaitForExit();
        return output.Trim();
    }

    [GeneratedRegex(@"Client #(\d+)\n(?:\t.*\n)*?\t\tapplication\.name = ""Tarvello""")]
    private static partial Regex GameClient();
}
