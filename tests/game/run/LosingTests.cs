/*
 * Brings runs to a loss by each kind of hazard and checks the recorded cause, then follows what
 * comes after: revive, countdown, ads, skipping a level. Tracks are laid so that the heels
 * collected early decide whether a later piece is survived, while Pilot.HoldX fixes the runner's
 * sideways place where that matters. After a revive the tests check that she stands on ground, is
 * in view and meets her notes in time. LoseInClassicMode is the shared way to an open revive
 * offer, and Lowest works out the expected depth of a stepped track.
 */
namespace Tarvello.Game.Tests;

public sealed class LosingTests
{
    /// <summary>
    /// Each value selects a track in Hazard. Drifting and ShortStack share the same slider: one
    /// arrives with enough heels but is held in the outer lane, the other is a heel short.
    /// </summary>
    public enum Way { Wall, Step, SwingingBox, ShortStack, Drifting, Overturning, Hole }

    /// <summary>
    /// Each row gives the type name expected as the cause and the song time at which the revived
    /// run starts. The hazards lie at 4 s; the slider and bridge rows start again at 7 s, the
    /// others at 3 s.
    /// </summary>
    [Theory]
    [InlineData(Way.Wall, nameof(Obstacle2), 3)]
    [InlineData(Way.Step, nameof(Obstacle), 3)]
    [InlineData(Way.SwingingBox, nameof(Obstacle2), 3)]
    [InlineData(Way.ShortStack, nameof(DoubleSlider), 7)]
    [InlineData(Way.Drifting, nameof(DoubleSlider), 7)]
    [InlineData(Way.Overturning, nameof(Bridge), 7)]
    [InlineData(Way.Hole, nameof(GroundHole), 3)]
    public void Each_way_to_lose_loses_and_a_revive_goes_on_from_solid_ground_in_time(Way way, string cause, float revivedAt) =>
        Sandbox.Run(game =>
        {
            game.SetRemote(document => document.Classic());
            game.Boot();
            game.Load(Hazard(way).Diamond(10));
            var (run, runner) = (GameManager.Instance, Player.Instance);

            game.PlayTo(3);
            // The place is held only from 3 s on, when the heels at 1 s are already behind her.
            // Setting it back to null further down gives the steering back before the revived run.
            game.Pilot.HoldX = way == Way.Drifting ? Lanes.OuterX : 0;
            Assert.False(game.PlayOut(PlayStyle.Idle));
            Assert.Equal(cause, run.LoseFromTarget!.GetType().Name);
            Assert.False(AudioPlayer.Instance.IsPlaying());

            game.Pilot.HoldX = null;
            game.Press("Revive");
            game.Until(() => game.CanStart);
            var feet = runner.Owner.Position;
            // The ray starts one unit above her feet and is 1.1 long, so ground more than 0.1
            // below them fails the test.
            Assert.True(Physics.Raycast(feet + Vector3.Up, Vector3.Down, out _, 1.1f, Layers.Mask(Constants.LayerMasks.GROUND)));
            Near.Equal(Vector3.Up, runner.Owner.Up);

            game.StartRun();
            Assert.Equal(revivedAt, AudioPlayer.Instance.Time, tolerance: 0.1f);
            // Created after the revive, the meter sees just the rest of the run. The diamond at 10
            // s is the one note left there, which is why Assert.Single holds at the end.
            using var meter = new RunMeter(game);
            game.PlayTo(9);
            Assert.True(new Rect(0, 0, 1, 1).Contains(run.playerCamera.WorldToViewport(runner.Owner.Position).XY));
            Assert.InRange(Vector3.Distance(run.playerCamera.Owner.Position, runner.Owner.Position), 0, 60);
            game.Win();
            Assert.InRange(Assert.Single(meter.NoteErrorsMs), -80, 80);
        });

    /// <summary>
    /// Puts the hazard at 4 s of a 12 s track, with heels at 1 s to set the stack. One heel is too
    /// few for a wall or step of height 2 and for a slider that needs two stands. The last arm
    /// serves Hole.
    /// </summary>
    static TestTrack Hazard(Way way)
    {
        var track = new TestTrack(seconds: 12);
        return way switch
        {
            Way.Wall => track.Heels(1, count: 1).Wall(4, height: 2),
            Way.Step => track.Heels(1, count: 1).Step(4, height: 2),
            Way.SwingingBox => track.SwingingBox(4, TestTrack.MiddleLane, range: 0, speed: 1),
            Way.ShortStack => track.Heels(1, count: 1).Slider(4, 4, stands: 2),
            Way.Drifting => track.Heels(1, count: 2).Slider(4, 4, stands: 2),
            Way.Overturning => track.Heels(1, count: 2).Bridge(4, 4),
            _ => track.Heels(1, count: 2).Hole(4),
        };
    }

