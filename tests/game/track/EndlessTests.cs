/*
 * Runs endless tracks, where the same song repeats as laps and each lap is faster than the last.
 * The tests check that the laps join without gaps or camera leaps, that distance and music stay
 * together, that nothing is skipped or left over at top speed, and that a lost lap can be revived.
 * Positions are turned into song time by dividing by 20, the speed of the first lap.
 */
using static Tarvello.Game.Tests.TrackRuns;

namespace Tarvello.Game.Tests;

public class EndlessTests
{
    /// <summary>
    /// Has to match the lap below: 10 heels at the start and 2 near the end.
    /// </summary>
    const int HeelsALap = 12;

    /// <summary>A lap with every kind of segment, which ends lower or higher than it starts.</summary>
    static TestTrack Lap(int step = 1) => new TestTrack(seconds: 13)
        .Heels(0.5f, count: 10).Wall(3.5f, height: 1).Pump(4, landing: 5).Step(5.5f, step).Slider(6.5f, 1.5f, stands: 1)
        .Bridge(9, 1.5f).Heels(11.5f, count: 2).Step(12.3f, Math.Sign(step) * 3);

    /// <summary>
    /// The lap's last step goes 3 further in the same direction, so one case climbs from lap to lap
    /// and the other descends.
    /// </summary>
    [Theory]
    [InlineData(8)]
    [InlineData(-3)]
    public void Five_laps_join_smoothly_while_speed_and_music_rise_together(int step) => Sandbox.Run(game =>
    {
        game.BootForTrack(withRival: true);
        game.LoadEndless(Lap(step));
        game.StartRun();
        game.PlayTo(0.5f);

        var (camera, z) = (Run.playerCamera.Owner.Position, Runner.Owner.Position.Z);
        // Checked after every frame, because a leap or a gap at the join may last for no more than
        // one.
        game.FrameEnded += () =>
        {
            float stride = Runner.Owner.Position.Z - z;
            // The forward stride is taken out, so what remains is the camera's own movement
            // relative to the runner.
            var swing = Run.playerCamera.Owner.Position - camera - Vector3.Forward * stride;
            (camera, z) = (Run.playerCamera.Owner.Position, Runner.Owner.Position.Z);

            // The camera eases in and out with the stack, but never leaps.
            Assert.InRange(stride, 0, Run.CurrentSpeed * Clock.DeltaTime * 2.1f);
            Assert.True(swing.Length() < 3, $"The camera leapt by {swing} on lap {Run.Loop} at {Run.PlayTime} s.");
            var head = Runner.standsHolder.rendererTarget.Position + Vector3.Up * 6;
            bool isHidden = Physics.Raycast(camera, head - camera, out _, Vector3.Distance(camera, head), Layers.Mask("Ground"));
            Assert.False(isHidden, $"The track hides her on lap {Run.Loop} at {Run.PlayTime} s.");

            bool hasGround = Physics.SphereCast(new(0, 500, z), 0.5f, Vector3.Down, out _, mask: Layers.Mask("Ground"));
            Assert.True(hasGround, $"The track has a gap on lap {Run.Loop} at {Run.PlayTime} s.");
        };

        for (int lap = 2; lap <= 6; lap++)
        {
            game.PlayToLap(lap);
            game.PlayTo(0.2f);
            // Speed grows by 1.3 a lap: on lap 2 it must lie between 26 and 33.8.
            Assert.InRange(Run.CurrentSpeed, 20 * MathF.Pow(1.3f, lap - 1), 20 * MathF.Pow(1.3f, lap));
            Assert.Equal(Spawner.startPosition.Y, Runner.Owner.Position.Y, 0.01f);
            // Each finished lap has scored its 12 heels and used up every stand, so lap 3 begins
            // with a score of 24.
            Assert.Equal((0, HeelsALap * (lap - 1)), (Runner.TotalStands, ScoreController.Instance.Score));

            // Just after the jump, which must have kept pace with the faster song.
            game.PlayTo(5.2f);
            // Still divided by 20 on later laps: the song plays faster along with the runner, so a
            // place on the track keeps its time in the song.
            Assert.Equal(AudioPlayer.Instance.Time, (Runner.Owner.Position.Z - Spawner.startPosition.Z) / 20, 0.2f);
        }
    });

