using NoteEditor.DTO;
using PembaEditor;
using static System.FormattableString;

namespace Tarvello.Game;

/// <summary>A level: the song's tempo and the notes that its track is built from, in time order.</summary>
public sealed partial class LevelContent
{
    const string InHouseExtension = ".pq";

    // In seconds. No song is that long, and far beyond it track distances overflow.
    const float LatestTime = 6 * 60 * 60;

    // Every beat is a footstep to animate.
    const int FastestTempo = 2000;

    public int bpm;
    public List<LevelNote> notes = [];

    public LevelContent()
    {
    }

    public LevelContent(GameContentLevelNote level)
    {
        bpm = level.bpm;
        notes = [.. (level.notes ?? throw Unusable()).Select(note => new LevelNote(note))];
    }

    public LevelContent(LevelData level)
    {
        bpm = level.bpm;
        var sources = RefuseGaps(level.notes);
        Limit(sources.Count, MostNotes, "the level's notes number");
        foreach (var (index, source) in sources.Index())
        {
            Limit(source.metrics.Count, MostPerNote, Invariant($"the objects of note {index} number"));
            Limit(source.noteParams.Count, MostPerNote, Invariant($"the parameters of note {index} number"));
        }

        int sourceCount = 0;
        foreach (var source in InTimeOrder(sources, note => note.timeAppear, "the level's"))
        {
            int before = notes.Count;
            foreach (var note in source.ToLevelNotes())
            {
                (note.index, note.noteID) = (notes.Count, sourceCount);
                notes.Add(note);
            }

            if (notes.Count > before)
                sourceCount++;
        }
        Limit(notes.Count, MostNotes, "the notes made of the level's number");

        Log.Info("notes: " + notes.Count);
    }

    /// <summary>Reads a level in the format that its address names. Throws when no track could be built from it.</summary>
    public static LevelContent Read(byte[] bytes, string address)
    {
        var level = address.EndsWith(InHouseExtension, StringComparison.Ordinal)
            ? new LevelContent(PembaContentReader.Load(bytes) ?? throw Unusable())
            : new LevelContent(new GameContentLevelNote(bytes, isEncrypt: false));
        if (level.notes.Find(note => !(Math.Abs(note.timeAppear) + Math.Abs(note.duration) <= LatestTime)) is { } broken)
            throw new InvalidDataException($"note {broken.index} has a time that is not a number, or is hours away");
        level.PassOverUnplayable();
        if (level.notes.Count == 0)
            throw Unusable();
        if (level.bpm > FastestTempo)
            throw new InvalidDataException($"the tempo is above {FastestTempo} beats a minute");
        return level;
    }

    /// <summary>
    /// Cuts a slider or bridge that is still under way when the song ends short at that end, and leaves out every other note
    /// that ends after the song, a pump ending where it lands. The track is laid only while the song plays, so a level that
    /// outlasts it would have no finish. Throws when no note is left.
    /// </summary>
    public void EndBy(float songSeconds)
    {
        int dropped = notes.RemoveAll(note => End(note) > songSeconds && !CutShort(note));
        if (dropped > 0)
            Log.Warning(Invariant($"[LevelContent] {dropped} notes come after the song's end at {songSeconds:0.##} s, and are left out"));
        if (notes.Count == 0)
            throw new InvalidDataException("every note comes after the song's end");

        bool CutShort(LevelNote note)
        {
            if (note.timeAppear >= songSeconds || !IsStretch(note))
                return false;
            note.duration = songSeconds - note.timeAppear;
            return true;
        }
    }

    public LevelNote? GetLastNote() => notes?.LastOrDefault();

    /// <summary>Sliders and bridges: lengths of track, which may stop anywhere.</summary>
    static bool IsStretch(LevelNote note) =>
        ObjectCode.Part(note.objectDefine.Replace('*', '_'), 0) is ObjectCode.Slider or ObjectCode.Bridge;

    /// <summary>
    /// The notes by time, those at one time in the order of the file. The track's ending and its last pickup are those of the
    /// last note, so a note written out of place would end the level early. The readers number the notes in this order, as
    /// if the file had been written so.
    /// </summary>
    internal static List<T> InTimeOrder<T>(List<T> notes, Func<T, float> time, string whose)
    {
        int misplaced = 0;
        for (int i = 1; i < notes.Count; i++)
        {
            if (time(notes[i]) < time(notes[i - 1]))
                misplaced++;
        }
        if (misplaced == 0)
            return notes;

        Log.Warning($"[LevelContent] {misplaced} of {whose} notes come before the one written ahead; all are read in time order");
        return [.. notes.OrderBy(time)];
    }

    /// <summary>A stray comma in a JSON list reads as a missing entry.</summary>
    internal static List<T> RefuseGaps<T>(List<T> entries) =>
        entries.Exists(entry => entry is null) ? throw new InvalidDataException("a list has an empty entry") : entries;

    static InvalidDataException Unusable() => new("levelNote error or empty!");
}
