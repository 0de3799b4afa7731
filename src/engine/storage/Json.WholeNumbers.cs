/*
 * Turns a JSON token into an integer or enum value; writing stays with the serializer, as CanWrite
 * is false. ReadJson settles nulls and enum names first, then brings integers, floats and numeric
 * text to one number, which the conversion to the target type checks for range. Overflow and
 * unsuitable tokens both end in the exception that Refusal builds.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Tarvello.Engine;

public static partial class Json
{
    /// <summary>
    /// Integers and enumerations, for a tolerant read. A whole number reads whether it is written with a point or not, and as
    /// text too; a fraction, a number past the type's range or anything else is refused.
    /// </summary>
    sealed class WholeNumbers : JsonConverter
    {
        public static readonly WholeNumbers Instance = new();

        public override bool CanWrite => false;

        public override bool CanConvert(Type type)
        {
            var plain = Nullable.GetUnderlyingType(type) ?? type;
            // The type codes from SByte to UInt64 leave out bool and char, which come before them.
            return plain.IsEnum || Type.GetTypeCode(plain) is >= TypeCode.SByte and <= TypeCode.UInt64;
        }

        public override object? ReadJson(JsonReader reader, Type type, object? existingValue, JsonSerializer serializer)
        {
            var plain = Nullable.GetUnderlyingType(type) ?? type;
            if (reader.TokenType == JsonToken.Null && plain != type)
                return null;
            // Numeric text such as "3.0" skips the name lookup and takes the number path below.
            if (plain.IsEnum && reader.Value is string name && !IsNumber(name, out _))
                return Enum.TryParse(plain, name, ignoreCase: true, out var named) ? named : throw Refusal(reader, plain);

            try
            {
                // A BigInteger goes through decimal because Convert.ChangeType needs an
                // IConvertible; one too large for decimal overflows into the catch.
                object number = reader.TokenType switch
                {
                    JsonToken.Integer => reader.Value is BigInteger big ? (decimal)big : reader.Value!,
                    JsonToken.Float when reader.Value is double value && double.IsInteger(value) => value,
                    JsonToken.String when IsNumber((string)reader.Value!, out decimal value) && decimal.IsInteger(value) => value,
                    _ => throw Refusal(reader, plain),
                };
                var code = Type.GetTypeCode(plain.IsEnum ? Enum.GetUnderlyingType(plain) : plain);
                // ChangeType would round a fraction, so those are refused above; 300 for a byte
                // overflows here.
                object whole = Convert.ChangeType(number, code, CultureInfo.InvariantCulture);
                // A number that matches no member still becomes an enum value.
                return plain.IsEnum ? Enum.ToObject(plain, whole) : whole;
            }
            catch (OverflowException)
            {
                throw Refusal(reader, plain);
            }
        }

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
            throw new NotSupportedException();

        static bool IsNumber(string text, out decimal value) =>
            decimal.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value);

        static JsonSerializationException Refusal(JsonReader reader, Type plain) =>
            new($"{Found(reader)} does not read as {plain.Name}");
    }
}
