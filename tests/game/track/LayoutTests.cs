/*
 * Checks how a level's notes are turned into the track: its segments, its heights, the track saved
 * before an item, and the choice of obstacle layouts. The layout tests write notes as text, which
 * Build parses into a LevelBuilder and Segments reads back in index order. The other two fill a
 * DistanceDiffMap or an ObstacleAsset directly.
 */
using System.Globalization;

namespace Tarvello.Game.Tests;

public class LayoutTests
{
    // A note is "code time duration"; a segment is "index:code time duration".
    [Theory]
    [InlineData("h1 3 0, obstacle 8 0", false, "0:pl -5 5, 0:pl 0 8, 1:end1 8 0")]
    [InlineData("br 2 1, br 3.5 1, br 5.25 1", false,
        "0:pl -5 5, 0:pl 0 2, 1:br 2 1, 2:br 3.5 1, 3:pl 4.5 0.75, 4:br 5.25 1, 5:end1 6.25 0")]
    [InlineData("pl_6 2 0, d1 4 1", false, "0:pl -5 5, 0:pl 0 2, 1:pl_6 2 2, 2:end1 4 1")]
    [InlineData("pl_7 2 0, d1 4 1", false, "0:pl -5 5, 0:pl 0 2, 1:pl_7 2 2, 2:HighEnd 4 1")]
    [InlineData("h1 4 1", true, "0:pl -5 5, 0:pl 0 4, 1:pl 4 1, 2:endlessfinish 5 2, 3:endlessfinish 7 1, 4:pl 8 2")]
    [InlineData("d1 -2 0, h1 0 0", false, "0:pl -5 5, 0:pl 0 0, 1:end1 0 0")]
    [InlineData("d1 -2 1.5", true, "0:pl -5 5, 0:pl 0 0, 1:pl 0 0.5, 2:endlessfinish 0.5 2, 3:endlessfinish 2.5 1, 4:pl 3.5 2")]
    public void Notes_become_a_gapless_lap_with_its_ending(string notes, bool endless, string expected) => Sandbox.Run(game =>
    {
        // In the bridge row, pl fills the 0.75 s between the end at 4.5 and the next bridge at
        // 5.25, but the half second from 3 to 3.5 gets no segment.
        var segments = Segments(Build(notes, endless));
        Assert.Equal(expected, string.Join(", ",
            segments.Select(s => FormattableString.Invariant($"{s.index}:{s.objectDefine} {s.timeAppear} {s.duration}"))));
    });

    [Fact]
    public void Steps_and_sliders_set_the_height_and_only_a_closing_pickup_is_dropped() => Sandbox.Run(game =>
    {
        const string notes = "pl_2 1 0, pl_x 2 0, pl_-1 3 0, slider_1 4 1, slider_1 5 1, h1 7 0, h1 8 0";
        var layout = Build(notes, endless: false);
        var segments = Segments(layout);
        // A height step is 3.25, so pl_2 climbs to 6.5 and pl_-1 comes down to 3.25. The pl_x has
        // no number and leaves the height as it was.
        Assert.Equal([0, 0, 6.5f, 6.5f, 3.25f, 3.25f], segments[..6].Select(segment => segment.start.Y));
        Assert.Equal(segments[5].end.Y - 3.25f, segments[6].start.Y);
        Assert.Equal(6.5f - MathF.Min(0, segments[6].end.Y), layout.Height);
        Assert.Equal((1, 2), (layout.ItemCount, Build(notes, endless: true).ItemCount));
    });

    [Theory]
    [InlineData(1, true, 0)]
    [InlineData(3, true, 15)]
    [InlineData(3, false, 0)]
    [InlineData(4, true, 30)]
    [InlineData(11, true, 40)]
    [InlineData(99, true, 50)]
    public void An_item_is_pulled_back_by_the_track_saved_before_it(float time, bool interpolate, float saved)
    {
        // Lengths add up along the map: 30 by time 4, and 50 by time 12. Time 3 interpolates to
        // 15, halfway to 30, and time 11 to 30 + 10 = 40. The second entry at 4 must be ignored,
        // or time 4 would not give 30.
        var map = new DistanceDiffMap();
        foreach (var (at, length) in new[] { (2, 0), (4, 30), (4, 99), (10, 0), (12, 20) })
            map.TryAdd(at, length, default);

        Assert.Equal(saved, map.At(time, interpolate).Saved);
    }

    [Fact]
    public void A_group_deals_each_of_its_layouts_once_and_then_starts_over() => Sandbox.Run(game =>
    {
        var asset = new ObstacleAsset();
        foreach (string id in new[] { "oc_1_2_a", "oc_1_2_b", "oc_1_2_c", "oc_1_3_a" })
            asset.UpdateObstacle(id, []);

        // Six draws make two rounds of the group's three. The second round must repeat the order
        // of the first, and oc_1_3_a must not turn up.
        string[] dealt = [.. Enumerable.Range(0, 6).Select(_ => asset.GetRandomObstacleInGroup("oc_1_2")!.id)];
        Assert.Equal(["oc_1_2_a", "oc_1_2_b", "oc_1_2_c"], dealt[..3].Order());
        Assert.Equal(dealt[..3], dealt[3..]);
        Assert.Null(asset.GetRandomObstacleInGroup("oc_9_9"));
    });

    static List<LevelBuilder.ObjectInfo> Segments(LevelBuilder layout) =>
        [.. Enumerable.Range(0, layout.MapCount).Select(index => layout.GetMapObjectAt(index)!)];

    static LevelBuilder Build(string notes, bool endless)
    {
        var layout = new LevelBuilder();
        layout.Init(
            [
                .. notes.Split(", ").Select(note => note.Split(' ')).Select(parts => new LevelNote
                {
                    objectDefine = parts[0],
                    timeAppear = float.Parse(parts[1], CultureInfo.InvariantCulture),
                    duration = float.Parse(parts[2], CultureInfo.InvariantCulture),
                }),
            ],
            endless);
        return layout;
    }
}
