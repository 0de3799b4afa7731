using System.Globalization;
using Newtonsoft.Json;

namespace Tarvello.Engine;

/// <summary>Plain records to and from JSON. Absent keys and nulls keep a record's own values; lists are replaced whole.</summary>
public static partial class Json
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
    public static T? Read<T>(string text)
    {
        var serializer = JsonSerializer.Create(Settings);
        serializer.CheckAdditionalContent = true;
        return serializer.Deserialize<T>(new GaplessReader(text));
    }

    /// <summary>Passes over the nulls in lists, so that nobody who walks a list has to expect a gap in it.</summary>
    sealed class GaplessReader(string text) : JsonTextReader(new StringReader(text))
    {
        bool IsAtEntry => TokenType is not (JsonToken.PropertyName or JsonToken.None or JsonToken.Comment);

        public override bool Read()
        {
            bool isEntry = IsAtEntry, found = base.Read();
            while (found && isEntry && TokenType == JsonToken.Null)
                found = base.Read();
            return found;
        }

        public override string? ReadAsString()
        {
            bool isEntry = IsAtEntry;
            string? value = base.ReadAsString();
            while (isEntry && TokenType == JsonToken.Null)
                value = base.ReadAsString();
            return value;
        }
    }
}
