/*
 * Checks that the player's record survives damage, odd values and repeated calls, and that the
 * choice of the next song follows it. Tests on loading put a record or its raw text into the
 * preferences before BootServices, then read the result through the user service. Tests on levels
 * boot first, take the level order from the catalogue, and change the record or the refused songs
 * between draws. Refusals, skips and completed songs each alter what the next draw may give, so
 * the steps in those tests depend on their order.
 */
namespace Tarvello.Game.Tests;

public class PlayerRecordTests
{
    const string Key = UserDataService.USER_DATA_PREF;

    static UserDataService User => UserDataService.Instance;

    /// <summary>Before a boot: the record of a player at level 13, with 12 songs done.</summary>
    static void SetVeteran(Driver game) =>
        game.SetRecord(level: 13, diamonds: 2284, record =>
        {
            record.userLevelData.completedSongs = [.. Enumerable.Range(1, 12).Select(song => $"song{song}")];
            // Sound is on in a fresh record, so off shows that the stored value was read.
            record.SettingsData.SoundStatus = false;
        });

    /// <summary>
    /// One tuple of live values, so that a single comparison shows which part of the record was
    /// lost.
    /// </summary>
    static (int Level, int Done, int Diamonds, bool Sound) Progress() =>
        (User.GetLevel(), User.UserData.userLevelData.completedSongs.Count, User.UserData.diamond,
            User.UserData.SettingsData.SoundStatus);

    /// <summary>
    /// 100.5 is no whole number and 3000000000 is above the int maximum of 2147483647, so both
    /// leave 0 diamonds, while 100.0 counts as 100. The {} put at the head of the song list costs
    /// only itself: the 12 songs stay, and the log names position 0.
    /// </summary>
    [Theory]
    [InlineData("\"diamond\":2284", "\"diamond\":100.5", 13, 12, 0, false, "diamond")]
    [InlineData("\"diamond\":2284", "\"diamond\":3000000000", 13, 12, 0, false, "diamond")]
    [InlineData("\"diamond\":2284", "\"diamond\":100.0", 13, 12, 100, false, null)]
    [InlineData("\"SoundStatus\":false", "\"SoundStatus\":\"yes\"", 13, 12, 2284, true, "SettingsData.SoundStatus")]
    [InlineData("\"level\":13", "\"level\":[13]", 1, 12, 2284, false, "userLevelData.level")]
    [InlineData("\"completedSongs\":[", "\"completedSongs\":[{},", 13, 12, 2284, false, "userLevelData.completedSongs[0]")]
    public void A_value_that_cannot_be_read_costs_that_value_only_and_the_rest_of_the_record_loads(
        string stored, string edited, int level, int done, int diamonds, bool sound, string? named) => Sandbox.Run(game =>
        {
            SetVeteran(game);
            string text = Preferences.GetString(Key);
            // Guards the replacement below, which would change nothing, without a word, if the
            // record were written differently.
            Assert.Contains(stored, text);
            Preferences.SetString(Key, text.Replace(stored, edited));
            game.BootServices();

            Assert.Equal(((level, done, diamonds, sound), false), (Progress(), User.isNewUser));
            // Where no value is lost, the name is empty and the text looked for is just the start
            // of such a line, so no value at all may have been reported.
            Assert.Equal(named != null, game.HasLogged($"{Key}: kept the initial value of {named}"));
            Assert.Empty(game.SentEvents().FailedSteps());
        });

