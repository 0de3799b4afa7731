namespace Tarvello.Engine;

/// <summary>The running program: its folders, settings and life.</summary>
public static class App
{
    /// <summary>The package's name, as stores and servers know it.</summary>
    public const string Identifier = "games.tarvello.runner";

    /// <summary>Raised with true on going to the background, and with false on coming back.</summary>
    public static event Action<bool>? Paused;

    public static event Action? Quitting;

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public static AppSettings Settings => World.Host.Settings;

    public static string AssetsFolder => Host.AssetsFolder;
    public static string DataFolder => World.Host.DataFolder;

    /// <summary>Where the game keeps its own files.</summary>
    public static string FilesFolder => Path.Combine(DataFolder, "files");

    public static string CacheFolder => Path.Combine(DataFolder, "cache");

    public static bool IsOnline =>
        Settings.Reachability == Reachability.Auto ? World.Host.HasNetwork : Settings.Reachability == Reachability.Online;

    /// <summary>Frames a second that the window is paced to.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    public static string Clipboard
    {
        get => World.Host.Clipboard;
        set => World.Host.Clipboard = value;
    }

    /// <summary>The program ends after this frame.</summary>
    public static void Quit() => World.Host.QuitRequested = true;

    /// <summary>Shows a web page. Addresses may come from a server, so anything but http and https is refused.</summary>
    public static void OpenUrl(string? url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            World.Host.OpenUrl(address);
        else
            Log.Warning($"[App] Not a web address: {url}");
    }

    /// <summary>
    /// Collects everything, compacts large objects too, and gives back all memory that is free. It can take longer than
    /// a frame: only for moments when nothing moves.
    /// </summary>
    public static void TidyMemory()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        World.Host.ReleaseFreedMemory();
    }

    internal static void RaisePaused(bool paused) => Log.Guard(() => Paused?.Invoke(paused));

    internal static void RaiseQuitting() => Log.Guard(Quitting);
}
