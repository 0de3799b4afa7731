using System.Text;

namespace Tarvello.Game;

/// <summary>Reads lines, and records of cells that may be quoted, from UTF-8 bytes.</summary>
public sealed class ByteReader(byte[] mBuffer)
{
    const char Quote = '"';

    readonly List<string> mTemp = [];
    int mOffset;

    /// <param name="skipEmptyLines">First skips all control characters, leading tabs included.</param>
    public string? ReadLine(bool skipEmptyLines = true)
    {
        while (skipEmptyLines && mOffset < mBuffer.Length && mBuffer[mOffset] < ' ')
            mOffset++;
        if (mOffset >= mBuffer.Length)
            return null;

        var rest = mBuffer.AsSpan(mOffset);
        var length = rest.IndexOfAny("\n\r"u8) is >= 0 and var end ? end : rest.Length;
        mOffset += length + 1;
        return Encoding.UTF8.GetString(rest[..length]);
    }

    /// <summary>The next record's cells, in a list that the next call reuses; null at the end or in an unclosed quote.</summary>
    public List<string>? Read(char separated)
    {
        mTemp.Clear();
        if (Unescaped(ReadLine()) is not { } line)
            return null;

        var (start, quoted) = (0, false);
        for (var i = 0; ; i++)
        {
            if (i >= line.Length)
            {
                if (start >= line.Length)
                    return mTemp;
                if (!quoted)
                    break;
                if (Unescaped(ReadLine(skipEmptyLines: false)) is not { } next)
                    return null;
                line += '\n' + next;
            }
            else if (!quoted && line[i] == separated)
            {
                mTemp.Add(line[start..i]);
                start = i + 1;
            }
            else if (!quoted && line[i] == Quote)
                (start, quoted) = (i + 1, true);
            else if (line[i] == Quote && line.AsSpan(i + 1).StartsWith(Quote))
                i++;
            else if (line[i] == Quote)
            {
                mTemp.Add(line[start..i].Replace("\"\"", "\""));
                quoted = false;
                if (i + 1 == line.Length || line[i + 1] == separated)
                    start = ++i + 1;
            }
        }

        mTemp.Add(line[start..]);
        return mTemp;
    }

    /// <summary>Reads the rest as lines of "key = value", with comments after "//".</summary>
    public Dictionary<string, string> ReadDictionary()
    {
        var entries = new Dictionary<string, string>();
        while (ReadLine() is { } line)
            if (!line.StartsWith("//", StringComparison.Ordinal)
                && line.Split('=', 2, StringSplitOptions.RemoveEmptyEntries) is [var key, var text])
                entries[key.Trim()] = Unescaped(text.Trim())!;
        return entries;
    }

    static string? Unescaped(string? text) => text?.Replace("\\n", "\n");
}
