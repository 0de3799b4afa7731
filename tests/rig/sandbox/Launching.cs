/*
 * Runs one launch of a Sandbox in a process of its own. Main reads the order file named by its
 * first argument, and Run finds the body in the test assembly, rebuilds its closure and calls it
 * with a headless driver. Success writes the closure to the result file and exits with 0;
 * otherwise the problems go to standard error and the exit code is 1, which Sandbox.Launch turns
 * into an exception.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tarvello.Rig;

/// <summary>What a <see cref="Sandbox"/> asks of its process, and that process's side of it.</summary>
sealed record Launching(string Folder, string DataFolder, int Seed, string AssemblyFile, int BodyToken, JsonNode? Captured)
{
    const int LogLinesShown = 25;

    public static string SettingsFile(string folder) => Path.Combine(folder, "settings.json");

    public static string ResultFile(string folder) => Path.Combine(folder, "result.json");

    static int Main(string[] args) => JsonSerializer.Deserialize<Launching>(File.ReadAllText(args[0]))!.Run();

    int Run()
    {
        // A metadata token has meaning only within the build it was taken from, so the assembly is
        // loaded from the caller's own file.
        var body = (MethodInfo)Assembly.Load(AssemblyName.GetAssemblyName(AssemblyFile)).ManifestModule.ResolveMethod(BodyToken)!;
        object? target = body.IsStatic ? null : RuntimeHelpers.GetUninitializedObject(body.DeclaringType!);
        Captures.Restore(target, Captured);

        var settings = AppSettings.Load(SettingsFile(Folder));
        var driver = Driver.Headless(new() { DataFolder = DataFolder, Seed = Seed, Settings = settings });
        List<string> problems = [];
        try
        {
            body.CreateDelegate<Action<Driver>>(target)(driver);
            World.Stop();
        }
        catch (Exception exception)
        {
            problems.Add(exception.ToString());
        }

        problems.AddRange(driver.Failures.Distinct().Take(3).Select(failure => $"The game logged: {failure}"));
        if (problems.Count == 0)
        {
            File.WriteAllText(ResultFile(Folder), Captures.Save(target)?.ToJsonString() ?? "null");
            return 0;
        }

        var lastLines = driver.Logged.Where(entry => entry.Level != LogLevel.Exception).TakeLast(LogLinesShown);
        Console.Error.WriteLine(string.Join('\n', [.. problems, "The log ends:", .. lastLines.Select(Headline)]));
        return 1;
    }

    static string Headline(LogEntry entry) => "  " + string.Concat(entry.Message.TakeWhile(letter => letter != '\n').Take(160));
}
