/*
 * Turns one moment of a ".pq" level into level notes. LevelContent takes the moments in time
 * order, calls ToLevelNotes on each and numbers what comes out. Holes and jumps become a note
 * apiece, while the other objects become the cells of one further note, whose code OwnNote picks
 * from their types and the parameters.
 */
using System.Globalization;
using System.Runtime.Serialization;
using Cell = Tarvello.Game.ObjectDefine;
using Codes = Tarvello.Game.Constants.ObjectDefine;
using LevelContent = Tarvello.Game.LevelContent;
using LevelNote = Tarvello.Game.LevelNote;

namespace PembaEditor;

/// <summary>A moment of a ".pq" level: the objects placed at it, and parameters that say more about them.</summary>
public sealed class Note
{
    /// <summary>
    /// Text, as it is only joined into an object code.
    /// </summary>
    const string DefaultHoleSize = "1";
    const string DefaultLandingTime = "140";

    public float timeAppear;
    public float length;
    public float duration;
    public List<MetricNote> metrics = [];
    public List<NoteParams> noteParams = [];

    public Note()
    {
    }

    public Note(float length) => this.length = length;

    public bool HasParams(string key) => GetParams(key) is not null;

    /// <summary>
    /// The first entry wins when a key is repeated.
    /// </summary>
    public NoteParams? GetParams(string key) => noteParams.Find(parameter => parameter.key == key);

    public bool HasMetricType(string key) => GetFirstMetricNote(key) is not null;

    public MetricNote? GetFirstMetricNote(string key) => metrics.Find(metric => metric.GetMetricType() == key);

    /// <summary>
    /// Runs once the JSON is read, so a null entry throws here and not in the lookups, which read
    /// each entry's key or type.
    /// </summary>
    [OnDeserialized]
    void RefuseGaps(StreamingContext context)
    {
        LevelContent.RefuseGaps(metrics);
        LevelContent.RefuseGaps(noteParams);
    }

    /// <summary>A note for each hole and each jump, then one for all the rest, when that amounts to anything.</summary>
    internal IEnumerable<LevelNote> ToLevelNotes()
    {
        List<Cell> cells = [];
        foreach (var metric in metrics)
        {
            if (CodeOfHoleOrJump(metric) is { } code)
                yield return NewNote(code, (int)metric.x);
            else
                cells.Add(new Cell(metric.x, metric.y, metric.z, metric.type));
        }

        // A lone heel at x 2 gives its note lane 2; with several cells the lane stays 0, and the
        // cells tell where each object stands.
        if (OwnNote(pickupLane: cells.Count == 1 ? cells[0].x : 0) is { } own)
        {
            own.objectDefines = cells;
            yield return own;
        }
    }

    /// <summary>
    /// Parameters are found by the object's uncut x: a hole at 1.5 looks up "hole_1.5_x" and
    /// "hole_1.5_z", though its note's lane is cut to 1. Null sends the object to the cells.
    /// </summary>
    string? CodeOfHoleOrJump(MetricNote metric)
    {
        string type = metric.GetMetricType(), x = metric.x.ToString("G7", CultureInfo.InvariantCulture);
        if (type.Equals(ObjectDefine.HOLE, StringComparison.OrdinalIgnoreCase))
            return $"{Codes.HOLE}_{Value($"hole_{x}_x") ?? DefaultHoleSize}_{Value($"hole_{x}_z") ?? DefaultHoleSize}";
        if (type.Equals(ObjectDefine.JUMP, StringComparison.OrdinalIgnoreCase))
            return $"{Codes.JUMP}_{Value($"Jump_{x}") ?? DefaultLandingTime}";
        return null;
    }

    /// <summary>
    /// The first match wins, so an obstacle outranks a code in the parameters. Null means no note,
    /// and the collected cells go with it.
    /// </summary>
    LevelNote? OwnNote(int pickupLane)
    {
        if (HasMetricType(ObjectDefine.OBSTACLE) || HasMetricType(ObjectDefine.MOVING_OBSTACLE))
            return NewNote(Codes.OBSTACLE, 0);
        // An empty value counts as found too; LevelContent.Read later passes over a note with a
        // blank code.
        if (Value("objectDefine") is { } code)
            return NewNote(code, 0);
        if (Value("slider") is { } stands)
            return NewNote($"{Codes.SLIDER}_{stands}", 0);
        if (HasMetricType(ObjectDefine.HEEL))
            return NewNote(Codes.HEEL, pickupLane);
        return HasMetricType(ObjectDefine.DIAMOND) ? NewNote(Codes.DIAMOND, pickupLane) : null;
    }

    string? Value(string key) => GetParams(key)?.value;

    LevelNote NewNote(string code, int lane) =>
        new() { timeAppear = timeAppear, duration = duration, objectDefine = code, lane = lane };
}
