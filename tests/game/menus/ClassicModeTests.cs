/*
 * Plays through the classic mode's result screen: what it shows and pays, which songs it
 * recommends, and where Next, Replay and Back lead. The first test walks one new player through
 * the whole loop. The others open a result directly, on a record and a catalogue prepared before
 * the boot, so that they need not play a song.
 */
namespace Tarvello.Game.Tests;

public class ClassicModeTests
{
    static UserDataService User => UserDataService.Instance;
    static SongData Song => GlobalServices.Instance.CurrentSong!;

    [Fact]
    public void A_new_player_goes_from_the_tutorial_through_next_and_replay_to_the_main_menu() => Sandbox.Run(game =>
    {
        game.SetRemote(document => document.Classic().config.enableProgressionReward = false);
        game.Boot();
        var songs = ConfigManager.Instance.Songs!.records;
        Assert.Equal((songs[0], PlaceSongType.TUTORIAL), (Song, Song.placeSong));
        game.Win();
        var result = game.Find<GameOver>(60);
        game.Run(2);
        Assert.Equal($"{ScoreController.Instance.Score}", result.scoreText.Value);
        Assert.True(User.IsFinishTutorial() && MenuMusic.IsPlaying);

        // Once owned, the second song can be started by Next without diamonds or an ad.
        User.UnlockSong(songs[1].ID);
        game.Press("Next");
        Assert.Equal((songs[1], PlaceSongType.NEXT_SONG), (Song, Song.placeSong));
        LoseAndLetTheReviveRunOut(game);
        game.Press("Replay");
        Assert.Equal((songs[1], PlaceSongType.REPLAY), (Song, Song.placeSong));
        LoseAndLetTheReviveRunOut(game);

        game.Back();
        var model = game.Find<MainMenu>().DragObject.Target;
        game.Run(2);
        Assert.True(MenuMusic.IsPlaying && model.GetInChildren<Renderer>() is not null);
        // The daily reward may lie over the menu, so it is closed before the model is dragged.
        if (game.Shows<DailyRewardPopup>())
            game.Press("Close");
        game.Run(0.5f);
        game.Drag(new(220, 700), new(320, 700));
        Assert.InRange(model.LocalEulerAngles.Y, 90, 130);
    });

    /// <summary>
    /// With a ratio of 10, a bonus of 4 pays 4 × 10 = 40 and is added to the line; a bonus of 1
    /// pays nothing and is left out. The record ends at 40, not 52, so opening the result does not
    /// pay the 12 diamonds it shows.
    /// </summary>
    [Theory]
    [InlineData(4, "12 +40", 40)]
    [InlineData(1, "12", 0)]
    public void The_result_pays_its_bonus_and_lights_the_stars_one_by_one(int bonus, string line, int paid) => Sandbox.Run(game =>
    {
        game.SetRecord();
        game.BootToMainMenu(document => document.config.progressionRewardRatio = 10);
        var song = ConfigManager.Instance.Songs!.records[0];
        var result = game.OpenResult(new() { song = song, diamond = 12, star = 2, bonus = bonus });
        bool[] Lit() => [.. result.stars.Select(star => star.CurrentState == StarUI.ActiveState)];

        Assert.Equal([true, false, false], Lit());
        game.Run(1);
        Assert.Equal([true, true, false], Lit());
        Assert.Equal((line, paid), (result.rewardText.Value, User.UserData.diamond));
    });

    [Fact]
    public void Unplayed_songs_are_recommended_first_then_those_with_the_fewest_stars() => Sandbox.Run(game =>
    {
        (string Id, int Stars)[] played = [("free", 0), ("gems", 3), ("gone", 0), ("gift", 1)];
        var result = ShowResult(game, record =>
            record.playedSongs = [.. played.Select(song => new SongInfoData { id = song.Id, stars = song.Stars })]);

        // "ad" and "later" have no record, so they lead. "gift" with one star then comes before
        // "gems" with three.
        Assert.Equal(["ad", "later", "gift", "gems"], result.recommendSongList.SongData.Select(song => song.ID));
    });

    /// <summary>
    /// The look is "2" for a price in diamonds, "1" for an ad and "0" for an owned song. With 99
    /// diamonds "gems" cannot be bought, so "free" starts and nothing is spent; with 100 it starts
    /// and leaves 0.
    /// </summary>
    [Theory]
    [InlineData("gems", false, 99, "2", "free", 99)]
    [InlineData("gems", false, 100, "2", "gems", 0)]
    [InlineData("gems", true, 100, "0", "gems", 100)]
    [InlineData("ad", false, 0, "1", "ad", 0)]
    [InlineData("ad", true, 0, "0", "ad", 0)]
    public void Next_costs_what_its_button_shows(string next, bool isOwned, int diamonds, string look, string started,
        int left) =>
        Sandbox.Run(game =>
        {
            var result = ShowResult(game, record =>
            {
                record.diamond = diamonds;
                record.boughtSongs = isOwned ? [next] : [];
                // Marks "free" and the other candidate as played, so that the song under test is
                // the first unplayed one.
                record.playedSongs = [new() { id = "free" }, new() { id = next == "ad" ? "gems" : "ad" }];
            });
            Assert.Equal(look, result.nextVS.Current);

            game.Press("Next");
            if (look == "1")
                game.WatchAd();
            Assert.Equal((started, left), (Song.ID, User.UserData.diamond));
            Assert.Equal(started == "free", game.Shows<MessagePopup>());
        });

    static AudioSource MenuMusic => SoundInBackgroud.Instance.Owner.Get<AudioSource>()!;

    /// <summary>
    /// Nothing is pressed on the revive screen, so the result has to follow by itself.
    /// </summary>
    static void LoseAndLetTheReviveRunOut(Driver game)
    {
        game.Lose();
        game.Find<Revive>();
        game.Find<GameOver>();
    }

    static GameOver ShowResult(Driver game, Action<UserData> edit)
    {
        TestCatalogue.Use(TestCatalogue.Mixed);
        game.SetRecord(edit: edit);
        game.BootToMainMenu();
        return game.OpenResult(new() { song = ConfigManager.Instance.Songs!.records[0] });
    }
}
