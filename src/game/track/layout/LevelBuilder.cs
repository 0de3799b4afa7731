/*
 * Lays out one lap in passes whose order matters. Init seeds two platforms, AddNote sorts the
 * notes into segments and items, JoinSegments closes gaps in time, AddEnding settles where the lap
 * stops, and ProccessPosition then walks the segments, starting each from the end of the one
 * before. The passes share mapData and itemData. Neighbours are compared by time, so the notes
 * must come in time order, and durations must be final before positions, because z is built from
 * them.
 */
namespace Tarvello.Game;

/// <summary>Turns a level's notes into one lap of track: walkable segments with their heights, and the items on them.</summary>
public sealed partial class LevelBuilder
{
    const float IntroSeconds = 5;
    const float OpenEndedSeconds = 1000;
    const float LongestUnfilledGap = 0.5f;
    const float HighEndAbove = 20;

    readonly List<ObjectInfo> mapData = [];
    readonly List<ObjectInfo> itemData = [];
    List<LevelNote> notesData = [];
    ObjectInfo? endInfo;
    float minY, maxY;
    bool endless;

    public float Height => MathF.Abs(maxY - minY);
    public int ItemCount => itemData.Count;
    public int MapCount => mapData.Count;
    public int NotesCount => notesData.Count;

    /// <summary>
    /// An index outside the list gives null, not an exception.
    /// </summary>
    public ObjectInfo? GetMapObjectAt(int index) => mapData.ElementAtOrDefault(index);
    public ObjectInfo? GetItemObjectAt(int index) => itemData.ElementAtOrDefault(index);
    public LevelNote? GetNoteDataAt(int index) => notesData.ElementAtOrDefault(index);

    /// <summary>Rebuilds the layout. The level must hold at least one note.</summary>
    public void Init(List<LevelNote> notes, bool endless)
    {
        notesData = notes;
        this.endless = endless;
        mapData.Clear();
        itemData.Clear();
        mapData.Add(new ObjectInfo(0, -IntroSeconds, IntroSeconds, ObjectCode.Platform));
        // Ground whose end is not yet known. JoinSegments cuts it at the first segment from the
        // notes: one at 3 seconds leaves it 3 seconds long.
        mapData.Add(new ObjectInfo(1, 0, OpenEndedSeconds, ObjectCode.Platform));

        foreach (var note in notes)
            AddNote(note);
        JoinSegments();
        AddEnding();
        ProccessPosition();
    }

    public void ProccessPosition()
    {
        minY = maxY = 0;
        var point = Vector3.Zero;
        ObjectInfo? previous = null;
        foreach (var segment in mapData)
        {
            LayOut(segment, previous, point);
            point = segment.end;
            minY = MathF.Min(minY, point.Y);
            maxY = MathF.Max(maxY, point.Y);
            previous = segment;
        }
        if (endless)
            return;

        endInfo ??= new ObjectInfo(0, previous?.TimeEnd ?? 0, 0, ABNewGameController.EndingType);
        // Judged by the height at which the last segment ends; at exactly 20 the chosen ending
        // stays.
        if (point.Y > HighEndAbove)
            endInfo.objectDefine = ObjectCode.HighEnd;
        endInfo.start = point;
        endInfo.end = point + new Vector3(0, 0, endInfo.duration);
        mapData.Add(endInfo);
    }

    void AddNote(LevelNote? note)
    {
        if (note is null || string.IsNullOrEmpty(note.objectDefine))
            return;
        if (ObjectCode.IsDolphin(note.objectDefine) && !ObjectGenerator.IsActiveDolphinEffect)
            return;

        // A star separates parts just as an underscore does, so the prefix ends at whichever comes
        // first.
        string prefix = ObjectCode.Part(note.objectDefine.Replace('*', '_'), 0).ToString();
        // This rewrites the caller's own note and drops any suffix, while the list below is still
        // chosen by the slider prefix.
        if (prefix == ObjectCode.Slider && GMTool.EnableForceBridge)
            note.objectDefine = ObjectCode.Bridge;

        var list = Constants.Configs.MAP_ITEM_PREFIX.Contains(prefix) ? mapData : itemData;
        list.Add(new ObjectInfo(note) { index = list.Count });
    }

