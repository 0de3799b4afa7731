/*
 * Turns each planned feature into track notes and keeps the accounts of the simulated run. Write
 * calls Add in order of time, after the pickups before that feature, so the stands are up to date
 * when a price is set. Tolls and rises are charged through Pay, while steps and sliders move the
 * bounds of the track's height. A toll or rise that cannot be afforded becomes an open wall
 * instead.
 */
namespace Tarvello.Authoring;

sealed partial class LevelWriter
{
    const float LaneWidth = 3.25f;
    const int DearestToll = 3, WidestSlider = 3;

    // In stands. A track that ends any higher gets the high ending.
    const int HighEndAbove = 6;

    // The last seconds only build the stack up for the finish.
    const double FreeOfTolls = 14;

    // A stack that stays full leaves no heels to collect, so after this many seconds an open wall closes.
    const double LongestWithoutToll = 6;

    // Seconds of solid ground after a pump, and before its landing.
    const double TakeOff = 0.3, Touchdown = 0.35;

    // Each slider may end a stand lower than it starts, so the track's height is known only within bounds.
    int highestHeight, lowestHeight;
    /// <summary>
    /// The start of the latest toll or rise; sliders do not touch it.
    /// </summary>
    double lastPaid;

    void Add(Feature feature)
    {
        // Spare goes negative while the stack is below its reserve, so the cases below must test
        // for a price above zero. With 8 stands and a reserve of 5, the price is 3.
        int price = feature.Start > song.Seconds - FreeOfTolls ? 0 : Math.Min(Spare(feature.Start), DearestToll);
        switch (feature.Piece)
        {
            case Piece.Toll when price > 0:
                AddToll(feature, price);
                break;
            // Charges one stand less than could be spared, which is why the price must be at least
            // 2.
            case Piece.Gate or Piece.Hurdle when price > 1 && !course.IsForgiving
                && feature.Start - lastPaid > LongestWithoutToll:
                AddToll(feature, price - 1);
                break;
            // Keeps a course that does not climb at 5 or lower: from 4, a rise of 2 would reach 6,
            // so the track drops by 3 instead. Counting at least 1 lets it drop even when nothing
            // can be spared.
            case Piece.Step when !course.Climbs && highestHeight + Math.Max(price, 1) > HighEndAbove - 1:
                AddStep(feature, -DearestToll);
                break;
            case Piece.Step when price > 0:
                AddStep(feature, price);
                break;
            case Piece.Hole:
                AddHoles(feature);
                break;
            case Piece.Pump:
                AddPumps(feature);
                break;
            case Piece.Slider:
                AddSlider(feature);
                break;
            case Piece.Bridge:
                AddCrossing(feature, "br");
                break;
            case Piece.Swing:
                AddWall(feature, Wall.Swing);
                break;
            // The 0 marks the feature's lane: lane 2 gives "spike_11011".
            case Piece.Spikes:
                notes.Add(new TrackNote(feature.Start, "spike_" + "1111".Insert(feature.Lane, "0")));
                break;
            case Piece.Finish:
                // The game takes a closing pickup away and draws the finish line in its place.
                notes.Add(new TrackNote(feature.Start, TrackNote.Diamond, Middle));
                break;
            default:
                AddOpenWall(feature);
                break;
        }
    }

    void AddWall(Feature feature, Wall wall) => notes.Add(new TrackNote(feature.Start, Layouts.Group(feature.Lane, wall)));

    void AddOpenWall(Feature feature)
    {
        // An off-centre hurdle is charged to the player who stays in the middle, so it is left out
        // unless that player would keep a stand.
        if (course.IsForgiving && idleStands < 2)
            return;

        if (course.IsForgiving || feature.Piece == Piece.Hurdle)
        {
            AddWall(feature, Wall.Hurdle);
            idleStands -= feature.Lane == Middle ? 0 : 1;
        }
        else if (stands < Ceiling(feature.Start))
        {
            // This gate holds a heel in its opening, which has to be counted like any other
            // pickup.
            AddWall(feature, Wall.HeelGate);
            GainHeel(feature.Start, feature.Lane);
        }
        else
            AddWall(feature, Wall.Gate);
    }

