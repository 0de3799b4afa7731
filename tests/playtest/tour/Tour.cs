using System.Text.Json.Nodes;

namespace Tarvello.Playtest;

/// <summary>What a stop works with: a launch of the game in a window, and the camera that takes its pictures.</summary>
sealed class Tour(SessionOptions options, string shotsFolder, string? language) : IDisposable
{
    readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("tarvello-tour-");
    Session? session;
    FastWindow? fastWindow;
    int flaws;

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

    /// <summary>Before the boot: plays in this language, whose name then ends the name of every picture.</summary>
    public void Speak(string languageName) => Game.SetLanguage(language = languageName);

    /// <summary>Saves the window's picture as <paramref name="name"/>.png, after a wait, and proof-reads what is on it.</summary>
    /// <param name="through">A camera with a target of its own, whose picture is saved instead.</param>
    public void Shoot(string name, float afterSeconds = 0, Camera? through = null)
    {
        Game.Run(afterSeconds);
        Directory.CreateDirectory(shotsFolder);
        var path = Path.Combine(shotsFolder, language is null ? $"{name}.png" : $"{name}-{language}.png");
        Texture Take() => (through is null ? Graphics.Screenshot() : Graphics.Photograph(through))!;
        File.WriteAllBytes(path, (fastWindow?.Picture(Take) ?? Take()).EncodePng());
        Console.WriteLine(path);
        foreach (var problem in ScreenAudit.Problems())
        {
            Console.Error.WriteLine($"{Path.GetFileName(path)}: {problem}");
            flaws++;
        }
    }

    /// <summary>Waits for a screen to open fully, and saves it as screen-Class.png.</summary>
    public T ShootScreen<T>(float afterSeconds = 1) where T : class
    {
        var screen = Game.Find<T>();
        Shoot($"screen-{typeof(T).Name}", afterSeconds);
        return screen;
    }

    public int ReportFailures() => Math.Max(session?.ReportFailures() ?? 0, Math.Min(flaws, 1));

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
        if (language is not null)
            launched.Game.SetLanguage(language);
        return launched;
    }
}
