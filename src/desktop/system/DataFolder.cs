using System.Runtime;

namespace Tarvello.Desktop;

/// <summary>The folder that the game writes to, held by one process at a time.</summary>
sealed class DataFolder : IDisposable
{
    readonly FileStream? hold;

    DataFolder(string path, FileStream? hold) => (Path, this.hold) = (path, hold);

    public string Path { get; }

    public bool IsWritable => hold is not null;

    static string PerUser => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Tarvello");

    /// <summary>A folder that cannot be written to does not stop the game: it plays without saving.</summary>
    public static DataFolder Hold(string? folder)
    {
        var path = System.IO.Path.GetFullPath(string.IsNullOrWhiteSpace(folder) ? PerUser : folder);
        var lockFile = System.IO.Path.Combine(path, "game.lock");
        try
        {
            Directory.CreateDirectory(path);
            return new DataFolder(path, new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException) when (File.Exists(lockFile))
        {
            throw new LaunchException($"Tarvello is already running with the data folder {path}.");
        }
        catch (Exception problem) when (AtomicFile.IsDiskFailure(problem))
        {
            // This line is all that the player hears of it: the writes that fail later are not mentioned again.
            Console.Error.WriteLine($"Cannot write to {path}, so progress will not be saved: {problem.Message}");
            DiskRefusal.MarkTold();
            return new DataFolder(path, null);
        }
    }

    /// <summary>
    /// Half of a start is spent compiling. The runtime notes what one start needed, and compiles it ahead in the next.
    /// </summary>
    public void SpeedUpStarts()
    {
        if (hold is null)
            return;
        ProfileOptimization.SetProfileRoot(Path);
        ProfileOptimization.StartProfile("startup.profile");
    }

    /// <summary>
    /// Only one process holds the folder, so the temporary files in it were left by writes that a kill cut short. Only the
    /// game's own are removed: those of its preferences, and those in its own folders.
    /// </summary>
    public void RemoveLeftovers()
    {
        if (hold is null)
            return;

        Preferences.RemoveLeftovers();
        foreach (string folder in (string[])[App.FilesFolder, App.CacheFolder, Tarvello.Platform.OutboxFile.Folder])
            AtomicFile.RemoveLeftoversIn(folder, Path);
    }

    public void Dispose() => hold?.Dispose();
}
