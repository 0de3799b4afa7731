using static System.FormattableString;

namespace Tarvello.Game;

// The notes that no track can be laid for, and would leave the runner standing, turning back or running for ever.
public sealed partial class LevelContent
{
    /// <summary>Leaves out, with a line for each kind, the notes that say nothing or send the runner back.</summary>
    void PassOverUnplayable()
    {
        PassOver(note => string.IsNullOrWhiteSpace(note.objectDefine), "have no object code");
        PassOver(note => note.duration < 0, "last less than no time");
        PassOver(note => ObjectCode.IsPump(note.objectDefine) && !(Landing(note) > note.timeAppear),
            "are pumps that land at or before their own time");
    }

    void PassOver(Predicate<LevelNote> unplayable, string reason)
    {
        if (notes.Find(unplayable) is not { } first)
            return;
        int count = notes.RemoveAll(unplayable);
        Log.Warning(Invariant($"[LevelContent] passed over {count} note(s) that {reason}; the first: note {first.index}, ")
            + Invariant($"'{first.objectDefine}' at {first.timeAppear:0.###} s"));
    }

    /// <summary>When the note is over: a pump's when the runner it throws comes down.</summary>
    static float End(LevelNote note) => ObjectCode.IsPump(note.objectDefine)
        ? MathF.Max(note.timeAppear + note.duration, Landing(note))
        : note.timeAppear + note.duration;

    /// <summary>The song time a pump throws to; not a number when its code gives none.</summary>
    static float Landing(LevelNote pump) => ObjectCode.TryLanding(pump.objectDefine, out float time) ? time : float.NaN;
}
