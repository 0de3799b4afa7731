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
    /// <exception cref="LaunchException">Another game holds the folder, or its lock is something that cannot be held.</exception>
    public static DataFolder Hold(string? folder)
    {
        var path = System.IO.Path.GetFullPath(string.IsNullOrWhiteSpace(folder) ? PerUser : folder);
        var lockFile = System.IO.Path.Combine(path, "game.lock");
        try
        {
            Directory.CreateDirectory(path);
            return new DataFolder(path, Take(lockFile, path));
        }
        catch (Exception problem) when (AtomicFile.IsDiskFailure(problem))
        {
            // This line is all that the player hears of it: the writes that fail later are not mentioned again.
            Console.Error.WriteLine($"Cannot write to {path}, so progress will not be saved: {problem.Message}");
            DiskRefusal.MarkTold();
            return new DataFolder(path, null);
        }
    }

    /// <summary>Opens the lock, made when there is none, and holds it for as long as it is open.</summary>
    /// <exception cref="IOException">There is no lock, and none can be made.</exception>
    static FileStream Take(string lockFile, string path)
    {
        // What a link leads to is not the game's to make or hold, and a folder cannot be held.
        var found = new FileInfo(lockFile);
        if (found.LinkTarget is not null)
            throw Unholdable(lockFile, "is a link");
        if (Directory.Exists(lockFile))
            throw Unholdable(lockFile, "is a folder");

        // Opening a pipe blocks until something opens it for writing, so the opening waits on another thread. One that never
        // opens is left there: the game ends at once.
        bool lockExisted = found.Exists;
        var opening = Task.Factory.StartNew(() => new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None),
            TaskCreationOptions.LongRunning);
        try
        {
            if (!opening.Wait(BoundedFile.Patience))
                throw Unholdable(lockFile, "is not a plain file");
        }
        catch (AggregateException failure) when (failure.InnerException is { } inner)
        {
            throw inner switch
            {
                // With no lock there before, the failure lies in making one.
                _ when !lockExisted => inner,
                IOException => new LaunchException($"Tarvello is already running with the data folder {path}."),
                UnauthorizedAccessException => Unholdable(lockFile, $"cannot be opened ({inner.Message})"),
                _ => inner,
            };
        }

        var held = opening.Result;
        if (held.CanSeek)
            return held;
        held.Dispose();
        throw Unholdable(lockFile, "is not a plain file");
    }

    static LaunchException Unholdable(string lockFile, string reason) =>
        new($"{lockFile} {reason}, so the game cannot hold the data folder; remove it.");

    /// <summary>
    /// Half of a start is spent compiling. The runtime notes what one start needed, and compiles it ahead in the next.
    /// </summary>
    public void SpeedUpStarts()
    {
        const string profile = "startup.profile";
        if (hold is null)
            return;
        try
        {
            // The runtime reads and writes the profile in place.
            AtomicFile.MakeWayFor(System.IO.Path.Combine(Path, profile));
        }
        catch (Exception problem) when (AtomicFile.IsDiskFailure(problem))
        {
            return;
        }

        ProfileOptimization.SetProfileRoot(Path);
        ProfileOptimization.StartProfile(profile);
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
