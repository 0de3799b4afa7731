/*
 * Checks what is placed along the track and how the runner meets it: items, obstacles, holes,
 * spikes and tutorial arrows. Most tests boot the game, load a TestTrack written note by note,
 * then read the spawner's active items or let the scripted pilot play. Booting comes before
 * loading, and remote settings are given before or during the boot. The last test compares running
 * cost between a short level and a very long one.
 */
using static Tarvello.Game.Tests.TrackRuns;

namespace Tarvello.Game.Tests;

public class SpawnerTests
{
    [Fact]
    public void Items_settle_on_the_ground_at_their_note_and_unknown_codes_are_skipped() => Sandbox.Run(game =>
    {
        game.BootForTrack();
        game.Load(new TestTrack(seconds: 12).Coded(0.5f, "unicorn_1").Step(1, height: 2).Diamond(2, lane: 4).Bridge(3, 2)
            .Diamond(4).Diamond(6, lane: 1));
        game.Run(1.1f);

        // The bridge is crossed at three tenths of the speed: 12 units in place of 40.
        var places = Spawner.ActiveItems.Select(item => item.Owner.Position - Spawner.startPosition).ToList();
        // The run covers 20 units a second, so the diamond at 2 s lies at 40. The one at 4 s is a
        // second onto the bridge, at 60 + 6 = 66, and the one at 6 s is at 60 + 12 + 20 = 92. The
        // unknown code adds no item, only a log line.
        Assert.Equal(3, places.Count);
        Near.Equal(new(6.5f, 6.5f, 40), places[0]);
        Near.Equal(new(0, 6.5f, 66), places[1]);
        Near.Equal(new(-3.25f, 6.5f, 92), places[2]);
        Assert.True(game.HasLogged("pool is null! unicorn_1"));
    });

    [Fact]
    public void An_obstacle_is_rebuilt_for_each_layout_and_points_to_its_cheapest_lane() => Sandbox.Run(game =>
    {
        game.BootForTrack();
        game.Load(new TestTrack(seconds: 5));
        // One obstacle serves all the cases, so whatever a layout leaves behind would show up in
        // the next one's counts.
        var obstacle = Pools.Take("obstacle")!.Get<Obstacle2>()!;

        // Each text is a row of lane heights, the nearest first.
        foreach (var (rows, costs, bestLane, hasDiamond) in new[]
        {
            ("21112", "21112", 2, false), ("12221", "12221", 0, false), ("12111 03000", "121111", 2, false),
            ("33033", "3333", 2, true),
        })
        {
            // A digit becomes that many cells stacked from level 0, so "21112" makes seven cells,
            // two of them in lane 0.
            Spawner.obstacleAsset.UpdateObstacle("case",
            [
                .. from row in rows.Split(' ').Index()
                   from lane in row.Item.Index()
                   from level in Enumerable.Range(0, lane.Item - '0')
                   select new ObjectDefine(lane.Index, level, row.Index, ObstacleColumn.BlockCell),
            ]);
            obstacle.InitWithData("case", force: true, null);
            obstacle.Init(null, Run.playerCamera.Owner, new Vector3(0, 0, 50), 0);

            // An empty lane has no entry, so "33033" gives four. In "12111 03000" the far stack of
            // 3 stands behind one of 2 and is expected to cost only the 1 above it.
            Assert.Equal(costs, string.Concat(obstacle.obstacleItems.Select(block => block.height)));
            Assert.Equal(rows.Where(char.IsDigit).Sum(height => height - '0'),
                obstacle.Owner.GetAllInChildren<BoxObstacleRenderer>().Count);
            // Where costs tie, the expected lane is the one nearest the middle: lane 2 for
            // "21112". Lanes 0 and 4 are equally far out in "12221", and there it is lane 0.
            Assert.Equal(Lanes.X(bestLane), obstacle.GetPerfectPosition().X, 0.01f);
            Assert.Equal(hasDiamond, obstacle.childItems is [Diamond]);
        }
    });

