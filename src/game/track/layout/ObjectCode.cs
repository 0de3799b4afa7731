using System.Globalization;

namespace Tarvello.Game;

/// <summary>Reads the parts of an object code such as "slider_3" or "Hole_2_1.5".</summary>
public static class ObjectCode
{
    public const string Platform = "pl";
    public const string Bridge = "br";
    public const string Slider = "slider";
    public const string Heel = "h1";
    public const string Diamond = "d1";
    public const string EndlessFinish = "endlessfinish";
    public const string HighEnd = "HighEnd";
    public const string YachtEnd = "end3";

    /// <summary>The part at an index, or an empty text when the code is shorter.</summary>
    public static ReadOnlySpan<char> Part(string code, int index)
    {
        foreach (var part in code.AsSpan().Split('_'))
        {
            if (index-- == 0)
                return code.AsSpan(part);
        }
        return [];
    }

    /// <summary>The part at an index as a whole number; 0 when it is missing or is no such number.</summary>
    public static int Whole(string code, int index) =>
        int.TryParse(Part(code, index), NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : 0;

    public static bool TryDecimal(string code, int index, out float value) =>
        float.TryParse(Part(code, index), NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);

    public static bool IsDolphin(string code) => code is "e1" or "e2";
}
