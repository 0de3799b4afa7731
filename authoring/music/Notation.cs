using System.Text.RegularExpressions;

namespace Tarvello.Authoring;

/// <summary>Reads the scores. Time is counted in steps, sixteen to a bar.</summary>
static partial class Notation
{
    static readonly string[] Numerals = ["i", "ii", "iii", "iv", "v", "vi", "vii"];

    /// <summary>
    /// A melody, bar by bar between "|". A note is its degree in the scale, with "#" or "b" before it, "'" or "," after it
    /// for the octave above or below, and ":" with its length in steps unless that is 2. "." is a rest.
    /// </summary>
    public static List<(int Step, int Length, int Pitch)>[] Melody(string text, Key key) =>
        [.. text.Split('|').Select(bar => MelodyBar(bar, key))];

    /// <summary>
    /// Chords, one a bar, or two joined by "-". Each is a degree in Roman numerals, upper case for major, followed by
    /// nothing, "6", "7", "9", "maj7", "maj9", "add9" or "sus".
    /// </summary>
    public static Chord[][] Chords(string text, Key key) =>
        [.. Words(text).Select(bar => bar.Split('-').Select(name => ReadChord(name, key)).ToArray())];

    /// <summary>One bar of a rhythm that repeats, a sign a step: "." is silence, "-" holds, "," is a soft "x".</summary>
    public static IEnumerable<(int Step, int Length, char Sign)> Rhythm(string text, int bar)
    {
        text = text.Replace(" ", "");
        if (text.Length % Bar.Steps != 0)
            throw new FormatException($"The rhythm '{text}' does not fill its bars.");

        string signs = text == "" ? "" : text.Substring(bar * Bar.Steps % text.Length, Bar.Steps);
        return Stroke().Matches(signs).Select(stroke => (stroke.Index, stroke.Length, stroke.Value[0]));
    }

    static List<(int Step, int Length, int Pitch)> MelodyBar(string text, Key key)
    {
        List<(int, int, int)> notes = [];
        int step = 0;
        foreach (string word in Words(text))
        {
            var parts = Parts(NoteWord(), word);
            int length = parts["length"].Success ? int.Parse(parts["length"].Value) : 2;
            int shift = word.Count('#') - word.Count('b') + 12 * (word.Count('\'') - word.Count(','));
            if (parts["degree"].Success)
                notes.Add((step, length, key.Pitch(int.Parse(parts["degree"].Value)) + shift));
            step += length;
        }

        return step == Bar.Steps ? notes : throw new FormatException($"The bar '{text}' lasts {step} steps.");
    }

    static Chord ReadChord(string name, Key key)
    {
        var parts = Parts(ChordWord(), name);
        string numeral = parts["numeral"].Value, colour = parts["colour"].Value;
        int third = colour == "sus" ? 5 : char.IsUpper(numeral[0]) ? 4 : 3;
        int[] added = colour switch
        {
            "6" => [9],
            "7" => [10],
            "9" => [10, 14],
            "maj7" => [11],
            "maj9" => [11, 14],
            "add9" => [14],
            _ => [],
        };
        int root = key.Pitch(Array.IndexOf(Numerals, numeral.ToLowerInvariant()) + 1) - parts["flat"].Length;
        return new Chord(root, [0, third, 7, .. added]);
    }

    static string[] Words(string text) => text.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);

    static GroupCollection Parts(Regex form, string word) =>
        form.Match(word) is { Success: true } match ? match.Groups : throw new FormatException($"Cannot read '{word}'.");

    [GeneratedRegex(@"^(\.|[#b]?(?<degree>[1-7])[',]*)(:(?<length>\d+))?$")]
    private static partial Regex NoteWord();

    [GeneratedRegex("^(?<flat>b?)(?<numeral>[iv]+|[IV]+)(?<colour>6|7|9|maj7|maj9|add9|sus|)$")]
    private static partial Regex ChordWord();

    [GeneratedRegex("[^.-]-*")]
    private static partial Regex Stroke();
}