    [Fact]
    public void At_top_speed_nothing_is_passed_through_and_nothing_piles_up_by_lap_twenty() => Sandbox.Run(game =>
    {
        game.BootForTrack();
        game.LoadEndless(Lap().Hole(4.5f, depth: 1), speedUp: 1.6f);
        game.Pilot.HoldX = 0;
        List<State> states = [];
        Runner.OnStateChanged += states.Add;

        // The first lap at top speed; slower ones have fewer fallen stands lying about.
        game.PlayToLap(7);
        // Inactive components are counted as well, since objects that are switched off but kept
        // would pile up unseen.
        var early = (Running: Scenes.FindAll<Component>().Count, All: Scenes.FindAll<Component>(includeInactive: true).Count);
        game.PlayToLap(21);
        // Reaching lap 21 means 20 complete laps, hence 240 heels.
        Assert.Equal((150, 20 * HeelsALap), (Run.CurrentSpeed, ScoreController.Instance.Score));
        // A lap has one slider, one bridge and one pump, so a count below 20 means that one was
        // run through.
        Assert.All([State.Slide, State.Balance, State.Jump], state => Assert.Equal(20, states.Count(other => other == state)));
        Assert.InRange(Scenes.FindAll<Component>().Count, 1, early.Running * 1.1);
        Assert.InRange(Scenes.FindAll<Component>(includeInactive: true).Count, 1, early.All * 1.1);
    });

    [Fact]
    public void A_wall_on_the_lap_line_does_not_make_the_join_fatal() => Sandbox.Run(game =>
    {
        game.BootForTrack();
        game.LoadEndless(new TestTrack(seconds: 3).Heels(1, count: 4).Wall(3.1f, height: 1));
        game.PlayToLap(2);
        Assert.Equal(0, Runner.TotalStands);
    });

    [Fact]
    public void The_smallest_hole_is_never_crossed_at_top_speed() => Sandbox.Run(game =>
    {
        game.BootForTrack();
        for (int offset = 0; offset < 6; offset++)
        {
            // At speed 150 each offset moves the hole by about 0.9 units, so that it falls
            // differently between the positions of two frames.
            game.Load(new TestTrack(seconds: 3) { Speed = 150 }.Hole(1.5f + offset / 170f, depth: 1));
            Assert.False(game.PlayOut(PlayStyle.Idle));
            game.GoOn();
        }
    });

    [Fact]
    public void A_lap_can_be_revived_up_to_the_limit_and_goes_on_in_time() => Sandbox.Run(game =>
    {
        game.BootForTrack(edit: document => document.config.remakeSonglistConfig.maxRevive = 3);
        game.LoadEndless(new TestTrack(seconds: 8).Wall(3, height: 9).Step(6, height: 9).Diamond(7));

        // Without heels, the wall at 3 s and the step at 6 s both end the run. Each revival puts
        // her back one second before the obstacle, and the third falls on lap 2.
        foreach (var (lap, time) in new[] { (1, 2f), (1, 5f), (2, 2f) })
        {
            Assert.False(game.PlayOut());
            game.Press("REVIVE");
            game.WatchAd();
            game.Until(() => game.RunState == GameState.READY);
            game.StartRun();
            Assert.Equal(lap, Run.Loop);
            Assert.Equal(time, AudioPlayer.Instance.Time, 0.2f);
            Assert.Equal(time, (Runner.Owner.Position.Z - Spawner.startPosition.Z) / 20, 0.2f);
        }

        // The fourth loss exceeds the limit of 3, so the result offers a retry but no revival.
        Assert.False(game.PlayOut());
        game.Until(() => game.FindControl("RETRY") is not null);
        Assert.Null(game.FindControl("REVIVE"));

        game.StartRun();
        game.PlayTo(1);
        Assert.Equal(1, Run.Loop);
        // One second at speed 20 from the start of lap 1. Her own X is put into the expected
        // place, so steering does not count.
        Near.Equal(Spawner.startPosition.WithX(Runner.Owner.Position.X) + Vector3.Forward * 20, Runner.Owner.Position, 2);
    });
}
