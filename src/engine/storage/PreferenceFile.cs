using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tarvello.Engine;

/// <summary>
/// The preferences on disk: one flat JSON object of texts and numbers, and a copy beside it. Each write puts the same bytes in
/// both, the file first, so that whichever of them is damaged, the other holds the last values written.
/// </summary>
sealed class PreferenceFile(string path)
{
    readonly Lock writing = new();
    readonly HashSet<string> toldTooLong = [];
    Dictionary<string, object>? pending;
    bool isFailureTold;

    string BackupPath => path + ".bak";

    /// <summary>The copy as this launch found it, before its first write replaced it.</summary>
    public Dictionary<string, object> Backup { get; private set; } = [];

    public Dictionary<string, object> Read()
    {
        Backup = TryRead(BackupPath) ?? [];
        if (TryRead(path) is { } values)
            return values;

        if (File.Exists(path) || Directory.Exists(path))
            SetAside();

        // The backup also serves when a start that set the file aside was killed before it wrote a new one.
        return new(Backup);
    }

    /// <summary>Only the newest of several waiting snapshots is written.</summary>
    public void WriteSoon(Dictionary<string, object> snapshot)
    {
        Volatile.Write(ref pending, snapshot);
        Background.Run(WritePending);
    }

    /// <summary>Returns once nothing is left to write, or the disk has refused it.</summary>
    public void WritePending()
    {
        lock (writing)
        {
            if (Interlocked.Exchange(ref pending, null) is not { } snapshot)
                return;

            try
            {
                byte[] bytes = SerializeWithin(snapshot);
                AtomicFile.Write(path, bytes);
                AtomicFile.Write(BackupPath, bytes);
            }
            catch (Exception exception)
            {
                // Whatever the failure, it would come back at every save: it is said once.
                string message = $"[Preferences] Could not save: {exception.Message}";
                if (AtomicFile.IsDiskFailure(exception))
                    DiskRefusal.Report(message);
                else if (!isFailureTold)
                    Log.Error(message);
                else
                    Log.Info(message);
                isFailureTold |= !AtomicFile.IsDiskFailure(exception);

                // Kept for the next attempt, unless something newer is already waiting.
                Interlocked.CompareExchange(ref pending, snapshot, null);
            }
        }
    }

    public void RemoveLeftovers()
    {
        AtomicFile.RemoveLeftoversOf(path);
        AtomicFile.RemoveLeftoversOf(BackupPath);
    }

    /// <summary>
    /// The values as a file that the next start can read: while they would make it larger than
    /// <see cref="FileLimits.Preferences"/>, the longest text is left out of it, and the log says so.
    /// </summary>
    byte[] SerializeWithin(Dictionary<string, object> values)
    {
        var kept = values;
        byte[]? bytes;
        while ((bytes = Serialize(kept)) is null)
        {
            if (ReferenceEquals(kept, values))
                kept = new(values);
            var (key, longest) = kept.Where(value => value.Value is string)
                .Select(value => (value.Key, Length: ((string)value.Value).Length)).MaxBy(value => value.Length);
            kept.Remove(key);
            string message = $"[Preferences] '{key}' holds {longest} characters, too many to save, and is left out.";
            if (toldTooLong.Add(key))
                Log.Warning(message);
            else
                Log.Info(message);
        }

        return bytes;
    }

    /// <summary>Null when the file would be larger than <see cref="FileLimits.Preferences"/>.</summary>
    static byte[]? Serialize(Dictionary<string, object> values)
    {
        using var stream = new MemoryStream();
        var readable = new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        using (var writer = new Utf8JsonWriter(stream, readable))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
            {
                // So long a text cannot fit, and the writer refuses one of about 166 million characters outright.
                if (value is string text && text.Length > FileLimits.Preferences)
                    return null;
                if (value is double number)
                    writer.WriteNumber(key, number);
                else
                    writer.WriteString(key, (string)value);
                if (writer.BytesCommitted + writer.BytesPending > FileLimits.Preferences)
                    return null;
            }

            writer.WriteEndObject();
        }

        return stream.Length > FileLimits.Preferences ? null : stream.ToArray();
    }

    /// <summary>Null when there is no such file, or none that can be read.</summary>
    static Dictionary<string, object>? TryRead(string file)
    {
        if (!File.Exists(file) && !Directory.Exists(file))
            return null;

        try
        {
            using var document = JsonDocument.Parse(BoundedFile.ReadText(file, FileLimits.Preferences));
            Dictionary<string, object> values = [];
            foreach (var member in document.RootElement.EnumerateObject())
            {
                if (member.Value.ValueKind == JsonValueKind.String)
                    values[member.Name] = member.Value.GetString()!;
                else if (member.Value.ValueKind == JsonValueKind.Number && double.IsFinite(member.Value.GetDouble()))
                    values[member.Name] = member.Value.GetDouble();
                else
                    Log.Warning($"[Preferences] '{member.Name}' is neither text nor a number, and is ignored.");
            }

            return values;
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidOperationException || AtomicFile.IsDiskFailure(exception))
        {
            Log.Error($"[Preferences] {Path.GetFileName(file)} is unreadable: {exception.Message}");
            return null;
        }
    }

    void SetAside()
    {
        string aside = path + ".bad";
        for (int number = 2; File.Exists(aside) || Directory.Exists(aside); number++)
            aside = $"{path}.bad{number}";

        try
        {
            if (Directory.Exists(path))
                Directory.Move(path, aside);
            else
                File.Move(path, aside);
        }
        catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
        {
            DiskRefusal.Report($"[Preferences] Could not set the unreadable file aside: {exception.Message}");
        }
    }
}