    [Theory]
    [InlineData(-3, 1)]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(40, 40)]
    [InlineData(UserDataService.HighestLevel, UserDataService.HighestLevel)]
    [InlineData(UserDataService.HighestLevel + 1, UserDataService.HighestLevel)]
    [InlineData(int.MaxValue, UserDataService.HighestLevel)]
    public void A_level_is_loaded_and_stored_within_the_levels_that_there_are(int level, int kept) => Sandbox.Run(game =>
    {
        game.SetRecord(level: level);
        game.BootServices();
        Assert.Equal(kept, User.GetLevel());

        // Moves the level away from what was loaded, or a second call that did nothing would pass
        // unseen.
        User.SetLevel(40);
        User.SetLevel(level);
        Assert.Equal(kept, User.GetLevel());
    });

    [Fact]
    public void A_record_that_cannot_be_read_at_all_is_taken_from_the_backup_and_its_first_text_is_kept_for_good()
    {
        using var box = new Sandbox();
        box.Launch(game =>
        {
            SetVeteran(game);
            game.BootServices();
        });

        // Both are cut off inside the object, with different numbers to tell later which of the
        // two was kept.
        const string torn = """{"diamond": 12""", tornAgain = """{"diamond": 7""";
        // The backup keeps the veteran's record, which therefore has to serve at the next start.
        box.EditPreferences(Key, torn, "preferences.json");
        box.Launch(game =>
        {
            game.BootServices();
            Assert.Equal(((13, 12, 2284, false), false), (Progress(), User.isNewUser));
            // The unreadable text is put aside even though the backup made up for it.
            Assert.Equal(torn, Preferences.GetString(UserDataService.USER_DATA_PREF_UNREADABLE));
        });

        // Now neither copy holds a record that can be read.
        box.EditPreferences(Key, tornAgain, "preferences.json", "preferences.json.bak");
        box.Launch(game =>
        {
            game.BootServices();
            // With nothing left to read, the player starts as a new one: level 1, no songs, no
            // diamonds, sound on.
            Assert.Equal(((1, 0, 0, true), true), (Progress(), User.isNewUser));
            // The text put aside first stays; the second torn one does not replace it.
            Assert.Equal(torn, Preferences.GetString(UserDataService.USER_DATA_PREF_UNREADABLE));
        });
    }

    /// <summary>
    /// MC_F2 gives way to MC_F2_RED, while MC_F4 stays on. A withdrawn character gives way to the
    /// one noted in currentNormalEquipCharacter, or to MC_F2_RED when none is noted.
    /// </summary>
    [Theory]
    [InlineData("MC_F2", "", "MC_F2_RED")]
    [InlineData("MC_F4", "", "MC_F4")]
    [InlineData("Withdrawn", "MC_F4", "MC_F4")]
    [InlineData("Withdrawn", "", "MC_F2_RED")]
    public void A_start_moves_the_player_off_a_former_default_or_a_withdrawn_character(
        string worn, string lastOwned, string after) =>
        Sandbox.Run(game =>
        {
            game.SetRecord(edit: record =>
            {
                record.inventory.Add(ItemType.Characters, worn);
                // Owned in each case, so that the noted character is one that the player can be
                // moved to.
                record.inventory.Add(ItemType.Characters, "MC_F4");
                record.equipment.Add(ItemType.Characters, worn);
                record.currentNormalEquipCharacter = lastOwned;
            });
            game.BootServices();
            Assert.Equal(after, User.GetEquipment(ItemType.Characters)!.itemId);
            // The record above never lists this character, so the start itself has to add it.
            Assert.True(User.HasOwnItem(ItemType.Characters, "MC_F2_RED"));
        });

    [Fact]
    public void Changes_keep_the_record_sound() => Sandbox.Run(game =>
    {
        // The doubled entry is on purpose: taking "old" off the favourites below has to remove
        // both.
        game.SetRecord(diamonds: 9, edit: record => record.favoriteSongs = ["old", "old"]);
        game.BootServices();

        // One diamond short, so the purchase has to leave both the balance and the list of bought
        // songs alone.
        Assert.False(User.BuySongByDiamond(new() { ID = "dear", unlockValue = 10 }));
        Assert.Equal((9, false), (User.UserData.diamond, User.IsBought("dear")));

        User.BattleCompleted("duel", 100);
        User.BattleCompleted("duel", 100);
        // The same battle pays once: 9 + 100, not 209.
        Assert.Equal(109, User.UserData.diamond);

        User.UpdateSongPlayed("song", 2);
        User.UpdateSongPlayed("song", 1);
        // A worse result later does not lower the stars.
        Assert.Equal(2, User.GetSongPlayed("song")!.stars);

        User.SetFavorite("new", true);
        User.SetFavorite("new", true);
        User.SetFavorite("old", false);
        Assert.Equal(["new"], User.UserData.favoriteSongs);
    });

    [Fact]
    public void Levels_pass_over_won_songs_at_the_same_level_and_past_the_last_bring_back_skipped_ones() => Sandbox.Run(game =>
    {
        game.SetRecord(level: 1);
        game.BootServices();
        var order = ConfigManager.Instance.Songs!.LevelSongs;

        User.CompleteLevel(order[0].ID);
        User.CompleteLevel(order[1].ID);
        // The first two songs are won but the level is still 1, so the pick moves on to the third
        // song without raising the level.
        Assert.Same(order[2], ABRemakeController.GetSongDataByLevel(1, shouldRandom: true, shouldSkip: true));
        Assert.Equal(1, ABRemakeController.Level);
        // Unlocking goes by the level and not by wins: the second song was won above and still
        // counts as locked at level 1.
        Assert.Equal([true, false], order[..2].Select(song => ABRemakeController.CheckSongUnlockByLevel(song.ID)));

        // No song of the catalogue has this ID, so the draws below must pass it over and give only
        // the skipped song that exists.
        User.SkipLevel("withdrawn");
        ABRemakeController.SkipLevel(order[2].ID);
        // Past the last level a song comes only from a draw, so without shouldRandom there is
        // none.
        Assert.Null(ABRemakeController.GetSongDataByLevel(order.Count + 1, shouldRandom: false, shouldSkip: true));
        Assert.Equal([order[2]], Draws());

        ABRemakeController.CompleteLevel(order[2].ID);
        // With no skipped song left, the draw covers the list from RANDOM_SONG_INDEX_FROM on. The
        // draws come in chance order, hence the sorting.
        Assert.Equal(order[Constants.Configs.RANDOM_SONG_INDEX_FROM..], Draws().OrderBy(order.IndexOf));

        // Draws 50 times and keeps the distinct songs, so that the whole range has a good chance
        // to show.
        List<SongData> Draws() =>
            [.. Enumerable.Range(0, 50)
                .Select(_ => ABRemakeController.GetSongDataByLevel(order.Count + 1, true, true)!).Distinct()];
    });

    [Fact]
    public void Levels_pass_over_unplayable_songs_with_no_change_to_the_record_as_do_draws_past_the_last() => Sandbox.Run(game =>
    {
        game.SetRecord(level: 1);
        game.BootServices();
        var order = ConfigManager.Instance.Songs!.LevelSongs;

        RefusedSongs.Add(order[0].ID);
        // Without shouldSkip the level's own song is given, even though it is refused.
        Assert.Same(order[0], ABRemakeController.GetSongDataByLevel(1, shouldRandom: true, shouldSkip: false));
        Assert.Same(order[1], ABRemakeController.GetSongDataByLevel(1, shouldRandom: true, shouldSkip: true));
        Assert.Equal(1, ABRemakeController.Level);
        // Passing over a refused song is not a skip by the player; noted as one, it would come
        // back in the draws past the last level.
        Assert.Empty(User.UserData.userLevelData.skippedSongs);
        Assert.Equal([false, true], order[..2].Select(ABRemakeController.IsPickedByGame));
        Assert.True(game.HasLogged($"[AB_REMAKE] passing over the song {order[0].ID}"));

        ABRemakeController.SkipLevel(order[2].ID);
        Assert.Equal([order[2]], Draws());

        ABRemakeController.CompleteLevel(order[2].ID);
        // Refusing the last song takes it out of the draw, which is why the expected range stops
        // one short.
        RefusedSongs.Add(order[^1].ID);
        Assert.Equal(order[Constants.Configs.RANDOM_SONG_INDEX_FROM..^1], Draws().OrderBy(order.IndexOf));

        List<SongData> Draws() =>
            [.. Enumerable.Range(0, 50)
                .Select(_ => ABRemakeController.GetSongDataByLevel(order.Count + 1, true, true)!).Distinct()];
    });

    /// <summary>
    /// With 16 songs the draw begins at position 10, with 5 at position 4, the last. The start
    /// follows from the whole list, before refusals: refusing position 3 of 16 does not shift it,
    /// and refusing position 4 of 5 leaves nothing rather than an earlier song.
    /// </summary>
    [Theory]
    [InlineData(16, new int[0], new[] { 10, 11, 12, 13, 14, 15 })]
    [InlineData(16, new[] { 0 }, new[] { 10, 11, 12, 13, 14, 15 })]
    [InlineData(16, new[] { 3, 12 }, new[] { 10, 11, 13, 14, 15 })]
    [InlineData(16, new[] { 10, 11, 12, 13, 14, 15 }, new int[0])]
    [InlineData(5, new[] { 0 }, new[] { 4 })]
    [InlineData(5, new[] { 4 }, new int[0])]
    public void The_draw_past_the_last_level_covers_the_later_songs_of_the_whole_list_less_the_refused(
        int count, int[] refused, int[] drawn) => Sandbox.Run(game =>
    {
        // The catalogue has to be in place before the boot loads it, while the refusals need the
        // IDs that only the loaded order gives.
        TestCatalogue.Use(Enumerable.Range(1, count).Select(song => $"level{song}|Song {song}|Me|0|0|POP"));
        game.BootServices();
        var order = ConfigManager.Instance.Songs!.LevelSongs;
        Assert.Equal(count, order.Count);
        foreach (int position in refused)
            RefusedSongs.Add(order[position].ID);

        // If six songs are equally likely, 80 draws miss one of them about three times in a
        // million. A null draw stays in the list for the last check, while OfType leaves it out of
        // the comparison.
        var draws = Enumerable.Range(0, 80).Select(_ => ABRemakeController.GetRandomSongs()).Distinct().ToList();
        Assert.Equal(drawn, draws.OfType<SongData>().Select(song => order.IndexOf(song)).Order());
        // Null comes when no song is left to draw, and only then.
        Assert.Equal(drawn.Length == 0, draws.Contains(null));
    });
}
