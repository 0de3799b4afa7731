namespace Tarvello.Window.Tests;

/// <summary>The game's own program, run as a player runs it, and known only by what it draws, logs and saves.</summary>
sealed class RealGame : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    readonly Process process;
    readonly Task<string> errors;

    /// <param name="display">Null for a machine without one.</param>
    public RealGame(VirtualDisplay? display, string dataFolder, params string[] arguments)
    {
        DataFolder = dataFolder;
        var program = Path.Combine(AppContext.BaseDirectory, "Tarvello.dll");
        var start = new ProcessStartInfo("dotnet", [program, "--data-dir", dataFolder, .. arguments]) { RedirectStandardError = true };
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment.Remove("XDG_RUNTIME_DIR");
        start.Environment["DISPLAY"] = display?.Name;
        start.Environment["LC_ALL"] = start.Environment["LANG"] = "C";
        start.Environment["SDL_AUDIO_DRIVER"] = "none";
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    public string DataFolder { get; }

    public string Log => Read("logs/game.log");

    /// <summary>The text of a file in the data folder; empty while there is none.</summary>
    public string Read(string name) => Path.Combine(DataFolder, name) is var path && File.Exists(path) ? File.ReadAllText(path) : "";

    public void Until(Func<bool> condition, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (process.HasExited)
                Assert.Fail($"The game ended before {what}: {errors.Result}");
            if (waited.Elapsed > Patience)
                Assert.Fail($"Waited in vain for {what}. The log:\n{Log}");
            Thread.Sleep(20);
        }
    }

    public void Signal(string signal) => Signals.Send(process, signal);

    /// <summary>Waits for the end, and gives the exit code with the lines of standard error.</summary>
    public (int Code, string[] Errors) Exit()
    {
        Assert.True(process.WaitForExit(Patience), $"The game does not end. The log:\n{Log}");
        return (process.ExitCode, errors.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
