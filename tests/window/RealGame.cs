using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Tarvello.Window.Tests;

/// <summary>The game's own program, run as a player runs it, and known only by what it draws, logs and saves.</summary>
sealed class RealGame : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    readonly Process process;
    readonly ConcurrentQueue<string?> errors = [];

    /// <param name="desk">Null for a machine without a display.</param>
    public RealGame(Desk? desk, string dataFolder, params string[] arguments)
        : this(desk, dataFolder, new Dictionary<string, string>(), arguments)
    {
    }

    /// <param name="variables">Laid over the environment that the desk gives.</param>
    public RealGame(Desk? desk, string dataFolder, Dictionary<string, string> variables, params string[] arguments)
    {
        DataFolder = dataFolder;
        var program = Path.Combine(AppContext.BaseDirectory, "Tarvello.dll");
        var start =
            new ProcessStartInfo("dotnet", [program, "--data-dir", dataFolder, .. arguments]) { RedirectStandardError = true };
        foreach (var (name, value) in Desk.Variables(desk?.Name ?? "").Concat(variables))
            start.Environment[name] = value;
        process = Process.Start(start)!;
        process.ErrorDataReceived += (_, line) => errors.Enqueue(line.Data);
        process.BeginErrorReadLine();
    }

    public string DataFolder { get; }

    /// <summary>Standard error so far.</summary>
    public string Errors => string.Join('\n', errors).Trim();

    public string Log => Read("logs/game.log");

    /// <summary>The text of a file in the data folder; empty while there is none.</summary>
    public string Read(string name) =>
        Path.Combine(DataFolder, name) is var path && File.Exists(path) ? File.ReadAllText(path) : "";

    public bool HasSent(string analyticsEvent) => Read("outbox/analytics.jsonl").Contains($"\"{analyticsEvent}\"");

    public void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (process.HasExited)
                Assert.Fail($"The game ended before {what}: {Errors}");
            if (waited.Elapsed > Patience)
                Assert.Fail($"Waited in vain for {what}. The log:\n{Log}");
            Thread.Sleep(20);
        }
    }

    public void Signal(string signal) => Signals.Send(process, signal);

    /// <summary>Waits for the end, and gives the exit code.</summary>
    public int Exit()
    {
        Assert.True(process.WaitForExitAsync().Wait(Patience), $"The game does not end. The log:\n{Log}");
        return process.ExitCode;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
