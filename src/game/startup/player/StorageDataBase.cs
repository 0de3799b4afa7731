namespace Hollen.Utils;

/// <summary>A record that is kept in the preference store as the JSON text of its public fields.</summary>
public abstract class StorageDataBase
{
    public void SaveData(string key) => Preferences.SetString(key, Json.Write(this));

    /// <summary>Null when nothing is stored; throws when the stored text is not a record at all.</summary>
    public static T? LoadData<T>(string key) where T : StorageDataBase =>
        Preferences.Has(key) ? Read<T>(key, Preferences.GetString(key)) : null;

    /// <summary>
    /// A value that cannot be read costs only itself: its field keeps its initial value, and the log names it. Throws when
    /// the text is not a record at all.
    /// </summary>
    public static T Read<T>(string key, string text) where T : StorageDataBase
    {
        var record = Json.ReadTolerantly<T>(text, out var unread) ?? throw new FormatException($"{key} is empty.");
        foreach (string value in unread)
            Log.Warning($"[StorageDataBase] {key}: kept the initial value of {value}");
        return record;
    }
}
