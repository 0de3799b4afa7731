using System.Text;
using LevelContent = Tarvello.Game.LevelContent;
using static System.FormattableString;

namespace NoteEditor.DTO;

/// <summary>Reads a level of the note editor, merging the notes that repeat one another.</summary>
public sealed class GameContentLevelNote
{
    public int bpm;

    /// <summary>Null for an empty file.</summary>
    public List<LevelNote>? notes;

    readonly Dictionary<string, LevelNote> firstNotes = [];

    /// <summary>Throws when the text is not JSON. Levels are never encrypted, whatever the flag says.</summary>
    public GameContentLevelNote(byte[] data, bool isEncrypt)
    {
        string text = Encoding.UTF8.GetString(data).Trim();
        if (text.Length == 0)
            return;

        // One stray character in front, such as a byte-order mark, is forgiven.
        var file = Json.Read<MusicDTO.EditData>(text[0] == '{' ? text : text[1..]) ?? new MusicDTO.EditData();
        bpm = file.BPM;
        notes = [];
        var sources = LevelContent.RefuseGaps(file.notes);
        LevelContent.Limit(sources.Count, LevelContent.MostNotes, "the level's notes number");
        foreach (var (index, source) in sources.Index())
        {
            LevelContent.Limit(source.notes.Count, LevelContent.MostChildNotes, Invariant($"the own notes of note {index} number"));
            source.notes = LevelContent.InTimeOrder(LevelContent.RefuseGaps(source.notes), TimeOf, "a long note's");
        }
        foreach (var (index, source) in LevelContent.InTimeOrder(sources, Start, "the level's").Index())
        {
            string key = Invariant($"{source.timeAppear:G7}_{source.param}");
            if (firstNotes.TryGetValue(key, out var first) && Absorbs(first, source.block))
                continue;

            float end = End(source);
            notes.Add(new LevelNote
            {
                index = index,
                noteID = notes.Count + 1,
                timeAppear = Math.Min(source.timeAppear, end),
                duration = Math.Abs(end - source.timeAppear),
                objectDefine = source.param.Trim(),
                lane = source.block,
            });
            firstNotes.TryAdd(key, notes[^1]);
        }
    }

    public LevelNote? GetLastNote() => notes?.LastOrDefault();

    /// <summary>A random object code that suits a single or a long note.</summary>
    public string AutoGenerateObjs(bool isSingleNote)
    {
        int draw = Chance.Range(0, 100);
        if (!isSingleNote)
            return draw >= 50 ? "slider_1" : "br";
        return draw < 60 ? "h1" : draw < 70 ? "pl_1" : Invariant($"oc_{draw % 5}_0");
    }

    public override string ToString() => Json.Write(this);

    /// <summary>When a note begins: a long note whose last child comes first begins there.</summary>
    static float Start(MusicDTO.Note source) => Math.Min(source.timeAppear, End(source));

    /// <summary>When a long note ends: at its last child, the latest.</summary>
    static float End(MusicDTO.Note source) => TimeOf(source.notes.LastOrDefault() ?? source);

    static float TimeOf(MusicDTO.Note child) => child.timeAppear;

    /// <summary>A repeat is dropped unless it stands in another lane; it may give the first note the lane it lacked.</summary>
    static bool Absorbs(LevelNote first, int lane)
    {
        if (first.lane == 0)
            first.lane = lane;
        return lane == 0 || lane == first.lane;
    }
}
