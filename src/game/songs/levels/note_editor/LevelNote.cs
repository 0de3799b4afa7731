/*
 * Adds nothing to NoteBase; LevelContent copies each one into its own LevelNote.
 */
using Tarvello.Game;

namespace NoteEditor.DTO;

public sealed class LevelNote : NoteBase
{
    public LevelNote()
    {
    }

    public LevelNote(LevelNote other) : base(other)
    {
    }
}
