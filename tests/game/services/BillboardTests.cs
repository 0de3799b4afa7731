/*
 * Follows the advertising boards along a track: their spacing, sides, reuse, limits, and their
 * absence when offline or without an ad. Remote settings are written before the boot, a track of
 * known length is loaded, and Boards is read from the controller while the run goes on. Analytics
 * events then confirm what played.
 */
namespace Tarvello.Game.Tests;

public class BillboardTests
{
    /// <summary>
    /// At 40 units a second for 25 seconds the track is 1000 units long.
    /// </summary>
    const float Seconds = 25, Speed = 40;

    static IReadOnlyList<SceneObject> Boards => NativeAdsController.Instance.Boards;

    static TestTrack Track => new TestTrack(Seconds) { Speed = Speed }.Diamond(1).Diamond(Seconds - 1);

    [Fact]
    public void Boards_alternate_sides_are_recycled_and_stop_before_the_finish() => Sandbox.Run(game =>
    {
        game.SetRemote(document => document.config.nativeAdsConfig.enable = true);
        game.Boot();
        game.PlayTo(10);
        game.Load(Track);
        float start = Player.Instance.Owner.Position.Z;

        SortedDictionary<float, int> sides = [];
        HashSet<SceneObject> used = [];
        // Boards come and go during the run, so each frame notes the ones that stand. The key is
        // their place along the track, and the value is the side, from the sign of the surface's
        // X.
        game.FrameEnded += () =>
        {
            Assert.InRange(Boards.Count, 0, 4);
            foreach (var board in Boards)
            {
                used.Add(board);
                sides[board.Position.Z] = MathF.Sign(board.GetInChildren<BillboardSurface>()!.Owner.Position.X);
            }
        };
        game.Win();

        // Boards stand from 100 on, 60 apart, and end 50 before the finish. From a start at 0 that
        // gives 850 / 60 = 14 whole steps and 15 boards, the last at 940.
        int count = (int)((start + Seconds * Speed - 50 - 100) / 60) + 1;
        // The term i % 2 * 2 - 1 gives -1 for even and 1 for odd boards, so sides alternate from
        // the negative one.
        Assert.Equal(Enumerable.Range(0, count).Select(i => (100f + 60 * i, i % 2 * 2 - 1)), sides.Select(s => (s.Key, s.Value)));
        // Far fewer objects than places shows that boards are used again further on.
        Assert.InRange(used.Count, 4, 8);
        Assert.DoesNotContain(used, board => board.Name == "Pipe board");

        // Left, right, and the screen by the yacht that this track ends at.
        var sent = game.SentEvents();
        Assert.Equal(3, sent.Named("NativeAds_ChannelImpressionCallback").Count);
        // Cuts off the events of the earlier run, so that the counts below belong to this track
        // alone.
        sent = sent[sent.IndexOf(sent.Named("song_click")[^1])..];
        Assert.Equal(count + 1, sent.Named("NativeAds_OnPlaybackStarted").Count);
        Assert.InRange(sent.Named("NativeAds_ImpressionCallback").Count, count / 2, count + 1);
        Assert.InRange(sent.Named("NativeAds_OnPlaybackCompleted").Count, count / 2, count + 1);
    });

    [Fact]
    public void Boards_stay_away_until_enough_songs_were_started_and_when_offline()
    {
        using var box = new Sandbox();
        // Both cases share one data folder. The count of played songs is set before each boot, and
        // 3 just reaches songstart.
        foreach (var (songsBefore, boards) in ((int, int)[])[(0, 0), (3, 4)])
        {
            box.Launch(game =>
            {
                Preferences.SetInt(UserDataService.USER_PLAYED_COUNT, songsBefore);
                game.SetRemote(document => document.config.nativeAdsConfig = new()
                {
                    enable = true, songstart = 3, firstAdsDis = 100, distance = 60, maxAdsShowed = 4,
                });
                game.Boot();
                Assert.Equal(boards, Boards.Count);

                // Going offline takes effect with the next load, which must bring no boards.
                game.Host.Connected = false;
                game.Load(Track);
                game.PlayTo(1);
                Assert.Empty(Boards);
            });
        }
    }

    /// <summary>
    /// None of these distances gets the next board any further: 100 + 1e-30 is still 100 in a
    /// float. With maxAdsShowed at its largest, placing must still come to an end, and the run must
    /// still be winnable.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-60)]
    [InlineData(1e-30f)]
    public void Boards_that_would_not_move_on_stand_a_few_at_most(float distance) => Sandbox.Run(game =>
    {
        game.SetRemote(document => document.config.nativeAdsConfig = new()
        {
            enable = true, firstAdsDis = 100, distance = distance, maxAdsShowed = int.MaxValue,
        });
        game.Boot();
        Assert.InRange(Boards.Count, 1, 20);
        game.Load(Track);
        game.Win();
    });

    [Fact]
    public void Saved_settings_move_the_boards_and_without_an_ad_nothing_of_them_shows()
    {
        using var box = new Sandbox { Settings = { ["ads"] = "none" } };
        box.Launch(game =>
        {
            game.SetRemote(document => document.Force(ABName.AB_NATIVE_ADS, "{unreadable"));
            game.Boot();
            NativeAdsTool.NativeAdsConfigTool.firstAdsStartZ = 40;
            NativeAdsTool.Store();
            // The saved start of 40 replaces the usual 100, while the spacing of 60 and the four
            // boards stay, although the forced variant cannot be parsed.
            Assert.Equal([40, 100, 160, 220], Boards.Select(board => board.Position.Z));

            game.Run(11);
            Assert.DoesNotContain(Boards.SelectMany(board => board.GetAllInChildren<Renderer>()), renderer => renderer.IsRunning);
            // Each of the four boards reports once that it has nothing to play.
            Assert.Equal(4, game.SentEvents().Named("NativeAds_OnPlaybackEmpty").Count);
        });
    }
}
