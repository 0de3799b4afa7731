using System.Text;

namespace Hollen.Utils;

/// <summary>
/// Files in the app's writable folder. Paths are relative to it unless the call says otherwise, and because names come from
/// downloaded catalogues, one that would leave it throws. So do the system's file errors. Files appear whole or not at all.
/// </summary>
public static class FileUtilities
{
    public static string GetWritableFolder() => App.FilesFolder;

    public static string GetWritablePath(string relativeFilePath) => Inside(GetWritableFolder(), relativeFilePath);

    public static string FileUrl(string relativeFilePath) => new Uri(GetWritablePath(relativeFilePath)).AbsoluteUri;

    /// <param name="replace">Empties a folder that exists; refused for the writable folder itself.</param>
    public static void CreateDirectory(string folder, bool replace = false)
    {
        string path = GetWritablePath(folder);
        if (replace && IsWritableFolder(path))
            throw new ArgumentException($"'{folder}' is the game's whole folder, which is never emptied.", nameof(folder));
        if (replace && Directory.Exists(path))
            Directory.Delete(path, recursive: true);
        Directory.CreateDirectory(path);
    }

    /// <summary>
    /// Null when there is no such file; one past <paramref name="limit"/>, or a pipe, throws as a file error, and so does an
    /// absolute path outside the game's own files.
    /// </summary>
    /// <param name="limit">The most bytes that a file of its kind holds: one of <see cref="FileLimits"/>.</param>
    public static byte[]? LoadFile(string? filePath, long limit, bool isAbsolutePath = false) =>
        Resolve(filePath, isAbsolutePath) is { } path && File.Exists(path) ? LocalFile.Read(path, Origin.Game, limit) : null;

    /// <summary>The lines of <see cref="LoadFile"/>'s text, behind any byte-order mark.</summary>
    public static string[]? LoadTextFile(string? filePath, long limit, bool isAbsolutePath = false) =>
        LoadFile(filePath, limit, isAbsolutePath) is { } bytes ? Lines(BoundedFile.Decode(bytes)) : null;

    public static string[]? GetFiles(string? directoryPath, bool isAbsolutePath = false) =>
        Resolve(directoryPath, isAbsolutePath) is { } path && Directory.Exists(path) ? Directory.GetFiles(path) : null;

    /// <summary>Also makes the file's folder, ready for the write that usually follows a miss.</summary>
    public static bool IsFileExist(string? filePath, bool isAbsolutePath = false)
    {
        if (Resolve(filePath, isAbsolutePath) is not { } path)
            return false;

        MakeFolderOf(path);
        return File.Exists(path);
    }

    /// <returns>The full path.</returns>
    public static string? SaveFile(byte[] bytes, string? filePath, bool isAbsolutePath = false) =>
        SaveFileOtherThread(bytes, Resolve(filePath, isAbsolutePath));

    public static string? SaveTextFile(string strings, string? filePath, bool isAbsolutePath = false, bool isSaveResource = false)
    {
        if (isSaveResource && !string.IsNullOrEmpty(filePath))
            SaveFileToResource(strings, filePath);
        return SaveFile(Encoding.UTF8.GetBytes(strings), filePath, isAbsolutePath);
    }

    public static void SaveFileToResource(string data, string path) =>
        SaveFileOtherThread(Encoding.UTF8.GetBytes(data), Inside(Path.Join(App.DataFolder, "Resources"), path));

    /// <summary>Takes an absolute path and touches no engine state, so any thread may call it.</summary>
    public static string? SaveFileOtherThread(byte[] bytes, string? filePath)
    {
        if (string.IsNullOrEmpty(filePath))
            return null;

        AtomicFile.Write(filePath, bytes);
        return filePath;
    }

    public static bool DeleteFile(string? filePath, bool isAbsolutePath = false)
    {
        if (Resolve(filePath, isAbsolutePath) is not { } path || !File.Exists(path))
            return false;

        File.Delete(path);
        return true;
    }

    /// <summary>Runs work on a cache, which the game can do without: a refused name or a file error is only logged.</summary>
    public static T? OrWarn<T>(Func<T> cacheWork)
    {
        try
        {
            return cacheWork();
        }
        catch (Exception failure) when (AtomicFile.IsDiskFailure(failure))
        {
            DiskRefusal.Report("[FileUtilities] " + failure.Message);
            return default;
        }
        catch (ArgumentException failure)
        {
            Log.Warning("[FileUtilities] " + failure.Message);
            return default;
        }
    }

    static string[] Lines(string text)
    {
        var lines = text.Split(["\r\n", "\r", "\n"], StringSplitOptions.None);
        return lines[^1] == "" ? lines[..^1] : lines;
    }

    static string? Resolve(string? path, bool isAbsolutePath) =>
        string.IsNullOrEmpty(path) ? null : isAbsolutePath ? path : GetWritablePath(path);

    static string Inside(string folder, string relativePath)
    {
        string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        string path = Path.GetFullPath(root + relativePath);
        return path.StartsWith(root, StringComparison.Ordinal)
            ? path
            : throw new UnauthorizedAccessException($"'{relativePath}' lies outside the game's folder.");
    }

    static bool IsWritableFolder(string path) =>
        Path.TrimEndingDirectorySeparator(path) == Path.TrimEndingDirectorySeparator(Path.GetFullPath(GetWritableFolder()));

    static void MakeFolderOf(string path) => Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
}
