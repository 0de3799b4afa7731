using System.Text;

namespace Tarvello.Game;

public static partial class Localization
{
    /// <summary>The text resource that serves until the downloaded table arrives.</summary>
    public const string BuiltInTable = "Localization";

    static char mSeparated = '\t';

    /// <summary>Listeners are being told of a load; what they load in turn is merged.</summary>
    static bool mMerging;

    /// <summary>Reads a table whose header names the languages and whose other records are a key and its texts.</summary>
    /// <exception cref="InvalidDataException">The header names a language twice.</exception>
    public static bool Load(byte[]? bytes, bool merge = false, char separated = '\t')
    {
        if (bytes is not { Length: > 0 })
            return false;
        mSeparated = separated;
        var reader = new ByteReader(bytes);
        if (reader.Read(separated) is not [_, _, ..] header)
            return false;

        string[] names = [.. header[1..]];
        if (names.Distinct().Count() < names.Length)
            throw new InvalidDataException("The localization table names a language twice.");

        localizationHasBeenSet &= mLanguage.Length > 0;
        var merging = localizationHasBeenSet && (merge || mMerging) && mLanguages is [_, ..];
        if (!merging)
            StartAfresh(names);

        var columns = Array.ConvertAll(names, ColumnFor);
        while (reader.Read(separated) is [var key, ..] cells)
            if (key.Length > 0 && cells.Count > 1)
                AddRow(cells, columns, merging);

        AnnounceLoad();
        return true;
    }

    static void StartAfresh(string[] names)
    {
        mDictionary.Clear();
        mLanguages = names;
        if (!localizationHasBeenSet)
            mLanguage = Preferences.GetString(LanguagePreference, names[0]);
        localizationHasBeenSet = true;

        // A table without the current language must not leave its column pointing at another one.
        mLanguageIndex = Array.IndexOf(names, mLanguage);
    }

    /// <summary>A new language gets a new column, in which every row starts with its first text.</summary>
    static int ColumnFor(string name)
    {
        mLanguages ??= [];
        if (Array.IndexOf(mLanguages, name) is >= 0 and var column)
            return column;

        mLanguages = [.. mLanguages, name];
        foreach (var (key, row) in mDictionary.ToArray())
            mDictionary[key] = [.. row, row[0]];
        return mLanguages.Length - 1;
    }

    static void AddRow(List<string> cells, int[] columns, bool merging)
    {
        var key = cells[0];
        var known = mDictionary.GetValueOrDefault(key);
        if (known is not null && !merging)
            Log.Warning($"Localization key '{key}' is already present");

        var row = mDictionary[key] = merging && known is not null ? known : new string?[mLanguages!.Length];
        for (var i = 0; i < columns.Length && i + 1 < cells.Count; i++)
            row[columns[i]] = cells[i + 1];
    }

    static void AnnounceLoad()
    {
        if (mMerging)
            return;
        mMerging = true;
        Log.Guard(onLocalize);
        mMerging = false;
    }

    static void EnsureLoaded()
    {
        if (!localizationHasBeenSet)
            LoadDictionary(SavedLanguage);
    }

    /// <summary>Loads what is built in: the table, or else a list for the one language.</summary>
    static bool LoadDictionary(string value)
    {
        var table = localizationHasBeenSet ? null : BuiltIn(BuiltInTable);
        localizationHasBeenSet = true;
        if (Load(table, merge: false, mSeparated))
            return true;

        var name = value.Length > 0 ? value : mLanguage;
        if (BuiltIn(name) is not { } list)
            return false;

        (mLanguage, mLanguages, mLanguageIndex) = (name, [name], -1);
        mOldDictionary = new ByteReader(list).ReadDictionary();
        Preferences.SetString(LanguagePreference, name);
        onLocalize?.Invoke();
        return true;
    }

    static byte[]? BuiltIn(string name) => Resources.Load<string>(name) is { } text ? Encoding.UTF8.GetBytes(text) : null;
}
