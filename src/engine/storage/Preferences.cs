namespace Tarvello.Engine;

/// <summary>
/// Small values that outlast the process. Changes reach the disk within a second, and before exit. The game changes them on
/// its main thread; a save may also be asked for from another, so every change and every copy for saving holds the lock.
/// </summary>
public static class Preferences
{
    // Changes come in bursts; this gathers one into a single write.
    const float WriteDelay = 0.25f;

    static readonly Lock gate = new();
    static Dictionary<string, object> values = [];
    static PreferenceFile file = null!;
    static float? changedAt;
    static bool isSealed;

    public static bool Has(string key) => values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) =>
        values.GetValueOrDefault(key) is double number && double.IsInteger(number) ? (int)number : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        values.GetValueOrDefault(key) is double number ? (float)number : fallback;

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    /// <summary>
    /// The text under a key in the store's backup as this launch found it: what the last write put there, which damage to
    /// the store or an edit of it alone leaves as it was. Empty when none.
    /// </summary>
    public static string GetBackupString(string key) => file.Backup.GetValueOrDefault(key) as string ?? "";

    /// <inheritdoc cref="GetBackupString"/>
    public static int GetBackupInt(string key, int fallback = 0) =>
        file.Backup.GetValueOrDefault(key) is double number && double.IsInteger(number) ? (int)number : fallback;

    public static void SetInt(string key, int value) => Set(key, (double)value);

    /// <summary>JSON has no infinities, so a value that is not finite is stored as 0.</summary>
    public static void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? (double)value : 0d);

    public static void SetString(string key, string? value) => Set(key, value ?? "");

    public static void Delete(string key)
    {
        lock (gate)
        {
            if (values.Remove(key))
                MarkChanged();
        }
    }

    public static void DeleteAll()
    {
        lock (gate)
        {
            values.Clear();
            MarkChanged();
        }
    }

    /// <summary>Starts writing any changes now, off the main thread. Any thread may call it.</summary>
    public static void Save()
    {
        Dictionary<string, object> snapshot;
        lock (gate)
        {
            if (changedAt is null || isSealed)
                return;

            changedAt = null;
            snapshot = new(values);
        }

        file.WriteSoon(snapshot);
    }

    /// <summary>What the store holds now is what the next start finds, whoever else writes to it on the way out.</summary>
    public static void Seal()
    {
        Save();
        isSealed = true;
    }

    /// <summary>Deletes what writes that a kill cut short left beside the file; only while no other process writes it.</summary>
    public static void RemoveLeftovers() => file.RemoveLeftovers();

    internal static void Open(string path)
    {
        file = new(path);
        values = file.Read();
    }

    internal static void Tick()
    {
        if (Clock.RealTime - changedAt >= WriteDelay)
            Save();
    }

    /// <summary>
    /// Writes any changes, and returns once they are on disk or the disk has refused them. For the end, from any thread.
    /// </summary>
    public static void Flush()
    {
        Save();
        file.WritePending();
    }

    static void Set(string key, object value)
    {
        if (value.Equals(values.GetValueOrDefault(key)))
            return;

        lock (gate)
        {
            values[key] = value;
            MarkChanged();
        }
    }

    static void MarkChanged() => changedAt ??= Clock.RealTime;
}
