namespace Tarvello.Game;

/// <summary>
/// Whether a tab-separated table arrived whole. A file that a crash, a full disk or a careless tool cut short or spoilt would
/// otherwise be read as far as it goes, and a song row cut in half names files that do not exist.
/// </summary>
static class WholeTable
{
    /// <summary>Why the text is not a whole table of a header and rows; null when it is.</summary>
    /// <remarks>
    /// A file whose last line has no line break after it is read as it stands unless that line stops short of the header's
    /// columns: only then is it surely cut.
    /// </remarks>
    public static string? Flaw(string text)
    {
        if (text.Trim().Length == 0)
            return "it is empty";
        foreach (char letter in text)
        {
            if (letter == '\uFFFD' || (char.IsControl(letter) && letter is not ('\t' or '\r' or '\n')))
                return "it holds bytes that are not text";
        }

        string[] lines = text.Split('\n');
        int columns = Array.FindAll(Cells(lines[0]), cell => cell.Trim() != "").Length;
        if (columns == 0)
            return "it has no header";
        if (Array.TrueForAll(lines[1..], line => line.Trim() == ""))
            return "it has no rows";
        if (!text.EndsWith('\n') && Cells(lines[^1]).Length < columns)
            return "its last line stops short of the columns that its header names";
        return null;
    }

    public static bool HasColumn(string text, string name) =>
        Array.Exists(Cells(text[..Math.Max(0, text.IndexOf('\n'))]), cell => cell.Trim() == name);

    static string[] Cells(string line) => line.TrimEnd('\r').Split('\t');
}
