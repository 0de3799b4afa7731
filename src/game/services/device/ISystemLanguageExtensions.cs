/*
 * Turns the name of a system language into a two-letter country code through a fixed table, which
 * gives LocationService its fallback country.
 */
namespace Hollen.Services;

public static class ISystemLanguageExtensions
{
    const string UnknownLanguage = "Unknown";

    /// <summary>
    /// The "Unknown" entry must stay: ToCountryCode reads it as the default on each call, even when
    /// the language is found, and would throw without it. Keys match by exact case, so "Japanese"
    /// gives "JP" while "japanese" falls to "US".
    /// </summary>
    static readonly Dictionary<string, string> COUTRY_CODES = new()
    {
        ["Afrikaans"] = "ZA", ["Arabic"] = "SA", ["Basque"] = "US", ["Belarusian"] = "BY", ["Bulgarian"] = "BG",
        ["Catalan"] = "ES", ["Chinese"] = "CN", ["ChineseSimplified"] = "CN", ["ChineseTraditional"] = "CN", ["Czech"] = "CZ",
        ["Danish"] = "DK", ["Dutch"] = "BE", ["English"] = "US", ["Estonian"] = "EE", ["Faroese"] = "FO",
        ["Finnish"] = "FI", ["French"] = "FR", ["German"] = "DE", ["Greek"] = "GR", ["Hebrew"] = "IL",
        ["Hungarian"] = "HU", ["Icelandic"] = "IS", ["Indonesian"] = "ID", ["Italian"] = "IT", ["Japanese"] = "JP",
        ["Korean"] = "KR", ["Latvian"] = "LV", ["Lithuanian"] = "LT", ["Norwegian"] = "NO", ["Polish"] = "PL",
        ["Portuguese"] = "PT", ["Romanian"] = "RO", ["Russian"] = "RU", ["SerboCroatian"] = "SP", ["Slovak"] = "SK",
        ["Slovenian"] = "SI", ["Spanish"] = "ES", ["Swedish"] = "SE", ["Thai"] = "TH", ["Turkish"] = "TR",
        ["Ukrainian"] = "UA", ["Vietnamese"] = "VN", [UnknownLanguage] = "US",
    };

    /// <param name="language">As <see cref="Device.Language"/> names it.</param>
    public static string ToCountryCode(this string language) =>
        COUTRY_CODES.GetValueOrDefault(language, COUTRY_CODES[UnknownLanguage]);
}
