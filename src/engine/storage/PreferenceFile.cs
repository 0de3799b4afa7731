using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tarvello.Engine;

/// <summary>The preferences on disk: one flat JSON object of texts and numbers, and the last good one beside it.</summary>
sealed class PreferenceFile(string path)
{
    readonly Lock writing = new();
    Dictionary<string, object>? pending;
    byte[]? lastGood;

    string BackupPath => path + ".bak";

    /// <summary>The last good copy as this launch found it, before its first write put the file that it read there.</summary>
    public Dictionary<string, object> Backup { get; private set; } = [];

    public Dictionary<string, object> Read()
    {
        // Read first, so that the file read next, when it reads, is the one kept as the last good one.
        Backup = TryRead(BackupPath) ?? [];
        if (TryRead(path) is { } values)
            return values;

        if (File.Exists(path))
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
                byte[] bytes = Serialize(snapshot);
                AtomicFile.Write(BackupPath, lastGood ?? bytes);
                AtomicFile.Write(path, bytes);
                lastGood = bytes;
            }
            catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
            {
                DiskRefusal.Report($"[Preferences] Could not save: {exception.Message}");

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

    static byte[] Serialize(Dictionary<string, object> values)
    {
        using var stream = new MemoryStream();
        var readable = new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        using (var writer = new Utf8JsonWriter(stream, readable))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value is double number)
                    writer.WriteNumber(key, number);
                else
                    writer.WriteString(key, (string)value);
            }

            writer.WriteEndObject();
        }

        return stream.ToArray();
    }

    Dictionary<string, object>? TryRead(string file)
    {
        if (!File.Exists(file))
            return null;

        try
        {
            byte[] bytes = File.ReadAllBytes(file);
            using var document = JsonDocument.Parse(new MemoryStream(bytes));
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

            lastGood = bytes;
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
        for (int number = 2; File.Exists(aside); number++)
            aside = $"{path}.bad{number}";

        try
        {
            File.Move(path, aside);
        }
        catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
        {
            DiskRefusal.Report($"[Preferences] Could not set the unreadable file aside: {exception.Message}");
        }
    }
}
