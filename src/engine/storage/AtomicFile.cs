using System.Text;
using System.Text.RegularExpressions;

namespace Tarvello.Engine;

/// <summary>
/// Writes files that appear whole or not at all, whenever the process dies. A write goes first to a temporary file beside
/// its file, named after the file and the writing thread, which a kill at the wrong moment leaves behind.
/// </summary>
public static partial class AtomicFile
{
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string temporary = $"{path}.{Environment.CurrentManagedThreadId}.tmp";
        try
        {
            // Whatever holds the name is replaced, never written through: a link there may lead to a file of someone else's.
            File.Delete(temporary);
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch when (File.Exists(temporary))
        {
            File.Delete(temporary);
            throw;
        }
    }

    /// <summary>
    /// Readies the name of a file that is written in place, rather than replaced whole. A link there is removed, never
    /// written through: it may lead to a file of someone else's, or make one. So is anything there that holds no bytes,
    /// such as a pipe, whose opening would hold the writer up until something reads it.
    /// </summary>
    public static void MakeWayFor(string path)
    {
        var found = new FileInfo(path);
        if (found.LinkTarget is not null || found.Exists && found.Length == 0)
            found.Delete();
    }

    /// <summary>True for what a missing, full or read-only disk throws.</summary>
    public static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Deletes the temporary files that writes of one file left. Only while no other process writes it.</summary>
    public static void RemoveLeftoversOf(string path) =>
        RemoveLeftovers(Path.GetDirectoryName(Path.GetFullPath(path))!, Path.GetFileName(path));

    /// <summary>
    /// Deletes the temporary files that writes left in a folder of the data folder and below. Only while no other process
    /// writes. A folder that is a link, or is reached through one, is left alone, as is one outside the data folder: what a
    /// link leads to is not the game's own.
    /// </summary>
    public static void RemoveLeftoversIn(string folder, string dataFolder)
    {
        if (IsOwnFolder(folder, dataFolder))
            RemoveLeftovers(folder, of: null);
    }

    /// <summary>
    /// Whether a folder lies in the data folder without a link on the way: what a link leads to is not the game's own.
    /// </summary>
    public static bool IsOwnFolder(string folder, string dataFolder)
    {
        static string Full(string path) => Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));

        string root = Full(dataFolder);
        for (var part = Full(folder); part != root; part = Path.GetDirectoryName(part))
        {
            if (part is null || new DirectoryInfo(part).LinkTarget is not null)
                return false;
        }

        return true;
    }

    static void RemoveLeftovers(string folder, string? of)
    {
        // A link may lead out of the game's folders, to files that are not its own.
        var search = new EnumerationOptions
        {
            RecurseSubdirectories = of is null, AttributesToSkip = FileAttributes.ReparsePoint, IgnoreInaccessible = true,
        };
        try
        {
            if (!Directory.Exists(folder))
                return;

            foreach (string file in Directory.EnumerateFiles(folder, "*.tmp", search))
            {
                var name = Temporary().Match(Path.GetFileName(file));
                if (name.Success && (of is null || name.Groups[1].Value == of))
                    File.Delete(file);
            }
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            DiskRefusal.Report($"[AtomicFile] Could not remove what an earlier write left: {exception.Message}");
        }
    }

    /// <summary>Whether a file's name is that of a write's temporary file, which may still be under way.</summary>
    public static bool IsTemporary(string fileName) => Temporary().IsMatch(fileName);

    /// <summary>A temporary file's name: its file's, the writing thread's number, and ".tmp".</summary>
    [GeneratedRegex(@"^(.+)\.[0-9]+\.tmp$")]
    private static partial Regex Temporary();
}