    [Fact]
    public void Obstacles_borrow_blocks_built_before_the_run_and_lend_them_on_once_passed() => Sandbox.Run(game =>
    {
        game.BootForTrack();
        var track = new TestTrack(seconds: 30);
        // Heels come half a second ahead of each of the 27 walls, so that she has a stand to spend
        // on it.
        for (int second = 1; second < 28; second++)
            track.Heels(second - 0.5f, count: 1).Wall(second, height: 1);
        game.Load(track);
        // Inactive blocks are counted too, so those waiting in the pool are included. An equal
        // count after the run shows that passing the walls did not add to the stock.
        int built = Blocks();
        Assert.InRange(built, 5 * 8, 100);

        game.PlayOut();
        Assert.Equal(built, Blocks());

        static int Blocks() => Scenes.FindAll<BoxObstacleRenderer>(includeInactive: true).Count;
    });

    [Fact]
    public void A_hole_takes_only_a_runner_whose_centre_is_over_it_and_spikes_take_one_stand() => Sandbox.Run(game =>
    {
        game.BootForTrack();
        // Lanes are 3.25 apart and lane 3 is centred on 3.25, so the hole begins at 1.625. A
        // centre at 1.4 is still on the ground, while 1.9 is over the hole.
        foreach (var (x, falls) in new[] { (1.4f, false), (1.9f, true), (6.5f, true) })
        {
            game.Pilot.HoldX = x;
            game.Load(new TestTrack(seconds: 3).Hole(1.5f, lane: 3, width: 2));
            Assert.Equal(falls, !game.PlayOut());
            game.GoOn();
        }

        // At x = 0 she runs in the middle lane, the third digit of the spike code. The first
        // spikes have a 0 there and cost nothing; the second have a 1 and take one of her two
        // stands.
        game.Pilot.HoldX = 0;
        game.Load(new TestTrack(seconds: 4).Heels(0.5f, count: 2).Coded(1.5f, "spike_11011").Coded(2.5f, "spike_01110"));
        game.PlayTo(2.1f);
        Assert.Equal(2, Runner.TotalStands);
        game.PlayTo(3.2f);
        Assert.Equal(1, Runner.TotalStands);
    });

    // The lanes that a hole covers are listed from the left; a hole over all five cannot be got round. A hole of no width
    // or no depth is none at all.
    [Theory]
    [InlineData(4, 2, 2, "4")]
    [InlineData(3, 9, 2, "3 4")]
    [InlineData(7, 2, 2, "4")]
    [InlineData(-2, 3, 2, "0 1 2")]
    [InlineData(1, 99, 2, "1 2 3 4")]
    [InlineData(0, 6, 2, "0 1 2 3 4")]
    [InlineData(2, -2, 2, "")]
    [InlineData(0, 0, 2, "")]
    [InlineData(0, 5, -3, "")]
    [InlineData(1, 2, 0, "")]
    public void A_hole_keeps_to_the_track_and_she_goes_round_it_where_a_lane_is_left(
        int lane, int width, int depth, string covered) => Sandbox.Run(game =>
        {
            game.BootForTrack();
            game.Load(new TestTrack(seconds: 6).Hole(4, lane, width, depth));
            var hole = Spawner.ActiveItems.OfType<GroundHole>().Single();

            // The start lane is brought onto the track before the width is counted: lane -2 with
            // width 3 covers 0 to 2, and lane 7 covers lane 4. What then runs past the last lane
            // is cut off.
            Assert.Equal(covered, string.Join(' ', hole.GetLanesInHole(hole.levelNote!.noteData!.lane)));
            var extent = hole.renderContainer;
            float edge = Lanes.OuterX + Lanes.Width * 1.5f;
            Assert.InRange(extent.Position.X - extent.LocalScale.X / 2, -edge - 0.01f, edge);
            Assert.InRange(extent.Position.X + extent.LocalScale.X / 2, -edge, edge + 0.01f);
            // Only the extent across and along the track has to vanish, so the height is left out
            // of the comparison.
            if (covered == "")
                Assert.Equal(Vector3.Zero, extent.LocalScale with { Y = 0 });

            // Rivals see a hole by the rays that meet its volume.
            Assert.Equal(covered != "", hole.triggerCollider!.Enabled);
            // Splitting an empty text still gives one part, so a hole that covers nothing counts
            // as passable. Five covered lanes are not fewer than Lanes.Count, and the run must be
            // lost.
            Assert.Equal(covered.Split(' ').Length < Lanes.Count, game.PlayOut());
        });

