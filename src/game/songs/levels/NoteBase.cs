using System.Runtime.Serialization;

namespace Tarvello.Game;

/// <summary>What every note says: when something happens on the track, for how long, what it is and in which lane.</summary>
public abstract class NoteBase
{
    public int index;

    /// <summary>Shared by all the notes that were made from one note of the file.</summary>
    public int noteID;

    /// <summary>In seconds of song time.</summary>
    public float timeAppear;

    public float duration;
    public string objectDefine = "";
    public int lane;

    protected NoteBase()
    {
    }

    protected NoteBase(NoteBase other)
    {
        (index, noteID, lane) = (other.index, other.noteID, other.lane);
        (timeAppear, duration, objectDefine) = (other.timeAppear, other.duration, other.objectDefine);
    }

    [OnDeserialized]
    void OnAfterDeserialize(StreamingContext context) => objectDefine = objectDefine.Trim();
}
