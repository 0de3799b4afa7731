/*
 * Keeps, by note id, the lanes that holes take away. BlockLanes runs while a hole is being
 * registered and adds its lanes to those already blocked; the rivals' side reads them through
 * GetUnwalkableLanes, which gives null for a note without any.
 */
namespace Tarvello.Game;

// A hole makes its lanes unwalkable for every note that it reaches, so that no rival's pickup is laid over it.
public sealed partial class ObjectGenerator
{
    readonly Dictionary<int, List<int>> unwalkableLanesDict = [];

    public List<int>? GetUnwalkableLanes(int noteId) => unwalkableLanesDict.GetValueOrDefault(noteId);

    void BlockLanes(GroundHole hole, LevelBuilder.ObjectInfo record)
    {
        if (record.noteData is not { } note)
            return;
        var lanes = hole.GetLanesInHole(note.lane);
        BlockLanes(note.noteID, lanes);
        if (hole.ScaleZ() <= 1)
            return;

        float farEdge = ItemDistance(record.timeAppear, Run.Loop) + hole.GetLength();
        // Stops at the first record past the far edge, so it relies on timeAppear never falling
        // from one record to the next.
        for (int i = record.index + 1; levelBuilder.GetItemObjectAt(i) is { } item; i++)
        {
            if (ItemDistance(item.timeAppear, Run.Loop) > farEdge)
                break;
            if (item.noteData?.noteID > note.noteID)
                BlockLanes(item.noteData.noteID, lanes);
        }
    }

    void BlockLanes(int noteId, List<int> lanes) =>
        unwalkableLanesDict[noteId] = [.. lanes.Union(GetUnwalkableLanes(noteId) ?? [])];
}