    void AddToll(Feature feature, int price)
    {
        // The cast works because Toll1 to Toll3 have the values 1 to 3, so the price must stay in
        // that range. A forgiving course puts the cheapest lane in the middle, where a player who
        // never steers pays the same.
        AddWall(course.IsForgiving ? feature with { Lane = Middle } : feature, (Wall)price);
        Pay(feature, price);
    }

    void AddStep(Feature feature, int rise)
    {
        // Both bounds move together, so a step leaves the uncertainty from sliders as it was. A
        // drop is free.
        notes.Add(new TrackNote(feature.Start, $"pl_{rise}"));
        (highestHeight, lowestHeight) = (highestHeight + rise, lowestHeight + rise);
        if (rise > 0)
            Pay(feature, rise);
    }

    /// <summary>
    /// Charges both imagined players, the perfect one and the one who stays in the middle.
    /// </summary>
    void Pay(Feature feature, int price) => (stands, idleStands, lastPaid) = (stands - price, idleStands - price, feature.Start);

    void AddSlider(Feature feature)
    {
        // At least 1 even when nothing can be spared; 5 spare stands still give "slider_3".
        AddCrossing(feature, $"slider_{Math.Clamp(Spare(feature.Start), 1, WidestSlider)}");
        lowestHeight--;
    }

    void AddCrossing(Feature feature, string code)
    {
        // A crossing is a pair of notes: its own code with a duration, then "pl" at the moment it
        // ends.
        notes.Add(new TrackNote(feature.Start, code, Duration: feature.End - feature.Start));
        notes.Add(new TrackNote(feature.End, "pl"));
        AddDiamondsAlong(feature);
    }

    /// <summary>Leaves two lanes at one side of the track, or the three in the middle.</summary>
    void AddHoles(Feature feature)
    {
        (int Lane, int Lanes)[] holes = feature.Lane switch
        {
            < Middle => [(Middle, 3)],
            > Middle => [(0, 3)],
            _ => [(0, 1), (Layouts.Lanes - 1, 1)],
        };
        foreach (var (first, lanes) in holes)
            AddHole(feature.Start, feature.End, first, lanes);
        AddDiamondsAlong(feature);
    }

    void AddPumps(Feature feature)
    {
        // NextLane keeps pumps in lanes 1 to 3, so the neighbours on both sides are still on the
        // track.
        for (int pump = feature.Lane - 1; pump <= feature.Lane + 1; pump++)
            notes.Add(new TrackNote(feature.Start, $"Jump_{LevelFormat.Rounded(feature.End)}", pump));
        // The hole spans all lanes but leaves ground at both ends: a jump of 1.5 seconds has a
        // hole of 0.85.
        AddHole(feature.Start + TakeOff, feature.End - Touchdown, 0, Layouts.Lanes);
    }

    /// <summary>
    /// The depth is in whole lane widths, rounded down so that the hole never outlasts its time:
    /// half a second at speed 13 is 6.5 long, or 2.
    /// </summary>
    void AddHole(double from, double to, int first, int lanes) =>
        notes.Add(new TrackNote(from, $"Hole_{lanes}_{Math.Floor((to - from) * course.Speed / LaneWidth)}", first));

    void AddDiamondsAlong(Feature feature)
    {
        const double FromTheEnds = 0.2, Apart = 0.4;
        double next = feature.Start + FromTheEnds;
        var heard = song.Notes.Where(note => note.Part is Part.Lead or Part.Tune or Part.Kick or Part.Snare or Part.Roll);
        // The times must be sorted, because next only moves forward. In a feature from 10 to 12,
        // notes at 10.1, 10.25, 10.5 and 10.75 give diamonds at 10.25 and 10.75.
        foreach (double time in heard.Select(note => song.TimeOf(note.Step)).Order())
        {
            if (time < next || time > feature.End - FromTheEnds)
                continue;

            notes.Add(new TrackNote(time, TrackNote.Diamond, feature.Lane));
            next = time + Apart;
        }
    }
}
