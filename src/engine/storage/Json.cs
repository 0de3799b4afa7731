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

    /// <summary>
    /// Passes over the nulls in lists, so that nobody who walks a list has to expect a gap in it. A tolerant one also looks
    /// ahead of each read of a value of a given type: met with what the type cannot take, such as a record, or true where a
    /// number belongs, the text reader throws half-way into it and loses its place. So such a value is read whole first and
    /// then refused, and the reading goes on after it.
    /// </summary>
    sealed class GaplessReader(string text, bool isTolerant = false) : JsonTextReader(new StringReader(text))
    {
        // How the values that a typed read takes begin: text, a number, null or the end of the list, and the type's own words.
        const string Scalar = "\"n-.0123456789]";
        const string Boolean = Scalar + "tf";
        const string Number = Scalar + "NI";

        List<int>? lineStarts;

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
            string? value = ReadTextValue();
            while (isEntry && TokenType == JsonToken.Null)
                value = ReadTextValue();
            return value;
        }

        public override bool? ReadAsBoolean() => IsUnfit(Boolean) ? Refuse<bool?>("true or false") : base.ReadAsBoolean();

        public override int? ReadAsInt32() => IsUnfit(Number) ? Refuse<int?>("a number") : base.ReadAsInt32();

        public override double? ReadAsDouble() => IsUnfit(Number) ? Refuse<double?>("a number") : base.ReadAsDouble();

        public override decimal? ReadAsDecimal() => IsUnfit(Number) ? Refuse<decimal?>("a number") : base.ReadAsDecimal();

        string? ReadTextValue() => IsUnfit("") ? Refuse<string>("text") : base.ReadAsString();

        /// <summary>
        /// Whether the next value would make the typed read lose its place: a record or a list always, and, when
        /// <paramref name="fits"/> is given, whatever begins with none of its letters.
        /// </summary>
        bool IsUnfit(string fits)
        {
            if (!isTolerant)
                return false;

            char next = Next();
            return next is '{' or '[' || (fits.Length > 0 && next != '\0' && !fits.Contains(next));
        }

        T Refuse<T>(string wanted)
        {
            do
                base.Read();
            while (TokenType == JsonToken.Comment);

            string found = TokenType switch
            {
                JsonToken.StartObject => "a record",
                JsonToken.StartArray => "a list",
                _ => Convert.ToString(Value, CultureInfo.InvariantCulture) ?? TokenType.ToString(),
            };
            throw new JsonReaderException($"{found} does not read as {wanted}. Path '{Path}'.");
        }

        /// <summary>The first letter of the next token, found from where the reader says it stands; NUL at the end.</summary>
        char Next()
        {
            int at = Position();
            while (at < text.Length)
            {
                if (text.AsSpan(at).StartsWith("/*"))
                    at = text.IndexOf("*/", at + 2, StringComparison.Ordinal) is var end and >= 0 ? end + 2 : text.Length;
                else if (text.AsSpan(at).StartsWith("//"))
                    at = text.IndexOfAny(['\r', '\n'], at) is var end and >= 0 ? end : text.Length;
                else if (char.IsWhiteSpace(text[at]) || text[at] is ',' or ':')
                    at++;
                else
                    return text[at] == '-' && at + 1 < text.Length && text[at + 1] == 'I' ? 'I' : text[at];
            }
            return '\0';
        }

        // The reader tells its line and its place in that line, and it counts lines as here: at a line feed, a carriage
        // return, or the two together.
        int Position()
        {
            if (LineNumber == 0)
                return 0;

            if (lineStarts == null)
            {
                lineStarts = [0];
                for (int at = 0; at < text.Length; at++)
                {
                    if (text[at] == '\r' && at + 1 < text.Length && text[at + 1] == '\n')
                        at++;
                    if (text[at] is '\r' or '\n')
                        lineStarts.Add(at + 1);
                }
            }
            return lineStarts[LineNumber - 1] + LinePosition;
        }
    }
}
