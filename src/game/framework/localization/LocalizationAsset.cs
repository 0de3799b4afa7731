namespace Tarvello.Game;

/// <summary>
/// The configuration entry that feeds the language table to <see cref="Localization"/>, and each language's fonts.
/// </summary>
public sealed class LocalizationAsset : ConfigBase
{
    public sealed record FontInfo(string name, Font fontLight, Font fontNormal, Font fontBold);

    public List<FontInfo> fonts = [];

    readonly Dictionary<string, FontInfo> fontsMapper = [];

    /// <returns>Whether the bytes were a table.</returns>
    public bool LoadDataFromBytes(byte[]? data)
    {
        if (data is null)
        {
            Log.Error("[LocalizationAsset] | LoadDataFromBytes | data is NULL!");
            return false;
        }

        try
        {
            return Localization.Load(data);
        }
        catch (Exception failure)
        {
            Log.Error("[LocalizationAsset] | LoadDataFromBytes | ERROR: " + failure);
            return false;
        }
    }

    /// <summary>The current language's fonts, or the first set when it has none of its own.</summary>
    public FontInfo? GetFontByLanguage()
    {
        if (fonts.Count == 0)
            return null;
        var language = Localization.language;
        if (!fontsMapper.TryGetValue(language, out var set))
            fontsMapper[language] = set = fonts.Find(candidate => candidate.name == language) ?? fonts[0];
        return set;
    }
}
