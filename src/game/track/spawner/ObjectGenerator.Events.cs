namespace Tarvello.Game;

// What the spawner listens to: the run, the player, and the objects that it has placed.
public sealed partial class ObjectGenerator
{
    void Subscribe()
    {
        Run.OnSyncAudioTime += OnSyncAudioTime;
        Run.OnLoopChanged += OnLoopChanged;
        Run.player.OnEndlessFinishTrigger += OnEndlessFinishTrigger;
        Run.player.OnShoeChanged += OnPlayerShoeChanged;
        UserDataService.Instance.OnEquipmentChanged += OnEquipmentChanged;
        NPCController.OnNPCChanged += OnNPCChanged;
    }

    void Unsubscribe()
    {
        UserDataService.Instance?.OnEquipmentChanged -= OnEquipmentChanged;
        NPCController.OnNPCChanged -= OnNPCChanged;
        if (!Run.Exists())
            return;
        Run.OnSyncAudioTime -= OnSyncAudioTime;
        Run.OnLoopChanged -= OnLoopChanged;
        Run.player.OnEndlessFinishTrigger -= OnEndlessFinishTrigger;
        Run.player.OnShoeChanged -= OnPlayerShoeChanged;
    }

    // Every placed object is listened to, so each handler is made into a delegate once.
    Action<ItemBase> ItemDestroyed => field ??= OnItemDestroy;
    Action<ItemBase> SegmentDestroyed => field ??= OnItemMapDestroy;
    Action<MapItemBase, string> SegmentStarted => field ??= OnStartTrigger;

    void ListenTo(ItemBase item)
    {
        StopListeningTo(item);
        if (item is MapItemBase segment)
        {
            segment.OnItemDestroy += SegmentDestroyed;
            segment.OnStartTrigger += SegmentStarted;
        }
        else
        {
            item.OnItemDestroy += ItemDestroyed;
        }
    }

    void StopListeningTo(ItemBase item)
    {
        if (item is MapItemBase segment)
        {
            segment.OnItemDestroy -= SegmentDestroyed;
            segment.OnStartTrigger -= SegmentStarted;
        }
        else
        {
            item.OnItemDestroy -= ItemDestroyed;
        }
    }

    // Objects stand at their note's distance, so a correction of the clock moves nothing.
    void OnSyncAudioTime(float diff) { }

    void OnItemDestroy(ItemBase item)
    {
        StopListeningTo(item);
        activeItems.Remove(item);
        activeHeels.Remove(item);
        ForgetRivalPickup(item);
    }

    void OnItemMapDestroy(ItemBase item)
    {
        StopListeningTo(item);
        if (item is MapItemBase { next: { } next } && next.previous == item)
            next.ConnectPrevious(null);
        activeMapItems.Remove(item);
    }
}