    /// <summary>
    /// Stretches each platform to the next segment, fills the gaps after the others, and numbers the lap from 0.
    /// </summary>
    void JoinSegments()
    {
        for (int i = 1; i < mapData.Count; i++)
        {
            ObjectInfo current = mapData[i], previous = mapData[i - 1];
            if (previous.IsPlatform)
                previous.duration = current.timeAppear - previous.timeAppear;

            // A platform was just stretched to meet the current segment, so a gap can only follow
            // another kind. A bridge from 4 to 6 before a segment at 7 leaves 1 second, which a
            // platform at 6 fills.
            float gap = current.timeAppear - previous.TimeEnd;
            if (gap > LongestUnfilledGap)
            {
                mapData.Insert(i, new ObjectInfo(i - 1, previous.TimeEnd, gap, ObjectCode.Platform));
                // The insertion moved the current record one place on; without this step the next
                // round would visit it again.
                i++;
            }
            current.index = i - 1;
        }
    }

    void AddEnding()
    {
        var lastItem = itemData.LastOrDefault();
        // Done before a closing pickup is removed below, so its time still counts towards the
        // ground.
        if (lastItem is not null)
            RunOnTo(lastItem.timeAppear);

        // Without segments, and with no item after the song's start, the start platform would run on for ever.
        var lastSegment = mapData[^1];
        if (mapData.Count == 2 && lastSegment.duration == OpenEndedSeconds)
            lastSegment.duration = MathF.Max(notesData[^1].timeAppear + notesData[^1].duration, 0);

        int index = lastSegment.index + 1;
        float time = lastSegment.TimeEnd;
        // Ground that ends at 60 and a last note that ends at 62 give an ending of 2 seconds.
        float length = MathF.Abs(notesData[^1].timeAppear + notesData[^1].duration - time);
        if (endless)
        {
            // With ground up to 60 and a length of 2, the finish pieces start at 62 and 64 and the
            // closing platform at 65. No endInfo is needed, as ProccessPosition returns before
            // using it.
            mapData.Add(new ObjectInfo(index, time, length, ObjectCode.Platform));
            mapData.Add(new ObjectInfo(index + 1, time + length, 2, ObjectCode.EndlessFinish));
            mapData.Add(new ObjectInfo(index + 2, time + length + 2, 1, ObjectCode.EndlessFinish));
            mapData.Add(new ObjectInfo(index + 3, time + length + 3, 2, ObjectCode.Platform));
            return;
        }

        // A closing pickup would stand on the finish line.
        if (lastItem is { IsHeel: true } or { IsDiamond: true })
            itemData.RemoveAt(itemData.Count - 1);
        endInfo = new ObjectInfo(index, time, length, ABNewGameController.EndingType);
    }

    /// <summary>Carries the ground on to a time, so that the ending comes after whatever lies there.</summary>
    void RunOnTo(float time)
    {
        var last = mapData[^1];
        // This can shorten as well as extend: open-ended ground from 0 with its last item at 40
        // becomes 40 seconds long.
        if (last.IsPlatform && time > last.timeAppear)
            last.duration = time - last.timeAppear;
        else if (!last.IsPlatform && time > last.TimeEnd)
            mapData.Add(new ObjectInfo(last.index + 1, last.TimeEnd, time - last.TimeEnd, ObjectCode.Platform));
    }

    static void LayOut(ObjectInfo segment, ObjectInfo? previous, Vector3 from)
    {
        float stand = StandsHolder.STAND_HEIGHT;
        var span = new Vector3(0, 0, segment.duration);
        if (segment.IsPlatform)
        {
            // The code's second part counts stands, or 0 if missing. The platform steps up by that
            // much at its start and then stays level.
            segment.height = ObjectCode.Whole(segment.objectDefine, 1);
            from.Y += segment.height * stand;
        }
        else if (segment.IsSlider)
        {
            // A slider straight after another starts one stand lower; this drop is not part of its
            // height.
            if (previous is { IsSlider: true })
                from.Y -= stand;
            // Drawn anew on each layout, so the same notes can give different heights.
            segment.height = Chance.Range(-1, 1);
            // Only the track length is scaled; the duration stays in song time.
            span = new Vector3(0, segment.height * stand, segment.duration * ABBeachBall.SliderSpeedRatio);
        }
        else if (segment.IsBridge)
        {
            span *= GMTool.BalanceSpeedRatio;
        }
        segment.start = from;
        segment.end = from + span;
    }
}
