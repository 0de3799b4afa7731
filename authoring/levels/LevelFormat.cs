/*
 * Turns a level's notes into the text of a level file. Each format pairs an extension with a
 * function that makes one entry per note and passes them, with a head, to Document. The editor's
 * entries keep a note's code as it is, while the in-house ones expand it into cells and
 * parameters.
 */
namespace Tarvello.Authoring;

/// <summary>One of the two kinds of level file that the game reads.</summary>
sealed record LevelFormat(string Extension, Func<Song, List<TrackNote>, string> Write)
{
    /// <summary>Names groups of layouts, from which the game draws.</summary>
    public static readonly LevelFormat NoteEditor = new(".json", (song, notes) =>
        Document(new { name = song.Title, maxBlock = Layouts.Lanes, BPM = song.Score.Tempo }, "notes", notes.Select(EditorNote)));

    /// <summary>Carries each obstacle's cells itself.</summary>
    public static readonly LevelFormat InHouse = new(".pq", (song, notes) =>
        Document(new { bpm = song.Score.Tempo, speed = song.Course.Speed }, "notes", notes.Select(InHouseNote)));

    /// <summary>A JSON object whose last member is a list with one entry a line, so that changes are easy to read.</summary>
    public static string Document(object head, string listName, IEnumerable<object> entries)
    {
        // The head loses its braces so that the list can join its members; an empty head leaves an
        // empty string, and then no comma may be written.
        string members = Json.Write(head)[1..^1], list = string.Join(",\n", entries.Select(entry => Json.Write(entry)));
        return $"{{{members}{(members == "" ? "" : ",")}\"{listName}\":[\n{list}\n]}}\n";
    }

    /// <summary>
    /// A pump's landing time inside its code is rounded here as well, so it keeps the precision of
    /// the times in the file.
    /// </summary>
    public static double Rounded(double seconds) => Math.Round(seconds, 4);

    /// <summary>
    /// A duration becomes a nested note at the end time: 2 seconds from 10 gives one at 12.
    /// </summary>
    static object EditorNote(TrackNote note) => new
    {
        timeAppear = Rounded(note.Time),
        block = note.Lane,
        param = note.Code,
        notes = note.Duration > 0 ? new object[] { new { timeAppear = Rounded(note.Time + note.Duration) } } : [],
    };

    /// <summary>
    /// The index is the note's place in the list and rotates the looks: of three, note 7 gets the
    /// second. Codes that no pattern knows, such as "pl_2" or "br", pass through whole as an
    /// objectDefine.
    /// </summary>
    static object InHouseNote(TrackNote note, int index)
    {
        Cell[] One(string type) => [new(note.Lane, 0, 0, type)];
        (Cell[] Cells, (string Key, string Value)[] Parameters) placed = note.Code.Split('_') switch
        {
            [TrackNote.Heel] => (One("Heel"), []),
            [TrackNote.Diamond] => (One("Diamond"), []),
            ["Hole", var lanes, var depth] => (One("Hole"), [($"hole_{note.Lane}_x", lanes), ($"hole_{note.Lane}_z", depth)]),
            ["Jump", var landing] => (One("Jump"), [($"Jump_{note.Lane}", landing)]),
            ["slider", var stands] => ([], [("slider", stands)]),
            ["oc", ..] when Layouts.Groups[note.Code] is var looks => (looks[index % looks.Length], []),
            _ => ([], [("objectDefine", note.Code)]),
        };
        return new
        {
            timeAppear = Rounded(note.Time),
            duration = Rounded(note.Duration),
            metrics = placed.Cells.Select(cell => new { cell.x, cell.y, cell.z, type = cell.define }),
            noteParams = placed.Parameters.Select(parameter => new { key = parameter.Key, value = parameter.Value }),
        };
    }
}
