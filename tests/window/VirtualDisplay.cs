namespace Tarvello.Window.Tests;

/// <summary>An X server of a test's own.</summary>
public sealed class VirtualDisplay : IDisposable
{
    readonly Process server;

    public VirtualDisplay()
    {
        var folder = Directory.CreateTempSubdirectory("tarvello-display-").FullName;
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{Desk.Width}x{Desk.Height}x24", "-noreset", "-fbdir", folder];
        var start = new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        server = Process.Start(start)!;
        server.BeginErrorReadLine();
        Desk = new Desk($":{server.StandardOutput.ReadLine()}", folder);
    }

    public Desk Desk { get; }

    /// <summary>Runs a body in a process of its own, in which windows open on this display and there is no sound card.</summary>
    public void Run(Action<Driver> body)
    {
        using var box = new Sandbox();
        foreach (var (name, value) in Desk.Variables(Desk.Name))
            box.Environment[name] = value;
        box.Launch(body);
    }

    public void Dispose()
    {
        Signals.Send(server, "TERM");
        server.WaitForExit();
        server.Dispose();
        Directory.Delete(Desk.Folder, recursive: true);
    }
}
