/*
 * Deletes what a folder holds, and on request the folder itself, but only if walking up its
 * parents reaches the app's files or cache folder without meeting a link. Entries are deleted one
 * by one, so a disk failure on one is logged and the rest are still tried.
 */
namespace Tarvello.Game;

public sealed partial class GMTool
{
    /// <summary>Empties one of the game's own folders, or one inside them. A link is removed, never followed.</summary>
    public static void DeleteAllFilesAndFolders(string path, bool deleteThisPath = false)
    {
        // IsOwnFolder compares full names as exact text, so a trailing separator would make
        // "files/" differ from "files".
        var folder = new DirectoryInfo(Path.TrimEndingDirectorySeparator(Path.GetFullPath(path)));
        if (!folder.Exists)
            return;
        if (!IsOwnFolder(folder))
        {
            Engine.Log.Warning($"Cannot delete: {path}: it is not a folder of the game's.");
            return;
        }

        foreach (var entry in folder.GetFileSystemInfos())
            Delete(entry);
        if (deleteThisPath)
            Delete(folder);
    }

    /// <summary>
    /// The climb ends above the drive's root, where the parent is null and fails the pattern,
    /// giving false.
    /// </summary>
    static bool IsOwnFolder(DirectoryInfo? folder) => folder is { LinkTarget: null }
        && (folder.FullName == Path.GetFullPath(App.FilesFolder)
            || folder.FullName == Path.GetFullPath(App.CacheFolder)
            || IsOwnFolder(folder.Parent));

    static void Delete(FileSystemInfo entry)
    {
        try
        {
            if (entry is DirectoryInfo { LinkTarget: null } folder)
                folder.Delete(recursive: true);
            else
                entry.Delete();
        }
        catch (Exception failure) when (AtomicFile.IsDiskFailure(failure))
        {
            Engine.Log.Info($"Cannot delete: {entry.FullName}: {failure.Message}");
        }
    }
}
