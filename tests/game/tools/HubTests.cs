/*
 * Tests the developer tool as a tester uses it: getting in by taps and a code, moving through its
 * panels, and what each panel changes. Many settings take effect or prove themselves only at the
 * next start, so those tests launch the game several times in one sandbox, whose folder carries
 * the data from launch to launch. The rest run in a single launch. Checks read the game's own
 * services, its preferences and the files on disk, not just the panel's text.
 */
namespace Tarvello.Game.Tests;

public class HubTests
{
    static bool IsHubOpen => GMTool.Instance.mainUI.ActiveSelf;

    [Fact]
    public void Five_taps_and_the_access_code_open_the_hub_and_every_panel_opens_and_closes()
    {
        using var box = new Sandbox { Settings = { ["accessCode"] = "424242" } };
        box.Launch(game =>
        {
            game.Boot();
            game.PressRepeatedly("Developer", times: 4);
            Assert.False(game.Shows<PasswordPopup>());
            // This is the fifth tap in all, and it brings up the code prompt that four did not.
            game.Press("Developer");
            game.Press("Close");

            // The wrong codes include one a digit short, one a digit long and an empty one, so the
            // whole code has to match.
            foreach (string wrong in new[] { "905847", "42424", "4242420", "" })
            {
                game.OpenHub(wrong);
                Assert.False(IsHubOpen);
            }
            game.OpenHub("424242");
            game.Press("Close");
            // Once the right code has been given, five taps open the hub without asking again.
            game.PressRepeatedly("Developer", times: 5);
            Assert.True(IsHubOpen);
            game.Press("Close");

            OpensAndCloses<DevTool>("Overrides");
            OpensAndCloses<GM_ABTest>("A/B tests");
            OpensAndCloses<GMLevel>("Set level");
            OpensAndCloses<NativeAdsTool>("Billboards");
            OpensAndCloses<CreativeTool>("Creative");
            OpensAndCloses<CreativeNPCRunTool>("Creative", "Crowd run");
            OpensAndCloses<GreenScreenTool>("Creative", "Green screen");
            // The code was typed above, and must not have ended up in the log.
            Assert.False(game.HasLogged("424242"));

            void OpensAndCloses<T>(params string[] way) where T : class
            {
                game.UseTool(way);
                game.Find<T>(2);
                game.Press("Close");
                // One "Close" has to lead from the panel all the way to a start screen that can be
                // played.
                game.Until(() => game.CanStart && !game.Shows<T>(), 2);
            }
        });
    }

    [Fact]
    public void Escape_closes_the_tools_one_layer_a_press_and_never_the_screen_below() => Sandbox.Run(game =>
    {
        game.Boot();
        game.PressRepeatedly("Developer", times: 5);
        ClosesLayers("the access code", 1);

        // A log opened from the hub or a panel lies over it.
        foreach (string way in new[]
        {
            "", "Overrides", "A/B tests", "Set level", "Billboards", "Creative", "Creative > Crowd run",
            "Creative > Green screen", "Game log", "Overrides > EVENT LOG",
        })
        {
            // The empty way stands for the hub itself: without RemoveEmptyEntries it would split
            // into one empty button name.
            game.UseTool(way.Split(" > ", StringSplitOptions.RemoveEmptyEntries));
            // "Game log" and "Overrides > EVENT LOG" are the ways ending in "log", so these two
            // need a second press.
            ClosesLayers(way, way.EndsWith("log", StringComparison.OrdinalIgnoreCase) ? 2 : 1);
        }

        game.UseTool("Dance-off", "Cast");
        game.Back();
        game.Press("Play");
        game.Back();
        game.Find<GamePlayUI_2>();
        // With zero layers nothing is pressed: the start screen must come back by itself after the
        // last Back.
        ClosesLayers("the showcase", 0);

        void ClosesLayers(string way, int layers)
        {
            for (int layer = 0; layer < layers; layer++)
            {
                // Checked before each press, this fails if there are fewer layers than stated, and
                // the wait after the loop fails if there are more.
                Assert.False(IsUncovered(), $"{way}: {layer} of {layers} layers closed");
                game.Back();
            }
            game.Until(IsUncovered, 2, way);
            Assert.False(game.Shows<MessagePopup>(), way);
        }

        // The tool's way in lies in a corner of the start screen, under everything that the tool opens.
        bool IsUncovered() => game.CanStart && game.FindControl("Developer") != null;
    });

