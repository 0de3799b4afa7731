/*
 * Plans the whole song in the constructor, in order of priority: the finish, then bridges, sliders
 * and hazards. TryAdd accepts a later feature only where it has room beside those already in the
 * list, so an earlier kind wins a contested place. Lanes are drawn from a generator seeded with
 * the tempo, which makes a plan repeatable for the same song and course.
 */
namespace Tarvello.Authoring;

/// <summary>
/// Finds the places in a song for everything but pickups: sliders on held notes, bridges in breaks, hazards on
/// accents.
/// </summary>
sealed class FeaturePlan
{
    public const int Middle = Layouts.Lanes / 2;

    const double ShortestSlider = 1.15, ShortestJump = 1.2;
    const int HalfBar = Bar.Steps / 2, Beat = Bar.Steps / 4;

    // Long enough to have picked up a few heels.
    const double FirstHazard = 7;

    readonly Course course;
    readonly Arrangement song;
    readonly Random random;
    readonly List<Feature> features = [];
    readonly HashSet<int> accents;
    int hazardsPlaced;

    public FeaturePlan(Course course, Arrangement song)
    {
        (this.course, this.song, random) = (course, song, new Random(song.Score.Tempo));
        accents = [.. song.Notes.Where(note => note.Part is Part.Kick or Part.Snare).Select(note => note.Step)];

        var bars = song.Bars.Where(bar => bar.Role != Role.Outro).ToList();
        // One beat into the bar after those counted: with 40 bars outside the outro, that is one
        // beat past step 40 * Bar.Steps.
        double finish = song.TimeOf(bars.Count * Bar.Steps + Beat);
        features.Add(new Feature(Piece.Finish, finish, finish, Middle));
        bars.ForEach(AddBridge);
        bars.SkipLast(1).ToList().ForEach(AddSlider);
        bars.ForEach(AddHazards);
    }

    public IEnumerable<Feature> Features => features.OrderBy(feature => feature.Start);

    void AddBridge(Bar bar)
    {
        if (course.IsForgiving || bar is not { Role: Role.Break, Position: 1 })
            return;

        // Rounds to whole beats, so that the end falls on the beat too: at difficulty 0.5 and half
        // a second a beat, 2.7 seconds become 5 beats.
        int beats = (int)Math.Round(course.Scaled(2.2f, 3.2f) / (Beat * song.StepSeconds));
        TryAdd(Piece.Bridge, bar.FirstStep, beats * Beat, Middle);
    }

    void AddSlider(Bar bar)
    {
        var held = song.Notes.Find(note =>
            note.Part == Part.Lead && note.Step / Bar.Steps == bar.Number && note.Length * song.StepSeconds >= ShortestSlider);
        // Find returns a default note, of length 0, when the bar has no lead note that is long
        // enough.
        if (held.Length > 0)
            TryAdd(Piece.Slider, held.Step, held.Length, Middle);
    }

    void AddHazards(Bar bar)
    {
        if (bar.Role == Role.Break || song.TimeOf(bar.FirstStep) < FirstHazard)
            return;

        // Busier in the choruses, and in harder levels.
        float pressure = course.Difficulty + bar.Role switch { Role.Finale => 0.5f, Role.Chorus => 0.3f, _ => 0 };
        // A difficulty of 0.6 tries one hazard in each verse bar; in the finale the pressure is
        // 1.1, and odd positions try a second in their other half.
        if (bar.Position % 2 == 1 || pressure >= 0.5f)
            AddHazard(bar.FirstStep);
        if (bar.Position % 2 == 1 && pressure >= 1)
            AddHazard(bar.FirstStep + HalfBar);
    }

    void AddHazard(int from)
    {
        // The count moves on only when a hazard is placed, so a kind that found no room is tried
        // again at the next opportunity.
        var piece = course.Hazards[hazardsPlaced % course.Hazards.Length];

        // A pump's landing takes no account of the track that a bridge saves.
        if (piece == Piece.Pump && features.Any(other => other.Piece == Piece.Bridge && other.Start < song.TimeOf(from)))
            piece = Piece.Hole;

        // A pump's jump is rounded up to whole beats: at half a second a beat, 1.2 seconds become
        // 3 beats.
        int length = piece switch
        {
            Piece.Hole => Beat,
            Piece.Pump => (int)Math.Ceiling(ShortestJump / song.StepSeconds / Beat) * Beat,
            _ => 0,
        };
        foreach (int step in Enumerable.Range(from, HalfBar).Where(accents.Contains))
        {
            if (!TryAdd(piece == Piece.Slalom ? Piece.Gate : piece, step, length, NextLane(piece, step)))
                continue;

            hazardsPlaced++;
            // FirstOrDefault gives 0 when there is no accent, hence the test below. The second
            // gate is optional and does not count as a hazard of its own.
            int next = Enumerable.Range(step + HalfBar, HalfBar).FirstOrDefault(accents.Contains);
            if (piece == Piece.Slalom && next > 0)
                TryAdd(Piece.Gate, next, 0, NextLane(piece, next));
            return;
        }
    }

    /// <summary>A lane other than the last one's, as far off as the time in between allows.</summary>
    int NextLane(Piece piece, int step)
    {
        var before = Features.LastOrDefault(feature => feature.Start < song.TimeOf(step));
        int from = before?.Lane ?? Middle;
        // With nothing before it the comparison with null is false, so only an easy course
        // shortens the reach.
        int reach = song.TimeOf(step) - before?.End < 1.3 || course.Difficulty < 0.3f ? 2 : 3;
        int edge = course.Difficulty < 0.15f || piece is Piece.Pump or Piece.Hole or Piece.Step ? 1 : 0;
        // From lane 4 with reach 2 and edge 0 this leaves lanes 2 and 3. With five lanes it cannot
        // come out empty, which random.Next below relies on.
        int[] lanes =
            [.. Enumerable.Range(edge, Layouts.Lanes - 2 * edge).Where(lane => lane != from && Math.Abs(lane - from) <= reach)];
        return lanes[random.Next(lanes.Length)];
    }

    bool TryAdd(Piece piece, int step, int length, int lane)
    {
        var added = new Feature(piece, song.TimeOf(step), song.TimeOf(step + length), lane);
        bool HasRoom(Feature first, Feature second) =>
            second.Start - first.End >= first.Recovery + course.Scaled(0.5f, 0.2f) + Math.Abs(second.Lane - first.Lane) * 0.15;

        // Each pair must fit in one order or the other, so overlaps fail. At difficulty 0, a gate
        // needs 0.25 + 0.5 seconds after it, plus 0.3 if the next feature is two lanes away.
        bool fits = features.All(other => HasRoom(other, added) || HasRoom(added, other));
        if (fits)
            features.Add(added);
        return fits;
    }
}
