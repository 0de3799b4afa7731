namespace Tarvello.Playtest;

/// <summary>
/// One launch of the game under a driver: headless on a simulated clock, or in a window in real time. The game keeps static
/// state, so a process has one session; <see cref="ChildProcess"/> gives more.
/// </summary>
sealed class Session : IDisposable
{
    readonly DirectoryInfo? scratch;

    /// <summary>Starts the world, empty.</summary>
    public Session(SessionOptions options)
    {
        var launch = options.Launch;
        if (launch.DataFolder is null)
            launch = launch with { DataFolder = (scratch = Directory.CreateTempSubdirectory("tarvello-playtest-")).FullName };

        if (!options.InWindow)
        {
            var settings = AppSettings.Load(launch.SettingsFile);
            var host = new HeadlessHost { DataFolder = launch.DataFolder, Seed = launch.Seed, Settings = settings };
            host.Size = launch.Size ?? host.Size;
            Game = Driver.Headless(host);
            return;
        }

        var window = Window = DesktopApp.Start(launch);
        Game = new Driver(() => window.IsOver ? throw new DriverException("The window was closed.") : window.BeginFrame());
        Game.FrameEnded += window.EndFrame;
    }

    public Driver Game { get; }

    /// <summary>Null when headless. Its frame figures are up to date in the driver's <see cref="Driver.FrameEnded"/>.</summary>
    public DesktopApp? Window { get; }

    /// <summary>Prints the exceptions that the game has logged, and gives the exit code for them.</summary>
    public int ReportFailures()
    {
        var failures = Game.TakeFailures();
        foreach (var failure in failures.Distinct())
            Console.Error.WriteLine($"The game logged: {failure}");
        return failures.Count == 0 ? 0 : 1;
    }

    public void Dispose()
    {
        if (Window is null)
            World.Stop();
        else
            Window.Dispose();
        scratch?.Delete(recursive: true);
    }
}
