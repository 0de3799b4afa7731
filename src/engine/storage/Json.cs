using System.Globalization;
using Newtonsoft.Json;

namespace Tarvello.Engine;

/// <summary>Plain records to and from JSON. Absent keys and nulls keep a record's own values; lists are replaced whole.</summary>
public static class Json
{
    public static JsonSerializerSettings Settings { get; } = new()
    {
        Culture = CultureInfo.InvariantCulture,
        DateParseHandling = DateParseHandling.None,
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
        NullValueHandling = NullValueHandling.Ignore,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        TypeNameHandling = TypeNameHandling.None,
    };

    public static string Write(object? value, bool indented = false) =>
        JsonConvert.SerializeObject(value, indented ? Formatting.Indented : Formatting.None, Settings);

    /// <summary>Null for an empty text.</summary>
    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T? Read<T>(string text) => JsonConvert.DeserializeObject<T>(text, Settings);

    public static void Populate(string text, object target) => JsonConvert.PopulateObject(text, target, Settings);
}
