using System.Globalization;

namespace Tarvello.Game;

/// <summary>Every visible text by its key, in the current language.</summary>
public static partial class Localization
{
    public const string LanguagePreference = "Language";

    const string DefaultLanguage = "English";

    static readonly Dictionary<string, string?[]> mDictionary = [];
    static readonly Dictionary<string, string> mReplacement = [];

    /// <summary>The texts of a list for a single language, the format to fall back on when there is no table.</summary>
    static Dictionary<string, string> mOldDictionary = [];

    static string[]? mLanguages;
    static string mLanguage = "";
    static int mLanguageIndex = -1;

    /// <summary>Raised after a table is loaded and after the language changes.</summary>
    public static event Action? onLocalize;

    /// <summary>Texts have been loaded, or looked for.</summary>
    public static bool localizationHasBeenSet { get; private set; }

    public static string language
    {
        get
        {
            if (mLanguage.Length == 0)
                LoadAndSelect(mLanguage = SavedLanguage);
            return mLanguage;
        }
        set
        {
            if (value != mLanguage)
                LoadAndSelect(value);
        }
    }

    public static IReadOnlyList<string> knownLanguages
    {
        get
        {
            EnsureLoaded();
            return mLanguages ?? [];
        }
    }

    /// <summary>Each key's texts, in the order of <see cref="knownLanguages"/>.</summary>
    public static IReadOnlyDictionary<string, string?[]> dictionary
    {
        get
        {
            EnsureLoaded();
            return mDictionary;
        }
    }

    static string SavedLanguage => Preferences.GetString(LanguagePreference, DefaultLanguage);

    /// <summary>False, with the texts and the current language left as they are, for a language that the table lacks.</summary>
    public static bool LoadAndSelect(string? value)
    {
        if (!string.IsNullOrEmpty(value))
        {
            if (mDictionary.Count == 0 && !LoadDictionary(value))
                return false;
            if (SelectLanguage(value))
                return true;
        }

        if (mOldDictionary.Count > 0)
            return true;
        if (string.IsNullOrEmpty(value))
            Preferences.Delete(LanguagePreference);
        return false;
    }

    /// <summary>The key itself when it has no text; null for no key, and while there are no texts at all.</summary>
    /// <param name="isBold">Adds no markup; it only turns a missing text into an empty one.</param>
    public static string? Get(string? key, bool isBold = false, bool toUpper = false)
    {
        if (string.IsNullOrEmpty(key))
            return null;
        EnsureLoaded();
        if (mLanguages is null)
        {
            Log.Warning("No localization data present");
            return null;
        }

        var column = CurrentColumn(mLanguages);
        var text = mReplacement.TryGetValue(key, out var replacement) ? replacement
            : mDictionary.TryGetValue(key, out var row) ? row.ElementAtOrDefault(column) is { Length: > 0 } own ? own : row[0]
            : mOldDictionary.GetValueOrDefault(key, key);
        if (toUpper)
            text = text?.ToUpperInvariant();
        return isBold ? text ?? "" : text;
    }

    /// <summary>As the other, with a default, as it stands, in place of no text or the key itself.</summary>
    public static string Get(string? key, string? defaultValue, bool isBold = false, bool toUpper = false)
    {
        var text = Get(key, isBold, toUpper) ?? "";
        return (text.Length == 0 || text == key) && !string.IsNullOrEmpty(defaultValue) ? defaultValue : text;
    }

    public static string? Localize(string key) => Get(key);

    public static string Format(string key, params object?[] parameters)
    {
        var text = Get(key) ?? "";
        try
        {
            return string.Format(CultureInfo.InvariantCulture, text, parameters);
        }
        catch (FormatException)
        {
            Log.Warning($"The text of '{key}' has a broken placeholder.");
            return text;
        }
    }

    public static bool Exists(string key) =>
        new[] { key + " Mobile", key }.Any(name => dictionary.ContainsKey(name) || mOldDictionary.ContainsKey(name));

    /// <summary>Sets a text of the single-language list.</summary>
    public static void Set(string key, string value) => mOldDictionary[key] = value;

    /// <summary>Sets one language's text, adding the language when it is new.</summary>
    public static void Set(string languageName, string key, string text)
    {
        EnsureLoaded();
        var column = ColumnFor(languageName);
        if (!mDictionary.TryGetValue(key, out var row))
            mDictionary[key] = row = new string?[mLanguages!.Length];
        row[column] = text;
    }

    /// <summary>Overrides a key's text in every language; an empty value takes the override back.</summary>
    public static void ReplaceKey(string key, string? value)
    {
        if (string.IsNullOrEmpty(value))
            mReplacement.Remove(key);
        else
            mReplacement[key] = value;
    }

    public static void ClearReplacements() => mReplacement.Clear();

    static bool SelectLanguage(string name)
    {
        var column = mDictionary.Count == 0 ? -1 : Array.IndexOf(mLanguages!, name);
        if (column < 0)
            return false;

        mOldDictionary.Clear();
        (mLanguageIndex, mLanguage) = (column, name);
        Preferences.SetString(LanguagePreference, name);
        onLocalize?.Invoke();
        return true;
    }

    static int CurrentColumn(string[] languages)
    {
        var wanted = language;
        if (mLanguageIndex == -1)
            mLanguageIndex = Array.IndexOf(languages, wanted);
        if (mLanguageIndex == -1)
        {
            (mLanguageIndex, mLanguage) = (0, languages[0]);
            Log.Warning("Language not found: " + wanted);
        }
        return mLanguageIndex;
    }
}
