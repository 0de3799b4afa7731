/*
 * Labels the notes in order. StartDebugNumbers makes the first maxItems calls, and each label
 * destroyed afterwards calls for the next, until the notes run out.
 */
namespace Tarvello.Game;

// The developer's note labels: a rolling window of them runs ahead of the player.
public sealed partial class ObjectGenerator
{
    const string DebugNumberCode = "debugnumber";

    int debugNumberIndex;

    public void CheckAndCreateDebugNumber(int loop)
    {
        // The index moves on even past an empty note, and is already one ahead when the record
        // takes it, so the first note is numbered 1.
        if (debugNumberIndex >= notesData.Count || notesData[debugNumberIndex++] is not { } note)
            return;
        var record = new LevelBuilder.ObjectInfo(note) { index = debugNumberIndex, objectDefine = DebugNumberCode };
        if (GetItem(DebugNumberCode, record) is not { } label)
        {
            Log.Info("item is null! " + note.objectDefine);
            return;
        }
        // Keeps a label that still carries the handler from calling for two successors.
        label.OnItemDestroy -= OnDebugNumberDestroy;
        label.OnItemDestroy += OnDebugNumberDestroy;
        label.Init(record, target, PlaceOf(record, Run.GetDistanceByTime(note.timeAppear, loop, false) - distanceDiff), loop);
    }

    void StartDebugNumbers()
    {
        debugNumberIndex = 0;
        for (int i = 0; i < maxItems; i++)
            CheckAndCreateDebugNumber(Run.Loop);
    }

    void OnDebugNumberDestroy(ItemBase item)
    {
        item.OnItemDestroy -= OnDebugNumberDestroy;
        activeItems.Remove(item);
        // The successor is laid in the destroyed label's own loop.
        CheckAndCreateDebugNumber(item.Loop);
    }
}