    /// <summary>
    /// These are the first lane numbers beyond either end of the track.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(Lanes.Count)]
    public void The_scripted_player_fails_loudly_on_a_danger_past_the_track(int lane)
    {
        var failure = Assert.Throws<InvalidOperationException>(() => new LanePlanner().Danger(lane, 60, 70, 1));
        Assert.Contains($"in lane {lane},", failure.Message);
    }

    [Fact]
    public void A_newcomer_gets_arrows_on_her_first_pickups_which_stay_when_she_changes_shoes() => Sandbox.Run(game =>
    {
        game.SetRemote(document => document.config.tutorialArrows = 2);
        // Unlike BootForTrack, this boots without SetRecord, so that the player counts as a
        // newcomer.
        game.Boot();
        game.Load(new TestTrack(seconds: 9).Heels(1, count: 4, lane: 1).Slider(3, 1, stands: 1).Heels(6, count: 1));

        // The fourth is the last before her first slider.
        bool[] arrows = [true, true, false, true, false];
        Assert.Equal(arrows, Hers().Select(HasArrow));
        // Hers looks the heels up afresh at each call, so the places are copied into a list before
        // the shoes change.
        var places = Hers().Select(heel => heel.Owner.Position).ToList();

        UserDataService.Instance.OwnAndWear(ItemType.Heels, "Heels_3");
        Assert.All(Hers(), heel => Assert.Equal("Heels_3", heel.shoeId));
        Assert.Equal(places, Hers().Select(heel => heel.Owner.Position));
        Assert.Equal(arrows, Hers().Select(HasArrow));
        // The rival's heel must keep its own shoe, since the change concerns only what the player
        // can pick up.
        Assert.NotEqual("Heels_3", ((Heels)Assert.Single(Spawner.ActiveNPCItems)).shoeId);

        static bool HasArrow(Heels heel) => heel.Owner.GetInChildren<TutorialArrow>() is not null;

        static IEnumerable<Heels> Hers() =>
            Spawner.ActiveItems.OfType<Heels>().Where(heel => heel.HitChecker.CanHitWith(Player.Id));
    });

    [Theory]
    [InlineData("1", false, 2)]
    [InlineData("0", true, 0)]
    public void The_dolphin_test_overrules_the_remote_switch(string payload, bool remote, int placed) => Sandbox.Run(game =>
    {
        // Each case sets the forced test and the remote switch against each other, so the count
        // shows which of them decides.
        game.BootForTrack(edit: document => document.Force(ABName.AB_DOLPHIN_EFFECT, payload).config.enableDolphin = remote);
        game.Load(new TestTrack(seconds: 5).Coded(1, "e1").Coded(2, "e2", duration: 1));
        Assert.Equal(placed, Spawner.ActiveItems.Count);
    });

    [Fact]
    public void A_level_of_twenty_thousand_notes_costs_a_frame_no_more_than_a_short_one() => Sandbox.Run(game =>
    {
        game.BootForTrack();
        var (shortRunning, shortBytes) = Measure(notes: 200);
        var (longRunning, longBytes) = Measure(notes: 20_000);
        // Live components may grow by a tenth. Allocation per frame has to stay within both 1024
        // bytes and 1.2 times the short level's.
        Assert.InRange(longRunning, 1, shortRunning * 1.1);
        Assert.InRange(longBytes, 0, Math.Min(1024, shortBytes * 1.2));

        (int Running, long Bytes) Measure(int notes)
        {
            // The song is cut short: only the level's length is of interest.
            var track = new TestTrack(seconds: 40);
            // Four notes fall in each second, so 200 notes last 50 s and reach past the measured
            // stretch. Both levels thus look alike from 10 s to 25 s and differ only in what lies
            // beyond.
            for (int second = 1; second <= notes / 4; second++)
                track.Heels(second, count: 1).Diamond(second + 0.25f).Wall(second + 0.5f, height: 1)
                    .Step(second + 0.75f, height: 0);

            game.Load(track);
            // The meter starts at 10 s, which keeps loading and the first seconds out of the
            // figures.
            game.PlayTo(10);
            using var meter = new RunMeter(game);
            game.PlayTo(25);
            return (Scenes.FindAll<Component>().Count, meter.Figures.AllocBytesPerFrame);
        }
    });
}
