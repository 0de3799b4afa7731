/*
 * Plays complete songs and measures with RunMeter how far the runner is from each note when she
 * reaches it. The tests disturb that timing in different ways, by frame rate, by track pieces, by
 * a stall and by pauses, and demand that it recovers. A meter counts from its creation, so where
 * it is created decides which notes are judged. One more test walks a new player through a loss, a
 * retry and a win.
 */
namespace Tarvello.Game.Tests;

public sealed class WholeRunTests
{
    /// <summary>
    /// Errors are signed, so this bounds them on both sides, from -80 to 80 ms.
    /// </summary>
    const double LateEnoughToNoticeMs = 80;

    [Fact]
    public void A_newcomer_loses_her_first_song_retries_wins_it_and_gets_the_next() => Sandbox.Run(game =>
    {
        game.Boot();
        var first = GlobalServices.Instance.CurrentSong!;

        game.Lose();
        game.Press("Retry");
        game.Until(() => game.CanStart);
        Assert.Same(first, GlobalServices.Instance.CurrentSong);
        // The retry has to clear what the lost run left behind, stands and score, and bring the
        // clock back to normal speed.
        Assert.Equal((0, 0, 1f), (Player.Instance.TotalStands, ScoreController.Instance.Score, Clock.Scale));

        // Started after the retry, so stars, bonus and allocations belong to the winning run
        // alone.
        using var meter = new RunMeter(game);
        game.Win();
        Assert.Equal((3, Constants.Configs.MAX_BONUS), (meter.Figures.Stars, meter.Figures.Bonus));
        Assert.InRange(meter.Figures.AllocBytesPerFrame, 0, 256);

        game.GoOn();
        Assert.Equal(2, ABRemakeController.Level);
        Assert.NotEqual(first.ID, GlobalServices.Instance.CurrentSong!.ID);
        Assert.True(UserDataService.Instance.IsFinishTutorial());
    });

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void Pickups_stay_on_their_notes_after_every_kind_of_piece(int framesPerSecond) => Sandbox.Run(game =>
    {
        game.Host.FramesPerSecond = framesPerSecond;
        game.Boot();
        // Diamonds follow the pieces that change her movement, so an error left by a piece shows
        // at the next diamond and can be traced to it.
        game.Load(new TestTrack(seconds: 31) { Speed = 30 }
            .Heels(1, count: 4).Wall(3, height: 1).Diamond(4, lane: 4)
            .Pump(5, landing: 6.5f).Hole(5.3f, depth: 4).Diamond(7.5f, lane: 1)
            .Slider(8.5f, 2, stands: 2).Diamond(11.5f, lane: 3)
            .Bridge(12.5f, 2).Diamond(15.5f)
            .Step(16.5f, height: 1).Diamond(17.5f, lane: 1)
            .Bridge(18.5f, 2).Diamond(21.5f)
            .Slider(22.5f, 2, stands: 1).Diamond(25.5f)
            .Bridge(26.5f, 2).Diamond(29.5f));
        using var meter = new RunMeter(game);

        game.Win();

        // The twelve notes are the four heels and the eight diamonds.
        Assert.Equal(12, meter.NoteErrorsMs.Count);
        Assert.All(meter.NoteErrorsMs, error => Assert.InRange(error, -LateEnoughToNoticeMs, LateEnoughToNoticeMs));
    });

    /// <summary>
    /// The value is how far the song moved during the one-second stall: 0 means it stood still with
    /// the game, 1 that it played on.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void After_a_stall_the_runner_gets_back_in_time_wherever_the_song_is(float songWentOn) => Sandbox.Run(game =>
    {
        game.Boot();
        game.Load(new TestTrack(seconds: 12).Heels(1, count: 2).Slider(2.5f, 1, stands: 1).Diamond(10));
        game.PlayTo(5);

        // The target is worked out before the stall and set by Seek after it, so the song's place
        // does not depend on what the stall itself does to the player.
        var heard = AudioPlayer.Instance.Time + songWentOn;
        game.Stall(1);
        AudioPlayer.Instance.Seek(heard);
        using var meter = new RunMeter(game);
        game.Win();

        Assert.InRange(Assert.Single(meter.NoteErrorsMs), -LateEnoughToNoticeMs, LateEnoughToNoticeMs);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pause_holds_song_and_runner_anywhere_and_they_go_on_together(bool byBackKey) => Sandbox.Run(game =>
    {
        game.Boot();
        game.Load(new TestTrack(seconds: 16).Heels(1, count: 2)
            .Pump(3, landing: 5).Hole(3.4f, depth: 6).Slider(6.5f, 2, stands: 1).Bridge(10, 3).Diamond(14.5f));
        using var meter = new RunMeter(game);
        var runner = Player.Instance;

        // Each time falls inside a piece of the track above, so the pause catches her once in each
        // state: on foot, over the pump's hole, on the slider and on the bridge.
        foreach (var (time, doing) in new[] { (2, State.Walk), (4, State.Jump), (7.5f, State.Slide), (11, State.Balance) })
        {
            game.PlayTo(time);
            Assert.Equal(doing, runner.CurrentState);
            if (byBackKey)
                game.Back();
            else
                World.SetPaused(true);
            var (heard, place) = (AudioPlayer.Instance.GetCurrentTimePlayed(), runner.Owner.Position);

            game.Run(2);
            if (byBackKey)
                game.Press("No");
            else
                World.SetPaused(false);
            // Lifting the pause does not set the run going. For the first 0.8 s there is no Resume
            // button, and after 1.8 s song and runner must still be where they were, until
            // ResumeRun.
            game.Run(0.8f);
            Assert.Null(game.FindControl("Resume"));
            game.Run(1);
            Assert.Equal(heard, AudioPlayer.Instance.GetCurrentTimePlayed(), tolerance: 0.02f);
            Near.Equal(place, runner.Owner.Position);

            game.ResumeRun();
            Assert.Equal(doing, runner.CurrentState);
        }

        game.Win();
        Assert.Equal(3, meter.NoteErrorsMs.Count);
        // The last note is the diamond at 14.5 s, behind all four pauses, where any drift they
        // caused would have added up.
        Assert.InRange(meter.NoteErrorsMs[^1], -LateEnoughToNoticeMs, LateEnoughToNoticeMs);
    });
}
