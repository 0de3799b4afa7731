using Newtonsoft.Json;

namespace Tarvello.Engine;

// Reading a record that was spoilt by hand or by a slip: what cannot be read costs only itself.
public static partial class Json
{
    /// <summary>
    /// Reads as much of a record as can be read. A value that does not read as its field's type leaves the field at its
    /// initial value, and an entry of a list or a map that does not read is left out; each is named in
    /// <paramref name="unread"/> by its path, with the reason in brackets. A whole number written with a point reads as
    /// that number. A text that <see cref="Read{T}"/> takes reads just as it does there. Null for an empty text.
    /// </summary>
    /// <exception cref="JsonException">The text is not whole JSON, or not such a record at all.</exception>
    public static T? ReadTolerantly<T>(string text, out List<string> unread)
    {
        unread = [];
        try
        {
            return Read<T>(text);
        }
        catch (JsonException)
        {
            // Something in it does not fit its field; what it is, the reading below finds out.
        }

        EnsureWhole(text);
        var found = unread;
        var serializer = JsonSerializer.Create(Settings);
        serializer.CheckAdditionalContent = true;
        serializer.Converters.Add(WholeNumbers.Instance);
        serializer.Error += (_, failure) =>
        {
            // A value at the top has nothing around it to keep.
            var context = failure.ErrorContext;
            if (context.Path.Length == 0)
                return;

            found.Add($"{context.Path} ({Reason(context.Error)})");
            context.Handled = true;
        };
        return serializer.Deserialize<T>(new GaplessReader(text, isTolerant: true));
    }

    /// <summary>A text cut short is not read as the record it began: that would keep its first half and lose the rest.</summary>
    static void EnsureWhole(string text)
    {
        using var reader = new JsonTextReader(new StringReader(text));
        while (reader.Read())
        {
        }
        if (reader.Depth > 0 || reader.TokenType is JsonToken.StartObject or JsonToken.StartArray or JsonToken.PropertyName)
            throw new JsonReaderException($"The text ends inside a record or a list. Path '{reader.Path}'.");
    }

    // The first sentence, without the place in the text: the path says that better.
    static string Reason(Exception error)
    {
        string reason = error.Message.Split('\n')[0].TrimEnd('\r');
        int place = reason.IndexOf(" Path '", StringComparison.Ordinal);
        return place < 0 ? reason : reason[..place];
    }
}
