namespace NoteEditor.DTO;

/// <summary>A level file of the note editor. The field names are its JSON keys.</summary>
public static class MusicDTO
{
    public sealed class EditData
    {
        public string name = "";
        public int maxBlock;
        public int BPM;
        public int offset;
        public List<Note> notes = [];
    }

    public sealed class Note
    {
        public int noteID;
        public int LPB;
        public int num;

        /// <summary>The lane; 0 for none.</summary>
        public int block;

        public int type;
        public float timeAppear;

        /// <summary>The object code.</summary>
        public string param = "";

        /// <summary>A long note lasts until its last child.</summary>
        public List<Note> notes = [];
    }
}
