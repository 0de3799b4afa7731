using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tarvello.Engine;

// Reading a record that was spoilt by hand or by a slip: what cannot be read costs only itself.
public static partial class Json
{
    static readonly JsonLoadSettings TreeSettings = new() { CommentHandling = CommentHandling.Ignore };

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

        // Read from the text, a value that does not fit throws half-way into it, and the reading loses its place. From a
        // tree every value is whole, so a refused one is passed over as one piece.
        var tree = Tree(text);
        var found = unread;
        var serializer = JsonSerializer.Create(Settings);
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
        return serializer.Deserialize<T>(new TreeReader(tree));
    }

    /// <summary>
    /// The text as a tree. A text cut short is refused: read as the record it began, it would keep its first half and lose
    /// the rest.
    /// </summary>
    /// <exception cref="JsonReaderException">The text is not one whole JSON value, or is nested too deep.</exception>
    static JToken Tree(string text)
    {
        // Read as the strict read reads, no deeper, and with dates left as text, where JToken.Parse would make them dates.
        using var reader = new JsonTextReader(new StringReader(QuoteLongNumbers(text)))
        {
            DateParseHandling = Settings.DateParseHandling,
            MaxDepth = Settings.MaxDepth,
        };
        var tree = JToken.ReadFrom(reader, TreeSettings);

        // Anything after the value but a comment makes the reader throw.
        while (reader.Read())
        {
        }

        return tree;
    }

    // The first sentence, without the place in the text: the path says that better.
    static string Reason(Exception error)
    {
        string reason = error.Message.Split('\n')[0].TrimEnd('\r');
        int place = reason.IndexOf(" Path '", StringComparison.Ordinal);
        return place < 0 ? reason : reason[..place];
    }
}