    [Fact]
    public void A_wall_takes_its_height_in_stands_once_or_ends_the_run() => Sandbox.Run(game =>
    {
        game.Boot();
        // Five stands against a wall of two leave 3, and three against three leave 0 and still
        // pass. Two against three lose, which is written as null.
        foreach (var (stands, wall, left) in new[] { (5, 2, 3), (3, 3, 0), (2, 3, (int?)null) })
        {
            game.Load(new TestTrack(seconds: 6).Heels(1, stands).Wall(3, wall));
            game.PlayTo(2.5f);
            // Between two lanes she meets two of its columns.
            game.Pilot.HoldX = Lanes.Width / 2;
            // The wall stands at 3 s, so reaching 4.5 s means she got past it; a loss before then
            // makes the result false.
            var passed = game.PlayUntil(() => GameManager.Instance.PlayTime > 4.5f);
            game.Pilot.HoldX = null;

            Assert.Equal(left, passed ? Player.Instance.TotalStands : null);
            // The body has to sink with the stack: with 3 stands left it hangs 3 times
            // STAND_HEIGHT up, with none left at 0.
            var lifted = Player.Instance.standsHolder.rendererTarget.LocalPosition.Y;
            if (passed)
                Assert.Equal(left!.Value * StandsHolder.STAND_HEIGHT, lifted, tolerance: 0.01f);
        }
    });

    // Steps are written as stands up or down, one every two seconds; the ending is how the run goes on.
    [Theory]
    [InlineData(2, "-20", "win")]
    [InlineData(2, "-16 -1000", "win")]
    [InlineData(22, "20 -40", "win")]
    [InlineData(2, "70", nameof(Obstacle))]
    [InlineData(2, "-20 70", nameof(Obstacle))]
    [InlineData(12, "-20 -30", "laps")]
    public void A_step_of_any_height_is_walked_down_or_climbed_or_lost_against(int heels, string steps, string ending) =>
        Sandbox.Run(game =>
        {
            game.Boot();
            var track = new TestTrack(seconds: 14).Heels(0.5f, heels);
            int[] heights = [.. steps.Split(' ').Select(int.Parse)];
            // The first step comes at 7 s, well after the heels at 0.5 s, so the stack is complete
            // before any height changes.
            foreach (var (i, height) in heights.Index())
                track.Step(7 + 2 * i, height);
            if (ending == "laps")
                game.LoadEndless(track);
            else
                game.Load(track);
            var (run, runner) = (GameManager.Instance, Player.Instance.Owner);
            float lowest = float.MaxValue;
            // The lowest point is recorded on every frame, because the place where the run ends
            // need not be the deepest one she reached.
            game.FrameEnded += () => lowest = MathF.Min(lowest, runner.Position.Y);

            if (ending == "laps")
                game.PlayToLap(3);
            else
                Assert.Equal(ending == "win", game.PlayOut());
            // Heights count from the generator's start position. For "20 -40" the lowest is -20
            // stands; for the laps case it is one lap's -50, so the descent must not add up from
            // lap to lap.
            if (ending == nameof(Obstacle))
                Assert.IsType<Obstacle>(run.LoseFromTarget);
            else
                Assert.Equal(Lowest(heights) * StandsHolder.STAND_HEIGHT, lowest - run.objectGenerator.startPosition.Y, 0.01f);
        });

    [Fact]
    public void A_runner_thrown_off_the_track_loses_there() => Sandbox.Run(game =>
    {
        game.Boot();
        game.Load(new TestTrack(seconds: 10));
        game.PlayTo(3);

        // Far ahead of the track that has been laid, as a fault in a layout could leave her.
        Player.Instance.Owner.Position += Vector3.Forward * 1000;
        Assert.False(game.PlayOut(PlayStyle.Idle));

        // Any type derived from Ground is accepted as the cause here, unlike the exact type check
        // for Obstacle above.
        Assert.IsAssignableFrom<Ground>(GameManager.Instance.LoseFromTarget);
    });

