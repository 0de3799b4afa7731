namespace Tarvello.Engine;

/// <summary>All that the engine takes from the machine. A window supplies one, and so does a test.</summary>
public abstract class Host
{
    public required string DataFolder { get; init; }
    public required AppSettings Settings { get; init; }
    public required int Seed { get; init; }

    /// <summary>The <c>assets</c> folder: beside the program once published, otherwise the repository's.</summary>
    public static string AssetsFolder { get; } = FindAssets();

    /// <summary>Seconds since the start. Read from any thread.</summary>
    public abstract double RealTime { get; }

    public abstract DateTime UtcNow { get; }

    /// <summary>The picture's size in pixels, without any letterbox. Touches are in the same pixels.</summary>
    public abstract (int Width, int Height) ScreenSize { get; }

    public virtual Rect SafeArea => new(0, 0, ScreenSize.Width, ScreenSize.Height);

    public abstract float Dpi { get; }
    public abstract DeviceInfo Device { get; }
    public abstract bool HasNetwork { get; }
    public abstract string Clipboard { get; set; }

    public bool QuitRequested { get; set; }

    /// <summary>Shows a web page. The address is known to be http or https.</summary>
    public abstract void OpenUrl(Uri address);

    /// <summary>Keeps the display from dimming or sleeping while the program runs.</summary>
    public virtual void KeepDisplayAwake()
    {
    }

    /// <summary>Gives the system back what native code has freed but still holds.</summary>
    public virtual void ReleaseFreedMemory()
    {
    }

    static string FindAssets()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            string assets = Path.Combine(folder.FullName, "assets");
            if (File.Exists(Path.Combine(assets, AppSettings.FileName)))
                return assets;
        }

        return Path.Combine(AppContext.BaseDirectory, "assets");
    }
}
