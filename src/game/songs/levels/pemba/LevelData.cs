namespace PembaEditor;

/// <summary>A ".pq" level file. The field names, here and in its notes, are the JSON keys.</summary>
public sealed class LevelData
{
    public int bpm;
    public float speed;
    public float offset;
    public List<Note> notes = [];
}

public sealed class NoteParams
{
    public string key = "";
    public string value = "";
}
