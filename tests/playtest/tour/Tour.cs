using System.Text.Json.Nodes;

namespace Tarvello.Playtest;

/// <summary>What a stop works with: a launch of the game in a window, and the camera that takes its pictures.</summary>
sealed class Tour(SessionOptions options, string shotsFolder) : IDisposable
{
    readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("tarvello-tour-");
    Session? session;
    FastWindow? fastWindow;

    /// <summary>Laid over the settings of the launch, so fill it in before the first use of <see cref="Game"/>.</summary>
    public JsonObject Settings { get; } =
        options.Launch.SettingsFile is { } file ? JsonNode.Parse(File.ReadAllText(file))!.AsObject() : [];

    /// <summary>The first use opens the window and starts the world, empty.</summary>
    public Driver Game => (session ??= Launch()).Game;

    /// <summary>Writes a file for the game to fetch, such as a remote document, and gives its file: address.</summary>
    public string WriteFile(string name, string text)
    {
        var path = Path.Combine(scratch.FullName, name);
        AtomicFile.Write(path, text);
        return new Uri(path).AbsoluteUri;
    }

    /// <summary>Saves the window's picture as <paramref name="name"/>.png, after a wait for things to come to rest.</summary>
    public void Shoot(string name, float afterSeconds = 0)
    {
        Game.Run(afterSeconds);
        var path = Path.Combine(Directory.CreateDirectory(shotsFolder).FullName, $"{name}.png");
        File.WriteAllBytes(path, (fastWindow?.Screenshot() ?? Graphics.Screenshot()!).EncodePng());
        Console.WriteLine(path);
    }

    /// <summary>Waits for a screen to open fully, and saves it as screen-Class.png.</summary>
    public T ShootScreen<T>(float afterSeconds = 1) where T : class
    {
        var screen = Game.Find<T>();
        Shoot($"screen-{typeof(T).Name}", afterSeconds);
        return screen;
    }

    public int ReportFailures() => session?.ReportFailures() ?? 0;

    public void Dispose()
    {
        session?.Dispose();
        fastWindow?.Dispose();
        scratch.Delete(recursive: true);
    }

    Session Launch()
    {
        var settingsFile = new Uri(WriteFile("settings.json", Settings.ToJsonString())).LocalPath;
        var launched = new Session(options with { Launch = options.Launch with { SettingsFile = settingsFile } });
        if (!options.InWindow)
            fastWindow = new FastWindow(launched.Game);
        return launched;
    }
}