    [Fact]
    public void The_level_jump_starts_that_levels_song() => Sandbox.Run(game =>
    {
        game.Boot();
        var (order, services) = (ConfigManager.Instance.Songs!.LevelSongs, GlobalServices.Instance);
        game.UseTool("Set level");
        // Level 3 takes the song at index 2, one below the level. Level 99 is kept as typed but
        // gets the first song.
        foreach (var (typed, level, song) in new[] { ("1.5", 1, 0), ("99", 99, 0), ("3", 3, 2) })
        {
            game.Enter("Level", typed);
            Assert.Equal((level, order[song]), (ABRemakeController.Level, services.CurrentSong));
        }
        game.PlayTo(2);
    });

    /// <summary>
    /// Levels are held between 1 and 1,000,000, even for the largest int.
    /// </summary>
    [Theory]
    [InlineData("-5", 1)]
    [InlineData("0", 1)]
    [InlineData("1000001", 1_000_000)]
    [InlineData("2147483647", 1_000_000)]
    public void The_level_jump_stores_only_a_level_that_the_next_start_reads_back(string typed, int stored)
    {
        using var box = new Sandbox();
        box.Launch(game =>
        {
            // Starting from 3 makes sure that an expected 1 was really stored, and is not just the
            // level of a new player.
            game.SetRecord(level: 3);
            game.Boot();
            game.UseTool("Set level");
            game.Enter("Level", typed);
            Assert.Equal(stored, UserDataService.Instance.GetLevel());
        });
        // The second launch shares only the sandbox with the first, so the level must have reached
        // the disk and be accepted when read.
        box.Launch(game =>
        {
            game.BootServices();
            Assert.Equal(stored, UserDataService.Instance.GetLevel());
        });
    }

    [Fact]
    public void The_log_viewers_show_what_is_logged_and_the_game_log_can_open_at_start()
    {
        using var box = new Sandbox();
        box.Launch(game =>
        {
            game.Boot();
            GMTool.Log("too early");
            // Two closes are needed: the event log lies over the overrides panel, which has to be
            // closed after it.
            game.UseTool("Log at start", "Overrides", "EVENT LOG", "Close", "Close");
            game.Load(new TestTrack(seconds: 6).Wall(1.5f, height: 1));
            game.Lose();
            // The pattern is tied to the start of the text, so the lost run must be the first
            // entry, with "too early" nowhere before it.
            Assert.Matches(@"^\n\w*song_fail", GMTool.Instance.simpleLogViewer.logText.Value);
        });
        box.Launch(game =>
        {
            game.BootServices();
            Log.Warning("a <b>line</b>");
            game.Step();
            // "Log at start" was switched on in the launch before, so the viewer is open without a
            // visit to the hub. It shows the tags as plain text.
            Assert.Contains("[Warning] a <b>line</b>", game.Find<LogViewer>().Label.Value);
            game.Press("Close");
            game.StartRun();
        });
    }

    [Fact]
    public void An_edited_test_list_applies_from_the_next_start_until_the_remote_list_is_chosen_again()
    {
        using var box = new Sandbox();
        box.Launch(game =>
        {
            game.Boot();
            game.UseTool("A/B tests", "Option 3", "Test", "AB_STAGE_PROGRESSION", "State", "STOP", "Percent");
            game.Enter("Entry 0", "40");
            game.Press("Entry 0");
            // "abc" is no percentage and must not replace the 40, which the next launch reads
            // back.
            game.Type("abc");
            game.Press("Apply");
            // Applying asks the game to quit, because the list is only taken up at a start.
            Assert.True(game.Host.QuitRequested);
        });
        box.Launch(game =>
        {
            game.Boot();
            Assert.Equal((false, false), (ABRemakeController.IsActive, ABTestChecker.HasStageProgression()));
            // The edited list is still in force here, before the remote one is chosen. That choice
            // in turn shows only in the third launch.
            Assert.Equal([40], ABTestManagerBase.instance!.GetModelAB(ABName.AB_STAGE_PROGRESSION)!.percentOpt);
            GlobalServices.Instance.ActiveGMTool();
            game.Press("A/B tests");
            game.Press("Use the remote list");
        });
        box.Launch(game =>
        {
            game.BootServices();
            Assert.Equal((true, true), (ABRemakeController.IsActive, ABTestChecker.HasStageProgression()));
        });
    }

