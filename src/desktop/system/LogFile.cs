using System.Globalization;
using System.Text;

namespace Tarvello.Desktop;

/// <summary>
/// Keeps the log on disk, with one older file beside it. When the disk fails, the serious entries go to the terminal.
/// </summary>
sealed class LogFile : IDisposable
{
    readonly Lock gate = new();
    readonly string path;
    FileStream? file;
    bool failed;

    /// <param name="isRefused">The player has been told that the folder cannot be written, so nothing is tried.</param>
    public LogFile(string path, bool isRefused)
    {
        (this.path, failed) = (path, isRefused);
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (gate)
            file?.Dispose();
    }

    void Write(LogEntry entry)
    {
        var line = string.Create(CultureInfo.InvariantCulture,
            $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {entry.Level} {entry.Message}\n");
        lock (gate)
        {
            if (!failed)
                Append(line);
            if (entry.Level == LogLevel.Exception || failed && entry.Level != LogLevel.Info)
                Console.Error.Write(line);
        }
    }

    void Append(string line)
    {
        try
        {
            file ??= Open();
            if (file.Position > FileLimits.GameLog)
            {
                file.Dispose();
                File.Move(path, path + ".1", overwrite: true);
                file = Open();
            }
            file.Write(Encoding.UTF8.GetBytes(line));
        }
        catch (Exception problem) when (AtomicFile.IsDiskFailure(problem))
        {
            failed = true;
            Console.Error.WriteLine($"Cannot write the log: {problem.Message}");
        }
    }

    FileStream Open()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        AtomicFile.MakeWayFor(path);
        return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
    }
}
