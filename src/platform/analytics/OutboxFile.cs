using System.Globalization;
using System.Text;
using Newtonsoft.Json;

namespace Tarvello.Platform;

/// <summary>A file of events, one JSON object a line. A full file is moved aside, replacing the one moved before it.</summary>
public sealed class OutboxFile(string fileName)
{
    public const long RotateAtBytes = 2 * 1024 * 1024;

    FileStream? stream;
    bool failureReported;

    public static string Folder => Path.Combine(App.DataFolder, "outbox");

    public void Write(string name, object parameters)
    {
        string time = Clock.UtcNow.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture);
        string line = JsonConvert.SerializeObject(new { time, name, parameters }) + "\n";
        try
        {
            OpenWithRoom().Write(Encoding.UTF8.GetBytes(line));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!failureReported)
                DiskRefusal.Report($"[Outbox] {fileName} cannot be written: {e.Message}");
            failureReported = true;
        }
    }

    FileStream OpenWithRoom()
    {
        string path = Path.Combine(Folder, fileName);
        stream ??= Open(path);
        if (stream.Position < RotateAtBytes)
            return stream;

        stream.Dispose();
        stream = null;
        File.Move(path, path + ".1", overwrite: true);
        return stream = Open(path);
    }

    // Unbuffered, so that an event outlives a process that is killed right after it.
    static FileStream Open(string path)
    {
        Directory.CreateDirectory(Folder);
        AtomicFile.MakeWayFor(path);
        return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
    }
}
