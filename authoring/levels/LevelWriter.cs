namespace Tarvello.Authoring;

/// <summary>
/// Writes a song's level by running it: it follows a perfect player from feature to feature, lays pickups on the melody's
/// notes in between, and prices each wall by the stands that such a player has by then.
/// </summary>
sealed partial class LevelWriter(Course course, Arrangement song)
{
    const int Middle = FeaturePlan.Middle;
    const double FirstPickup = 2;
    const double ClosestPickups = 0.2, ClosestHeels = 0.4;

    // A player who is already in a pickup's lane sets off for the next one this many seconds early.
    const double HeadStart = 0.15;

    // A pickup in lane 0 would land in a random lane.
    const int LeftmostPickup = 1;

    // The stack a perfect player is given, at the start and at the finish. Any taller, and the runner gets small on screen.
    const int FirstCeiling = 6, LastCeiling = 11;

    // The stands that a perfect player is never asked for: that many heels may be missed.
    const int FirstReserve = 3, LastReserve = 7;

    const int FewestAtFinish = 9;

    // In a forgiving level, heels beyond this many lie where a player who does not steer runs into them.
    const int MostOutOfTheWay = 2;

    readonly List<TrackNote> notes = [];
    readonly Note[] melody = [.. song.Notes.Where(note => note.Part is Part.Lead or Part.Tune)];
    int lane = Middle, stands;
    double laneSince, clearFrom = FirstPickup, lastHeel;

    // Of a player who stays in the middle lane.
    int idleStands;

    public List<TrackNote> Write()
    {
        foreach (var feature in new FeaturePlan(course, song).Features)
        {
            AddPickupsBefore(feature);
            Add(feature);
            (lane, laneSince, clearFrom) = (feature.Lane, feature.End, feature.End + feature.Recovery);
        }

        if (stands < FewestAtFinish)
            throw new InvalidOperationException($"The level at {song.Score.Tempo} bpm ends with only {stands} stands.");
        if (course.Climbs && lowestHeight <= HighEndAbove)
            throw new InvalidOperationException($"The level at {song.Score.Tempo} bpm may climb only {lowestHeight} stands.");

        AddDolphins();
        return [.. notes.OrderBy(note => note.Time)];
    }

    int Ceiling(double time) => (int)Math.Round(double.Lerp(FirstCeiling, LastCeiling, Math.Min(1, 1.25 * time / song.Seconds)));

    /// <summary>The stands that may be asked for now.</summary>
    int Spare(double time)
    {
        int spare = stands - (int)Math.Round(double.Lerp(FirstReserve, LastReserve, time / song.Seconds));
        return course.IsForgiving ? Math.Min(spare, idleStands - 1) : spare;
    }

    /// <summary>How many lanes a player can cross in a time without hurrying.</summary>
    int Reach(double seconds) => (int)(seconds / course.Scaled(0.4f, 0.22f));

    void AddPickupsBefore(Feature next)
    {
        foreach (var note in melody)
        {
            double time = song.TimeOf(note.Step);
            if (time < clearFrom || time > next.Start - next.Approach)
                continue;

            int behind = Reach(time - laneSince), ahead = Reach(next.Start - time - 0.1);
            int leftmost = Math.Max(LeftmostPickup, Math.Max(lane - behind, next.Lane - ahead));
            int rightmost = Math.Min(Layouts.Lanes - 1, Math.Min(lane + behind, next.Lane + ahead));
            if (leftmost > rightmost)
                continue;

            bool isHeel = stands < Ceiling(time) && time - lastHeel >= ClosestHeels;
            bool isGift = isHeel && course.IsForgiving && stands - idleStands >= MostOutOfTheWay;
            int placed = Math.Clamp(isGift ? Middle : LaneOfPitch(note), leftmost, rightmost);
            isHeel &= !isGift || placed == Middle;
            notes.Add(new TrackNote(time, isHeel ? TrackNote.Heel : TrackNote.Diamond, placed));
            if (isHeel)
                GainHeel(time, placed);

            laneSince = placed == lane ? Math.Max(laneSince, time - HeadStart) : time;
            (lane, clearFrom) = (placed, time + ClosestPickups);
        }
    }

    void GainHeel(double time, int inLane) =>
        (stands, idleStands, lastHeel) = (stands + 1, idleStands + (inLane == Middle ? 1 : 0), time);

    /// <summary>
    /// The pickups trace the tune: low notes to the left, high ones to the right, among those of the bars around.
    /// </summary>
    int LaneOfPitch(Note note)
    {
        var around = melody.Where(other => Math.Abs(other.Step - note.Step) <= Bar.Steps).ToList();
        float rank = (around.Count(other => other.Pitch < note.Pitch) + 0.5f * around.Count(other => other.Pitch == note.Pitch))
            / around.Count;
        return rank < 0.33f ? 1 : rank < 0.66f ? 2 : rank < 0.88f || course.Difficulty < 0.15f ? 3 : 4;
    }

    void AddDolphins()
    {
        const double Leap = 2;
        foreach (var bar in song.Bars.Where(bar => course.IsOverWater && bar.Position == 2 && bar.Role != Role.Outro))
        {
            double time = song.TimeOf(bar.FirstStep);
            notes.Add(bar.IsChorus ? new TrackNote(time, "e2", Duration: Leap) : new TrackNote(time, "e1"));
        }
    }
}
