/*
 * Reads the level's records in order with two running indices, one for segments and one for items,
 * and makes each into a pooled object at its distance from startPosition. Init clears the last run
 * and lays the first batch; after that OnUpdate takes at most one record of each kind at a time,
 * as its moment comes within timeOffset of the audio clock. Segments have to be laid before the
 * items that follow them, because bridges and sliders write to distanceDiffMap the shift that
 * ItemDistance takes off. The active lists shrink again through the destroy handlers that ListenTo
 * attaches.
 */
namespace Tarvello.Game;

/// <summary>Puts a level's layout into the world, a few seconds ahead of the song, and keeps track of what is alive.</summary>
public sealed partial class ObjectGenerator : Component
{
    const float AudibleVolume = 0.01f;

    static readonly DistanceDiffMap distanceDiffMap = new();

    /// <summary>How many items and segments are placed at once when a run starts.</summary>
    public int maxItems = 10, maxMapItems = 10;

    /// <summary>The look-ahead, in seconds of song time.</summary>
    public float timeOffset = 5;

    public SceneObject startPoint = null!;
    public ObstacleAsset obstacleAsset = null!;

    /// <summary>The origin of the current lap.</summary>
    public Vector3 startPosition;

    public readonly LevelBuilder levelBuilder = new();

    readonly List<ItemBase> activeItems = [];
    readonly List<ItemBase> activeHeels = [];
    readonly List<ItemBase> activeMapItems = [];
    List<LevelNote> notesData = [];
    SceneObject? target;
    MapItemBase? lastMapItem;
    int currentItemIndex, currentMapItemIndex;
    /// <summary>
    /// Sum of the length differences of the lap's bridges and sliders so far; a later segment is
    /// laid that much nearer. After a bridge with a lengthDiff of 4, a segment due at distance 100
    /// goes to 96.
    /// </summary>
    float distanceDiff;
    bool isEndless, shouldSpawnItem, shouldSpawnMap;

    public event Action? OnInitCompleted;
    public event Action? OnActiveItemsAdded;

    public List<ItemBase> ActiveItems => activeItems;
    public List<ItemBase> ActiveMapItems => activeMapItems;

    static GameManager Run => GameManager.Instance;

    float Horizon => AudioPlayer.Instance.Time + timeOffset;

    public static (float Saved, Vector3 Position) GetDistanceDiffByTime(float time, bool interpolate) =>
        distanceDiffMap.At(time, interpolate);

    public void Init(List<LevelNote> notes, SceneObject target, bool endless)
    {
        ResetObjects();
        this.target = target;
        notesData = notes;
        isEndless = endless;
        levelBuilder.Init(notes, endless);
        BeginLapAt(startPoint.Position.WithY(levelBuilder.Height));

        if (GMTool.UseCreativeCamera2)
            (maxMapItems, maxItems) = (levelBuilder.MapCount, levelBuilder.ItemCount);
        for (int i = 0; i < maxMapItems; i++)
            CheckAndCreateMap(Run.Loop);
        CreateFirstItems(Run.Loop);
        if (GMTool.ShowNoteIndex)
            StartDebugNumbers();

        // A second Init on the same object would otherwise attach the handlers twice.
        Unsubscribe();
        Subscribe();
        hasStarted = shouldSpawnItem = shouldSpawnMap = true;
        OnInitCompleted?.Invoke();
        OnActiveItemsAdded?.Invoke();
        currentHeelDefine = EquippedHeels ?? currentHeelDefine;
    }

    public void ResetObjects()
    {
        reviveGround.Owner.SetActive(false);
        currentItemIndex = currentMapItemIndex = 0;
        reviveTime = 0;
        revivePosition = startPoint.Position;
        loopCount = spawnNextLoopMapCount = 0;
        shouldSpawnItem = shouldSpawnMap = isTriggerEndless = false;
        lastMapItem = null;
        ResetSliderHint();

        // Copied, and unhooked before Deactive, so that no destroy handler can alter the lists
        // during the walk.
        foreach (var item in activeItems.Concat(activeMapItems).ToArray())
        {
            StopListeningTo(item);
            if (item.Exists())
                item.Deactive();
        }
        activeItems.Clear();
        activeMapItems.Clear();
        activeHeels.Clear();
        activeNPCHeels.Clear();
        activeAdditionalNPCHeels.Clear();
        unwalkableLanesDict.Clear();
        Pools.Recall(ObjectCode.Diamond);
        Pools.Recall(HeelsPool);
    }

    protected override void OnUpdate()
    {
        if (!GameManager.IsPlaying)
            return;
        CheckAndCreateItemBaseOnPlayerTime();
        // Just after the join, the next lap's segments are added one per update whatever the clock
        // says, since it still belongs to the old lap. Their lap number comes from lastMapItem
        // because Run.Loop has not moved on yet.
        if (spawnNextLoopMapCount > 0 && lastMapItem is not null)
        {
            spawnNextLoopMapCount--;
            CheckAndCreateMap(lastMapItem.Loop);
        }
        else
        {
            CheckAndCreateMapBaseOnPlayerTime();
        }
    }

