/*
 * Plays short tracks to their end and checks what happens at the finish. Stands left over carry
 * the runner up the stairs; enough of them bring a perfect ending with a partner and a camera of
 * its own. The tests also cover the rival, the crowd and the balloons. Most of them play several
 * runs in one booted game, going on from the result each time, so that leftovers of one ending
 * would show in the next.
 */
using static Tarvello.Game.Tests.TrackRuns;

namespace Tarvello.Game.Tests;

public class EndingTests
{
    [Fact]
    public void The_runner_climbs_one_stair_for_each_stand_and_stops_on_it() => Sandbox.Run(game =>
    {
        game.BootForTrack();
        foreach (int stands in new[] { 0, 1, 4 })
        {
            game.Load(new TestTrack(seconds: 2.5f).Diamond(0.3f).Heels(0.5f, stands));
            game.Win();
            // The bonus is one more than the number of stairs: no stands give 1, four give 5. The
            // stands themselves are used up.
            Assert.Equal((State.Win, stands + 1, 0), (Runner.CurrentState, ScoreController.Instance.Bonus, Runner.TotalStands));
            // A stair is as high as a lane is wide, so four stands lift her by four lane widths.
            Assert.Equal(Spawner.startPosition.Y + stands * Lanes.Width, Runner.Owner.Position.Y, 0.01f);
            game.GoOn();
        }
    });

    [Theory]
    [InlineData(ObjectCode.Bridge)]
    [InlineData("slider_1")]
    public void Heels_after_a_closing_bridge_or_slider_are_run_over_before_the_finish(string segment) => Sandbox.Run(game =>
    {
        game.BootForTrack();
        foreach (float speed in new[] { 16f, 40f })
        {
            // The segment lasts from 1.5 s to 3.5 s and the last heels follow at 4.5 s. The score
            // of 4 needs both pairs, at a slow and at a fast speed, which spread the same times
            // over different distances.
            game.Load(new TestTrack(seconds: 6) { Speed = speed }.Heels(0.5f, count: 2).Coded(1.5f, segment, duration: 2)
                .Heels(4.5f, count: 2));
            game.Win();
            Assert.Equal(4, ScoreController.Instance.Score);
            game.GoOn();
        }
    });

    [Fact]
    public void A_finish_without_stairs_sends_the_runner_and_her_rival_to_its_centre() => Sandbox.Run(game =>
    {
        game.BootForTrack(withRival: true);
        game.Load(new TestTrack(seconds: 2.5f).Heels(0.5f, count: 2));
        var stairs = game.Find<normalWinEffect>();
        // Emptied after loading but before the win, so the finish has no stair to send anyone to.
        stairs.winPosList.Clear();
        var (rival, stage) = (NPCController.Instance.npc, stairs.center.Position);

        game.Win();
        Near.Equal(stairs.center.Position, Runner.Owner.Position, 1);
        // The rival may arrive later than the runner, so her place is read once she has won and no
        // longer waits.
        game.Until(() => rival.IsWinning && !rival.WaitForPlayer);
        Assert.Equal(stage.Z, rival.Owner.Position.Z, 1);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_crowd_is_all_out_by_the_time_she_reaches_the_stage(bool footageCamera) => Sandbox.Run(game =>
    {
        if (footageCamera)
            game.SetOverrides(record => record.useCreativeCamera2 = true);
        game.BootForTrack();
        game.Load(new TestTrack(seconds: 2.5f).Heels(0.5f, count: 2));
        game.Win();

        var crowd = game.Find<WinGround>().npcEnableByQuality!;
        int tier = UserDataService.Instance.CurrentQualityClamp;
        // A figure belongs to the lowest quality that shows it, so the current tier includes the
        // groups of the tiers below.
        var expected = crowd.qualityGroup.Where(group => (int)group.quality <= tier).SelectMany(group => group.targets).ToList();
        // Needed because the check of all figures would also pass on an empty list.
        Assert.NotEmpty(expected);
        Assert.All(expected, figure => Assert.True(figure.ActiveSelf));
    });

    [Fact]
    public void Balloons_rise_on_both_sides_of_the_stage_when_she_arrives_and_are_gone_nine_seconds_later() =>
        Sandbox.Run(game =>
        {
            game.BootForTrack();
            // The second run shows that the balloons are back in place after having risen and
            // vanished once.
            for (int run = 0; run < 2; run++)
            {
                game.Load(new TestTrack(seconds: 5.5f).Heels(0.5f, count: 7));
                game.Win();
                var stage = game.Find<WinGround>().winEffect.center;
                var balloons = stage.FindDeep("Balloons")!.Children.ToArray();
                Assert.Equal((7, 7), (balloons.Count(b => b.ActiveSelf && b.Position.X < stage.Position.X),
                    balloons.Count(b => b.ActiveSelf && b.Position.X > stage.Position.X)));

                var heights = balloons.Select(balloon => balloon.Position.Y).ToList();
                game.Run(2);
                Assert.All(balloons.Zip(heights), pair => Assert.True(pair.First.Position.Y > pair.Second + 1));
                // Together with the 2 s above this makes 9.5 s, half a second beyond the nine
                // allowed.
                game.Run(7.5f);
                Assert.DoesNotContain(balloons, balloon => balloon.ActiveSelf);
                game.GoOn();
            }
        });

    [Fact]
    public void Every_ending_stages_a_perfect_finish_with_another_partner_who_waited_and_hands_the_camera_back() => Sandbox.Run(game =>
    {
        game.BootForTrack(withRival: true);
        string lastPartner = "";
        Dictionary<string, SceneObject> partners = [];
        foreach (string code in new[] { "end1", "end2", "end3", "HighEnd" })
        {
            var track = new TestTrack(seconds: 5.5f).Heels(0.5f, count: 7);
            // The high ending is reached through the track, by a step of 7 with more heels after
            // it, and not through the ending type, which keeps the value of the pass before.
            if (code == ObjectCode.HighEnd)
                track.Step(2.7f, height: 7).Heels(3.5f, count: 5);
            else
                ABNewGameController.EndingType = code;

            game.Load(track);
            // The perfect camera of an earlier pass must have been released before the next win.
            Assert.DoesNotContain(Scenes.FindAll<WinGround>(), other => other.virtualCameraPerfect.IsRunning);
            game.Win();

            var zone = game.Find<WinGround>();
            Assert.Equal((code, State.PerfectWin, 0), (zone.Owner.Name, Runner.CurrentState, Runner.TotalStands));
            Assert.Same(zone.virtualCameraPerfect, game.Find<CameraDirector>().Live);
            Near.Equal(zone.winEffect.center.Position, Runner.Owner.Position, 1);
            // Holds for the high ending too, since the type is still "end3" from the pass before.
            // Changing the order of the codes would change what is expected here.
            Assert.Equal(ABNewGameController.EndingType == "end3", Runner.Owner.IsWithin(zone.Owner));

            var figure = zone.winNPC!.npcParent.Children[0];
            Assert.NotEqual(lastPartner, figure.Name);
            // A partner seen for the first time is compared with itself and passes; one that
            // returns must be the same object, not a new copy.
            Assert.Same(partners.GetValueOrDefault(figure.Name, figure), figure);
            (partners[figure.Name], lastPartner) = (figure, figure.Name);
            game.GoOn();
        }
    });
}
