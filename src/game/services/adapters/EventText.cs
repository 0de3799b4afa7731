using System.Globalization;

namespace Corvanta.OxbelSDK;

/// <summary>The text form of event values, the same under every culture.</summary>
public static class EventText
{
    public static string ToEventText(this object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    /// <summary>The values as texts; missing ones are left out.</summary>
    public static Dictionary<string, string> Of(Dictionary<string, object?>? values) =>
        (values ?? []).Where(entry => entry.Value is not null)
            .ToDictionary(entry => entry.Key, entry => entry.Value!.ToEventText());
}
