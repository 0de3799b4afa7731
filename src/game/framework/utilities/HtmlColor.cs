/*
 * Turns colour text into a Color whose channels run from 0 to 1. A name is first swapped for its
 * hex form, short forms are doubled, and each pair of digits is then read as one byte. Text that
 * fits no form gives false and the default colour.
 */
using System.Globalization;

namespace Tarvello.Game;

public static class HtmlColor
{
    static readonly Dictionary<string, string> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = "#000", ["white"] = "#fff", ["grey"] = "#808080", ["gray"] = "#808080", ["red"] = "#f00",
        ["green"] = "#008000", ["lime"] = "#0f0", ["blue"] = "#00f", ["yellow"] = "#ff0", ["cyan"] = "#0ff",
        ["magenta"] = "#f0f", ["orange"] = "#ffa500", ["purple"] = "#800080",
    };

    /// <summary>Reads #RGB, #RGBA, #RRGGBB, #RRGGBBAA or one of the basic colour names.</summary>
    public static bool TryParse(string? text, out Color color)
    {
        color = default;
        if (text == null || Named.GetValueOrDefault(text, text) is not ['#', .. var digits] || !digits.All(char.IsAsciiHexDigit))
            return false;

        // The short form repeats each digit: fa0 becomes ffaa00, so green is 170 / 255, about
        // 0.67.
        if (digits.Length is 3 or 4)
            digits = string.Concat(digits.Select(digit => $"{digit}{digit}"));
        if (digits.Length is not (6 or 8))
            return false;

        color = new Color(Channel(0), Channel(1), Channel(2), digits.Length == 8 ? Channel(3) : 1);
        return true;

        float Channel(int index) => byte.Parse(digits.AsSpan(2 * index, 2), NumberStyles.HexNumber) / 255f;
    }
}
