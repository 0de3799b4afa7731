namespace Hollen.Utils;

/// <summary>A record that is kept in the preference store as the JSON text of its public fields.</summary>
public abstract class StorageDataBase
{
    public void SaveData(string key) => Preferences.SetString(key, Json.Write(this));

    /// <summary>Null when nothing is stored; throws when the stored text is not a record.</summary>
    public static T? LoadData<T>(string key) where T : StorageDataBase =>
        Preferences.Has(key) ? Json.Read<T>(Preferences.GetString(key)) ?? throw new FormatException($"{key} is empty.") : null;
}