    [Fact]
    public void A_run_in_which_she_gets_no_further_is_lost_where_she_is() => Sandbox.Run(game =>
    {
        game.Boot();
        game.Load(new TestTrack(seconds: 10).Pump(5, landing: 6));
        var run = GameManager.Instance;
        game.PlayTo(1);

        // A pump that throws her back, which no level file can bring any more: she would run up to it again for ever.
        run.objectGenerator.ActiveItems.OfType<MidPump>().Single().timeEnd = 3;
        game.Pilot.HoldX = 0;
        // She has to lose although nothing hits her. The earliest moment allowed below is the
        // pump's 5 s plus the 5 s without progress that the log message names.
        Assert.False(game.PlayOut(PlayStyle.Idle));

        // While the song plays, it pulls her a little further each time; once it is over, she stands still.
        Assert.InRange(run.PlayTime, 5 + 5, 14 + 5);
        Assert.IsAssignableFrom<Ground>(run.LoseFromTarget);
        Assert.True(game.HasLogged("no further along the track in 5 s"));
    });

    /// <summary>
    /// Keeps a running height and returns its minimum. The start counts as 0, so a track that only
    /// climbs gives 0, while "-20 70" passes through -20 and 50 and gives -20.
    /// </summary>
    static int Lowest(int[] steps)
    {
        int height = 0, lowest = 0;
        foreach (var step in steps)
            lowest = Math.Min(lowest, height += step);
        return lowest;
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(int.MaxValue, 50)]
    public void A_revive_hands_back_the_remote_document_s_heels_up_to_fifty(int reviveHeels, int stands) => Sandbox.Run(game =>
    {
        game.SetRemote(document => document.Classic().config.reviveHeels = reviveHeels);
        game.Boot();
        // The track has no heels, so the stands counted after the revive come from the remote
        // value alone: 3 is handed over as it is, int.MaxValue is cut to 50.
        game.Load(new TestTrack(seconds: 6).Wall(1, height: 1).Diamond(5));
        game.Lose();
        game.Press("Revive");
        game.Until(() => game.CanStart);
        Assert.Equal(stands, Player.Instance.TotalStands);
        game.StartRun();
        game.Win();
    });

    [Theory]
    [InlineData("none")]
    [InlineData("fail")]
    public void Without_an_ad_the_revive_offer_says_so_and_then_counts_on(string ads)
    {
        // The ads setting has to be in place before the game launches, so the box is built by hand
        // here and launched afterwards.
        using var box = new Sandbox { Settings = { ["ads"] = ads } };
        box.Launch(game =>
        {
            var offer = LoseInClassicMode(game);
            game.Run(1.5f);
            game.Press("Revive");
            game.Find<MessagePopup>();
            // Six seconds are longer than the whole offer, so the countdown can still read 3 only
            // if it stands still while the message is open.
            game.Run(6);
            Assert.Equal("3", offer.countdownText.Value);

            game.Press("OK");
            // About 3.5 s of the offer remain after the first 1.5 s. Game over must therefore
            // still be absent after 2.5 s and appear within the next 2 s.
            game.Run(2.5f);
            Assert.False(game.Shows<GameOver>());
            game.Find<GameOver>(seconds: 2);
        });
    }

    [Fact]
    public void The_revive_offer_lasts_five_seconds_less_one_for_each_impatient_tap() => Sandbox.Run(game =>
    {
        LoseInClassicMode(game);
        var shown = Clock.RealTime;
        game.Tap(new(10, 10));
        game.Tap(new(10, 10));

        game.Find<GameOver>();

        // Two taps take one second each from the five, leaving 3 s of real time between the offer
        // and game over.
        Assert.Equal(3, Clock.RealTime - shown, tolerance: 0.15f);
    });

    [Fact]
    public void Skipping_a_lost_level_takes_a_whole_ad() => Sandbox.Run(game =>
    {
        game.SetRecord(level: 2);
        game.Boot();
        game.Lose();
        game.Press("Skip level");
        // The first ad is closed by its button at once, and level 2 stays lost. The second is left
        // to run out while Until waits, and only that one moves the level to 3.
        game.Press(game.Find<Platform.AdCard>().CloseButton);
        game.Run(1);
        Assert.Equal((2, GameState.LOSE), (ABRemakeController.Level, game.RunState));

        game.Press("Skip level");
        game.Until(() => game.RunState == GameState.READY);
        Assert.Equal(3, ABRemakeController.Level);
    });

    /// <summary>
    /// Loses at a wall at 1 s without a single heel and returns the open revive offer. The remote
    /// document is set before Boot, as in the other tests that change it.
    /// </summary>
    static Revive LoseInClassicMode(Driver game)
    {
        game.SetRemote(document => document.Classic());
        game.Boot();
        game.Load(new TestTrack(seconds: 4).Wall(1, height: 1));
        game.Lose();
        return game.Find<Revive>();
    }
}
