using System.Globalization;

namespace Tarvello.Game;

/// <summary>Reads the parts of an object code such as "slider_3" or "Hole_2_1.5".</summary>
public static class ObjectCode
{
    public const string Platform = Constants.ObjectDefine.PLATFORM;
    public const string Bridge = Constants.ObjectDefine.BRIDGE;
    public const string Slider = Constants.ObjectDefine.SLIDER;
    public const string Heel = Constants.ObjectDefine.HEEL;
    public const string Diamond = Constants.ObjectDefine.DIAMOND;
    public const string EndlessFinish = Constants.ObjectDefine.ENDLESS_FINISH;
    public const string HighEnd = Constants.ObjectDefine.HIGH_END;
    public const string YachtEnd = Constants.ObjectDefine.END3;
    public const string Pump = Constants.ObjectDefine.JUMP;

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

    public static bool IsPump(string code) => Part(code, 0).SequenceEqual(Pump);

    /// <summary>The song time that a pump's code throws the runner to.</summary>
    public static bool TryLanding(string code, out float time) => TryDecimal(code, 1, out time);
}
