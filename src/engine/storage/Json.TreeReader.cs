using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tarvello.Engine;

public static partial class Json
{
    /// <summary>
    /// Reads a text's tree for a tolerant read. It passes over the nulls in lists as <see cref="GaplessReader"/> does, so
    /// that a path numbers a list's entries as the text does; names a value of the wrong kind for a typed read in plain
    /// words; and reads true and false as text as the text reader does.
    /// </summary>
    sealed class TreeReader(JToken tree) : JTokenReader(tree)
    {
        public override bool Read()
        {
            bool found = base.Read();
            while (found && CurrentToken is { Type: JTokenType.Null, Parent: JArray })
                found = base.Read();
            return found;
        }

        public override bool? ReadAsBoolean()
        {
            bool? flag = Typed(base.ReadAsBoolean, "true or false");

            // A number says yes or no by being other than 0, which NaN and the infinities do not tell.
            return CurrentToken is JValue { Value: double number } && !double.IsFinite(number)
                ? throw Refusal(number.ToString(CultureInfo.InvariantCulture), "true or false")
                : flag;
        }

        public override double? ReadAsDouble() => Typed(base.ReadAsDouble, "a number");

        public override decimal? ReadAsDecimal() => Typed(base.ReadAsDecimal, "a number");

        public override string? ReadAsString()
        {
            string? text = Typed(base.ReadAsString, "text");
            if (CurrentToken is not JValue { Type: JTokenType.Boolean } flag)
                return text;

            text = (bool)flag ? "true" : "false";
            SetToken(JsonToken.String, text, updateIndex: false);
            return text;
        }

        // A text that does not convert says so itself; any other refusal is of a value of the wrong kind.
        T Typed<T>(Func<T> read, string wanted)
        {
            try
            {
                return read();
            }
            catch (JsonReaderException) when (TokenType != JsonToken.String)
            {
                throw Refusal(Found(this), wanted);
            }
        }

        JsonReaderException Refusal(string found, string wanted) => new($"{found} does not read as {wanted}. Path '{Path}'.");
    }

    /// <summary>The value that a reader stands on, in a few words.</summary>
    static string Found(JsonReader reader) => reader.TokenType switch
    {
        JsonToken.StartObject => "a record",
        JsonToken.StartArray => "a list",
        _ when reader.Value is { } value => Shortened(Convert.ToString(value, CultureInfo.InvariantCulture)!),
        _ => reader.TokenType.ToString(),
    };

    // A log line names a value, and need not hold all of one that is thousands of characters long.
    static string Shortened(string value) =>
        value.Length <= LongestShown ? value : $"{value[..LongestShown]}… ({value.Length} characters)";

    const int LongestShown = 40;
}
