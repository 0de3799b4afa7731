using System.Globalization;

namespace Tarvello.Game;

/// <summary>Floats a note's id over its place on the track, to match what is there with the level file.</summary>
public sealed class DebugNumber : ItemBase
{
    public WorldText label = null!;

    protected override void DoInit()
    {
        if (levelNote?.noteData is { } note)
            label.Value = note.noteID.ToString(CultureInfo.InvariantCulture);
    }
}