    protected override void OnDestroy() => Unsubscribe();

    /// <summary>
    /// Unlike segments, items wait until the song can be heard. Past the last record the flag goes
    /// off, until a new lap or run sets it.
    /// </summary>
    public void CheckAndCreateItemBaseOnPlayerTime()
    {
        if (!shouldSpawnItem || !AudioPlayer.Instance.IsPlaying() || AudioPlayer.Instance.GetCurrentVolume() <= AudibleVolume)
            return;
        if (levelBuilder.GetItemObjectAt(currentItemIndex) is not { } record)
            shouldSpawnItem = false;
        else if (record.timeAppear <= Horizon)
            CheckAndCreateItem(true, Run.Loop);
    }

    public void CheckAndCreateMapBaseOnPlayerTime()
    {
        if (!shouldSpawnMap)
            return;
        if (levelBuilder.GetMapObjectAt(currentMapItemIndex) is not { } record)
            shouldSpawnMap = false;
        else if (record.timeAppear <= Horizon && CheckAndCreateMap(Run.Loop) is { previous: { } before } segment)
            CloseSeam(before, segment);
    }

    public void CheckAndCreateItem(bool fromStart, int loop)
    {
        if (levelBuilder.GetItemObjectAt(currentItemIndex) is not { } record)
            return;
        // Moved on before the object is made, so a record that yields nothing is passed over and
        // not tried again. It also gives ProcessObjectDefine its 1-based number: 1 for record 0.
        currentItemIndex++;
        if (GetItem(ProcessObjectDefine(record.objectDefine, currentItemIndex), record) is not { } item)
            return;

        ListenTo(item);
        item.Init(record, target, PlaceOf(record, fromStart ? ItemDistance(record.timeAppear, loop) : 0), loop);
        CheckAndAddSliderArrow(item);
        CheckAndCreateItemForNPC(item, false);
    }

    public MapItemBase? CheckAndCreateMap(int loop)
    {
        // The index moves on even when nothing is made, which is what lets the loop in
        // OnEndlessFinishTrigger end.
        if (levelBuilder.GetMapObjectAt(currentMapItemIndex++) is not { } record)
            return null;
        if (GetItem(record.objectDefine, record) is not MapItemBase segment)
        {
            Log.Info("item is null! " + record.objectDefine);
            return null;
        }

        ListenTo(segment);
        // A pooled segment may still carry the neighbours of its last use.
        segment.previous = segment.next = null;
        segment.Init(record, target, PlaceOf(record, Run.GetDistanceByTime(record.timeAppear, loop, false) - distanceDiff), loop);
        if (lastMapItem is { isActive: true } && lastMapItem != segment)
            segment.Connect(lastMapItem);
        if (segment is Bridge or DoubleSlider)
        {
            AddDistanceDiff(0, record.timeAppear, segment.StartPosition);
            AddDistanceDiff(segment.lengthDiff, record.TimeEnd, segment.EndPosition);
        }
        lastMapItem = segment;
        CheckFirstTimeAppearSlider(segment);
        return segment;
    }

    /// <summary>
    /// The running total grows only when the map accepts the entry, so the two stay in step.
    /// </summary>
    public void AddDistanceDiff(float diff, float timeAppear, Vector3 position)
    {
        if (distanceDiffMap.TryAdd(timeAppear, diff, position))
            distanceDiff += diff;
    }

    /// <summary>
    /// Moves the end of the earlier segment and not the start of the later one, whose place follows
    /// from its record's time.
    /// </summary>
    static void CloseSeam(MapItemBase before, MapItemBase after)
    {
        if (before.EndPosition.Z != after.StartPosition.Z)
            before.UpdateEndZ(after.StartPosition.Z);
    }

    /// <summary>
    /// Looks the shift up by time instead of using the running total, which may already count
    /// bridges and sliders that lie beyond this item.
    /// </summary>
    static float ItemDistance(float time, int loop) =>
        Run.GetDistanceByTime(time, loop, false) - GetDistanceDiffByTime(time, true).Saved;

    Vector3 PlaceOf(LevelBuilder.ObjectInfo record, float distance) => startPosition + new Vector3(0, record.start.Y, distance);

    /// <summary>
    /// Distances and shifts are counted afresh from each lap's origin, so the total and the map
    /// must be emptied together.
    /// </summary>
    void BeginLapAt(Vector3 origin)
    {
        startPoint.Position = startPosition = origin;
        distanceDiff = 0;
        distanceDiffMap.Clear();
    }

    void CreateFirstItems(int loop)
    {
        currentItemIndex = 0;
        for (int i = 0; i < maxItems; i++)
            CheckAndCreateItem(true, loop);
    }
}
