using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tarvello.Rig;

/// <summary>
/// One installation of the game, with a data folder of its own. The game keeps static state, so each launch runs its body in a
/// new process: tests go side by side, and a second launch is a real restart. Plain local values that the body uses (numbers,
/// texts, arrays, records) are copied in, and back out afterwards. An exception in the body or in the game's log
/// fails the launch.
/// </summary>
public sealed class Sandbox : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(6);

    public Sandbox() => Directory.CreateDirectory(DataFolder);

    /// <summary>For a test's own files; deleted with the sandbox.</summary>
    public string Folder { get; } = Directory.CreateTempSubdirectory("tarvello-test-").FullName;

    public string DataFolder => Path.Combine(Folder, "data");

    /// <summary>Laid over the default settings at the next launch.</summary>
    public JsonObject Settings { get; } = [];

    /// <summary>Environment variables of the next launch, such as LANG or TZ.</summary>
    public Dictionary<string, string> Environment { get; } = new() { ["TZ"] = "UTC" };

    public int Seed { get; set; } = 1;

    /// <summary>Runs a body on a new installation. The world is started and empty.</summary>
    public static void Run(Action<Driver> body)
    {
        using var sandbox = new Sandbox();
        sandbox.Launch(body);
    }

    /// <summary>Writes a file beside the data folder and gives its file: address.</summary>
    public string WriteFile(string name, string text)
    {
        string path = Path.Combine(Folder, name);
        AtomicFile.Write(path, text);
        return new Uri(path).AbsoluteUri;
    }

    /// <summary>
    /// Puts a text under a key of the stored preferences while the game is closed, in each of the files named: the store, its
    /// backup, or both.
    /// </summary>
    public void EditPreferences(string key, string text, params string[] files)
    {
        foreach (string name in files)
        {
            string file = Path.Combine(DataFolder, name);
            var stored = JsonNode.Parse(File.ReadAllText(file))!;
            stored[key] = text;
            File.WriteAllText(file, stored.ToJsonString());
        }
    }

    /// <summary>Starts the world, runs the body, and quits as closing the window does.</summary>
    public void Launch(Action<Driver> body)
    {
        using var process = Start(body);
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Patience))
        {
            process.Kill();
            throw new DriverException($"The game hung.\n{errors.Result}");
        }

        Console.Write(output.Result);
        if (process.ExitCode != 0)
            throw new DriverException(errors.Result);

        Captures.Restore(body.Target, JsonNode.Parse(File.ReadAllText(Launching.ResultFile(Folder))));
    }

    /// <summary>Launches without waiting, for a test that wants to kill the game. Its standard streams are redirected.</summary>
    public Process Start(Action<Driver> body)
    {
        string assembly = body.Method.Module.Assembly.Location;
        File.WriteAllText(Launching.SettingsFile(Folder), Settings.ToJsonString());
        var launching = new Launching(Folder, DataFolder, Seed, assembly, body.Method.MetadataToken, Captures.Save(body.Target));
        string order = Path.Combine(Folder, "launch.json");
        File.WriteAllText(order, JsonSerializer.Serialize(launching));

        var start = new ProcessStartInfo(System.Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
        [
            "exec",
            "--depsfile", Path.ChangeExtension(assembly, ".deps.json"),
            "--runtimeconfig", Path.ChangeExtension(assembly, ".runtimeconfig.json"),
            typeof(Sandbox).Assembly.Location, order,
        ]) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in TestCertificate.Environment().Concat(Environment.Select(pair => (pair.Key, pair.Value))))
            start.Environment[name] = value;

        return Process.Start(start)!;
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