    [Theory]
    [InlineData("Overrides", "CLEAR DATA")]
    [InlineData("A/B tests", "Apply and clear data")]
    public void Cleared_data_stays_cleared_and_nothing_outside_the_games_folders_is_deleted(string panel, string button)
    {
        using var box = new Sandbox();
        string precious = new Uri(box.WriteFile("outside/precious.txt", "mine")).LocalPath;
        string files = Path.Combine(box.DataFolder, "files");
        AtomicFile.Write(Path.Combine(files, "songs/old.mp3"), "old");
        // Both links lead to the folder of the precious file. A deletion that followed either of
        // them, at the top or in a subfolder, would take that file along.
        Directory.CreateSymbolicLink(Path.Combine(files, "link"), Path.GetDirectoryName(precious)!);
        Directory.CreateSymbolicLink(Path.Combine(files, "songs/link"), Path.GetDirectoryName(precious)!);

        box.Launch(game =>
        {
            game.SetRecord(level: 2, diamonds: 500);
            game.Boot();
            // The delete method is also called directly, once on a link and once on a path that
            // climbs out of the files folder.
            GMTool.DeleteAllFilesAndFolders(Path.Combine(App.FilesFolder, "link"));
            GMTool.DeleteAllFilesAndFolders(Path.Combine(App.FilesFolder, "../../outside"));

            game.UseTool(panel);
            var clear = game.ScrollTo(button);
            // The record changes just before the press, so a save still due must not write the
            // player's data back after the clearing.
            UserDataService.Instance.AddDiamond(1);
            game.Press(clear);
        });

        string[] kept =
            [.. Json.Read<Dictionary<string, object>>(File.ReadAllText(Path.Combine(box.DataFolder, "preferences.json")))!.Keys];
        bool appliesList = panel == "A/B tests";
        // Applying a test list has to keep its two settings, or the list would be lost with the
        // rest. "CLEAR DATA" leaves no key at all.
        Assert.Equal(appliesList ? [GM_ABTest.GM_AB_TEST_CONFIG, GM_ABTest.MANUAL_SET_AB_TEST_CONFIG] : [], kept.Order());
        // The two buttons differ on files too: the A/B panel must empty the folder, while after
        // "CLEAR DATA" something must still be in it.
        Assert.Equal(appliesList, Directory.GetFileSystemEntries(files).Length == 0);
        Assert.True(File.Exists(precious));
    }

    [Fact]
    public void Billboard_settings_are_kept_across_board_types_and_stored_only_by_a_sound_save() => Sandbox.Run(game =>
    {
        game.Boot();
        int saves = 0;
        NativeAdsTool.OnNativeConfigChanged += () => saves++;
        game.UseTool("Billboards");
        game.Enter("Width", "2.5");
        game.Press(game.ScrollTo("Type"));
        game.Press("pilar");
        // Each board type has its own width: "pilar" shows 1.8, not the 2.5 just entered for the
        // first type.
        Assert.Equal("1.8", game.Find<NativeAdsTool>().boardWidth.Value);

        game.Enter("Spacing", "6-0");
        game.Press(game.ScrollTo("Save"));
        // "6-0" is not a number, so the save is refused whole: no event is raised and no key is
        // written.
        Assert.Equal((0, false), (saves, Preferences.Has(NativeAdsTool.ConfigKey)));

        game.Enter("Spacing", "60.5");
        game.Press(game.ScrollTo("Save"));
        game.UseTool("Billboards", "Reset to defaults", "Close");
        var stored = Json.Read<NativeAdsConfigTool>(Preferences.GetString(NativeAdsTool.ConfigKey))!;
        // The width of 2.5 has survived the change of type. Resetting neither counts as a save nor
        // touches what is stored.
        Assert.Equal(
            (1, 60.5f, 2.5f, 1.8f), (saves, stored.distanceAds, stored.boardTypeDic[0].width, stored.boardTypeDic[1].width));
        // The settings in use are back at the default of 60, while the stored spacing is still
        // 60.5.
        Assert.Equal(60, NativeAdsTool.NativeAdsConfigTool.distanceAds);
    });
}
