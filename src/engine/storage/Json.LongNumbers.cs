using System.Text;

namespace Tarvello.Engine;

public static partial class Json
{
    /// <summary>The reader throws at a longer whole number, and so loses the whole text that holds it.</summary>
    const int LongestWholeNumber = 380;

    /// <summary>
    /// The text with each whole number that is too long for a tree to be read from it written as text instead, so that it
    /// costs only itself: a field that wants a number refuses it, and one that wants text takes its digits. The same text
    /// when it has none, as almost every text does.
    /// </summary>
    public static string QuoteLongNumbers(string text)
    {
        if (!HasDigits(text, LongestWholeNumber))
            return text;

        var quoted = new StringBuilder(text.Length + 16);
        for (int start = 0, end; start < text.Length; start = end)
        {
            end = EndOfToken(text, start);
            var token = text.AsSpan(start, end - start);
            if (token.Length > LongestWholeNumber && IsWholeNumber(token))
                quoted.Append('"').Append(token).Append('"');
            else
                quoted.Append(token);
        }

        return quoted.ToString();
    }

    static bool HasDigits(string text, int inARow)
    {
        int run = 0;
        foreach (char letter in text)
        {
            run = char.IsAsciiDigit(letter) ? run + 1 : 0;
            if (run >= inARow)
                return true;
        }

        return false;
    }

    /// <summary>Where a quoted text, a comment, a word or number, or else one character that starts here ends.</summary>
    static int EndOfToken(string text, int start)
    {
        char first = text[start];
        char next = start + 1 < text.Length ? text[start + 1] : '\0';
        int end = start + 1;
        switch (first)
        {
            case '"' or '\'':
                while (end < text.Length && text[end] != first)
                    end += text[end] == '\\' ? 2 : 1;
                return Math.Min(end + 1, text.Length);
            case '/' when next == '*':
                int close = text.IndexOf("*/", start + 2, StringComparison.Ordinal);
                return close < 0 ? text.Length : close + 2;
            case '/' when next == '/':
                int line = text.IndexOf('\n', start);
                return line < 0 ? text.Length : line;
            case var _ when IsWordLetter(first):
                while (end < text.Length && IsWordLetter(text[end]))
                    end++;
                return end;
            default:
                return end;
        }
    }

    // Numbers with their signs, points and exponents, and names written without quotes, such as NaN.
    static bool IsWordLetter(char letter) => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '+' or '.' or '_' or '$';

    static bool IsWholeNumber(ReadOnlySpan<char> token)
    {
        var digits = token is ['-', .. var rest] ? rest : token;
        return digits.Length > 0 && !digits.ContainsAnyExceptInRange('0', '9');
    }
}
