using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tarvello.Desktop;

/// <summary>
/// The engine running in a window, with sound and input, in real time. Disposing it pauses and then quits the game. A quit,
/// or a signal to quit, that has not ended within a few seconds ends the process.
/// </summary>
public sealed class DesktopApp : IDisposable
{
    readonly Stack<IDisposable> parts = [];
    readonly FramePacer pacer = new();
    readonly QuitWatchdog watchdog = new();
    GameWindow window = null!;
    WindowEvents events = null!;
    bool pausesInBackground;
    long frameStart;
    TimeSpan drawnBefore;
    volatile bool signalled;

    DesktopApp()
    {
    }

    /// <summary>The last frame's work, without the wait for the next one.</summary>
    public TimeSpan FrameTime { get; private set; }

    /// <summary>The part of <see cref="FrameTime"/> that went into drawing and showing the picture.</summary>
    public TimeSpan DrawTime { get; private set; }

    public bool IsOver => signalled || World.Host.QuitRequested;

    /// <summary>Opens the window and starts an empty world in it.</summary>
    /// <exception cref="LaunchException">There is no display or OpenGL 3.3, or another game holds the data folder.</exception>
    /// <exception cref="SettingsException">The settings cannot be used.</exception>
    public static DesktopApp Start(LaunchOptions options)
    {
        var app = new DesktopApp();
        try
        {
            app.Open(options);
            return app;
        }
        catch
        {
            app.CloseParts();
            throw;
        }
    }

    public void Run()
    {
        while (!IsOver)
            Frame();
    }

    /// <summary>Waits until a frame is due and runs it. In the background the game stands still and is only repainted.</summary>
    public void Frame()
    {
        var seconds = BeginFrame();
        if (!World.IsPaused)
            World.Frame(seconds);
        else if (events.Exposed)
            Log.Guard(Graphics.Draw);
        else
            return;
        EndFrame();
    }

    /// <summary>
    /// For a caller that runs the world itself: waits, takes in the events and gives the seconds since the last frame.
    /// </summary>
    public float BeginFrame()
    {
        var seconds = pacer.WaitForFrame();
        (frameStart, drawnBefore) = (Stopwatch.GetTimestamp(), Graphics.TimeSpent);
        events.Pump();
        World.SetPaused(pausesInBackground && events.InBackground);
        return seconds;
    }

    /// <summary>Shows what the frame has drawn.</summary>
    public void EndFrame()
    {
        var drawn = Stopwatch.GetTimestamp();
        window.Present();
        DrawTime = Graphics.TimeSpent - drawnBefore + Stopwatch.GetElapsedTime(drawn);
        FrameTime = Stopwatch.GetElapsedTime(frameStart);
    }

    public void Dispose()
    {
        watchdog.Arm();
        World.Stop();
        Log.Info("[Desktop] Quit");
        CloseParts();
        watchdog.Dispose();
    }

    void Open(LaunchOptions options)
    {
        var folder = Keep(DataFolder.Hold(options.DataFolder));
        folder.SpeedUpStarts();
        var settings = AppSettings.Load(options.SettingsFile);
        Keep(new LogFile(Path.Combine(folder.Path, "logs", "game.log"), isRefused: !folder.IsWritable));
        foreach (var signal in (PosixSignal[])[PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP])
            Keep(PosixSignalRegistration.Create(signal, context =>
            {
                context.Cancel = signalled = true;
                watchdog.Arm();
            }));

        window = Keep(new GameWindow(options.Size));
        Graphics.Device = window.Device;
        pausesInBackground = options.PausesInBackground;
        var network = Keep(new NetworkWatch());
        World.Start(new DesktopHost(window, network) { DataFolder = folder.Path, Settings = settings, Seed = options.Seed });
        folder.RemoveLeftovers();
        App.Paused += paused => Log.Info(paused ? "[Desktop] Paused" : "[Desktop] Resumed");
        Log.Info($"[Desktop] Tarvello {App.Version} on {window.Device.Adapter.Name}");
        events = new WindowEvents(window, Keep(new AudioOutput()));
    }

    T Keep<T>(T part) where T : IDisposable
    {
        parts.Push(part);
        return part;
    }

    void CloseParts()
    {
        Graphics.Device = null;
        while (parts.TryPop(out var part))
            part.Dispose();
    }
}
