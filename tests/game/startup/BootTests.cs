/*
 * Starts the game in a sandbox under varied settings, remote documents and stored records, and
 * checks what the player then finds and how soon. A test takes a running game from Sandbox.Run, or
 * makes its own Sandbox when settings must be in place before the launch or the store has to
 * outlive a start. Within a start the order matters: document, record and preferences are set
 * first, then BootServices or Boot runs and reads them, then the singletons, the logged events and
 * the stored text are checked.
 */
using System.Text.Json.Nodes;

namespace Tarvello.Game.Tests;

public class BootTests
{
    /// <summary>
    /// A property and not a field, so that each use asks for the instance again, as a test that
    /// launches twice needs.
    /// </summary>
    static UserDataService User => UserDataService.Instance;

    [Theory]
    [InlineData("online")]
    [InlineData("offline")]
    public void A_first_start_reaches_the_first_song_without_waiting_or_failing(string reachability)
    {
        using var box = new Sandbox { Settings = { ["reachability"] = reachability } };
        box.Launch(game =>
        {
            // Hooked in before the boot, so that a wait that begins and ends within the boot is
            // still caught in its own frame.
            game.FrameEnded += () => Assert.False(Background.IsWaitingOnNetwork);
            game.BootServices();
            // Read before the wait for READY below, which would add its own time to the clock.
            Assert.InRange(Clock.RealTime, 0, 1.5f);

            // The pattern is false while there is no GameManager yet, so the wait may begin before
            // one exists.
            game.Until(() => GameManager.Instance is { currentGameState: GameManager.GameState.READY });
            Assert.Same(ConfigManager.Instance.Songs!.LevelSongs[0], GlobalServices.Instance.CurrentSong);
            Assert.Equal(["MC_F2_RED", "Heels_7"], User.UserData.equipment.listEquipment.Select(item => item.itemId));
            Assert.True(ABTestChecker.HasStageProgression());

            var events = game.SentEvents();
            Assert.Empty(events.FailedSteps());
            // Fails on a second event as much as on a missing one.
            Assert.Single(events.Named("fn_loading_end"));
        });
    }

    /// <summary>
    /// The back key on the boot screen asks whether to quit, as on the start screen: no answer leaves the boot going on, yes
    /// quits. Here the boot waits for a remote document that never comes.
    /// </summary>
    [Fact]
    public void The_back_key_on_the_boot_screen_asks_before_quitting()
    {
        using var server = new LoopbackServer(isSecure: true);
        using var box = new Sandbox { Settings = { ["reachability"] = "online" } };
        // The delay of 60 far outlasts the single unit that the test runs for, so the boot is
        // still under way at each key press.
        box.Settings["remoteConfigUrl"] = server.Serve("/remote.json", _ => new LoopbackServer.Answer("{}", Delay: 60));

        box.Launch(game =>
        {
            // Only begins the boot; BootServices would return with the services booted, too late
            // for the boot screen.
            GameContent.Start();
            game.Run(1);
            Assert.True(game.Shows<FirstLoading>());
            game.Back();
            game.Press("No");
            game.Back();
            // By now one question was answered with no and a second one is open, so neither the
            // refusal nor the asking may have quit.
            Assert.False(game.Host.QuitRequested);
            game.Press("Yes");
            Assert.True(game.Host.QuitRequested);
            Assert.False(GlobalServices.Instance.IsBooted);
        });
    }

    /// <summary>A remote document at a path that no file system takes, as one holding a NUL, is none: the boot goes on.</summary>
    [Fact]
    public void A_remote_document_at_a_path_that_no_file_system_takes_leaves_the_built_in_one()
    {
        using var box = new Sandbox();
        // The escape goes into the finished address, since a percent sign in the path itself would
        // be escaped in turn: remote.json becomes remote%00.json, whose decoded name holds a NUL.
        box.Settings["remoteConfigUrl"] =
            new Uri(Path.Combine(box.Folder, "remote.json")).AbsoluteUri.Replace(".json", "%00.json", StringComparison.Ordinal);

        box.Launch(game =>
        {
            game.BootServices();
            Assert.True(GlobalServices.Instance.IsBooted);
            // 600 is the built-in document's interval, so this shows which document serves.
            Assert.Equal(600, GlobalServices.Instance.FirebaseConfig.InterstitialInterval);
            Assert.True(game.HasLogged("remote%00.json names no file of this machine"));
        });
    }

    [Fact]
    public void The_first_loading_bar_rests_on_its_middle_floor_before_the_record_loads() => Sandbox.Run(game =>
    {
        // A short frame keeps the bar's own filling below the floors.
        game.Host.FramesPerSecond = 600;
        var shown = new List<float>();
        game.FrameEnded += () =>
        {
            // Frames without the bar add nothing, so the last entry is what the bar showed before
            // it went away.
            if (Scenes.Find<FirstLoading>() is { } bar)
                shown.Add(bar.Progress);
        };
        game.BootServices();

        Assert.Contains(shown, progress => progress is >= 0.3f and < 0.6f);
        Assert.Equal(1, shown[^1]);
    });

    [Fact]
    public void Every_item_on_offer_has_a_model_and_an_icon() => Sandbox.Run(game =>
    {
        game.BootServices();
        var shop = GlobalServices.Instance.RemoteConfig.shopData!;
        var items = GameItemDatabase.Instance.GetAllItem().items;
        Assert.Equal(shop.Characters.Count + shop.Heels.Count + shop.Wings.Count, items.Count);
        // The item's id is the message, so that a failure names the item without a sprite.
        Assert.All(items, item => Assert.True(item.data.sprite2D != null, item.data.id));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Classic_mode_opens_on_the_tutorial_until_that_is_done_and_then_on_the_menu(bool isDone) => Sandbox.Run(game =>
    {
        game.SetRemote(document => document.Classic());
        game.SetRecord(edit: record => record.isFinishTutorial = isDone);
        game.Boot();
        Assert.Equal(isDone, game.Shows<MainMenu>());
        // On the menu the expression has to be null, as it is when no song is current.
        Assert.Equal(isDone ? null : PlaceSongType.TUTORIAL, GlobalServices.Instance.CurrentSong?.placeSong);
    });

    [Fact]
    public void A_changed_record_survives_closing_the_game_and_its_choices_apply_at_once()
    {
        // One box for both launches: what the first start stores is all that the second one knows
        // of the changes.
        using var box = new Sandbox();
        box.Launch(game =>
        {
            game.BootServices();
            User.AddDiamond(250);
            User.SetLevel(3);
            User.AddItem(ItemType.Heels, "Heels_4");
            User.AddEquipment(ItemType.Heels, "Heels_4");
            // The heels were added to the inventory before being worn and this character was not,
            // so only the heels may come back at the next start.
            User.AddEquipment(ItemType.Characters, "MC_F9");
            User.UserData.SettingsData.SoundStatus = User.UserData.SettingsData.VibrationStatus = false;
        });
        box.Launch(game =>
        {
            game.BootServices();
            Assert.Equal((250, 3, false), (User.UserData.diamond, User.GetLevel(), User.isNewUser));
            Assert.Equal("Heels_4", User.GetEquipment(ItemType.Heels)!.itemId);
            Assert.Equal((false, false), (GameManager.enableSoundEffect, GameManager.enableHaptic));

            // She was only tried on.
            Assert.Equal("MC_F2_RED", User.GetEquipment(ItemType.Characters)!.itemId);
        });
    }

    [Theory]
    [InlineData(UserDataService.USER_DATA_PREF, "load_user_data")]
    [InlineData(Constants.Prefs.ACTIVE_GM_TOOL_CONFIG, "load_gm_cofig")]
    public void An_unreadable_stored_record_is_reported_and_the_boot_goes_on(string key, string tag) => Sandbox.Run(game =>
    {
        // The object is never closed, so the text is no JSON at all, and the 12 must not turn up
        // as diamonds.
        const string torn = """{"diamond": 12""";
        Preferences.SetString(key, torn);
        game.Boot();

        Assert.Contains(tag, Assert.Single(game.SentEvents().Named("loading_start_stuck")).ToJsonString());
        // The values of a fresh record: no diamonds, level 1.
        Assert.Equal((0, 1), (User.UserData.diamond, User.GetLevel()));
        Assert.Equal(
            key == UserDataService.USER_DATA_PREF ? torn : "", Preferences.GetString(UserDataService.USER_DATA_PREF_UNREADABLE));
    });

    [Theory]
    [InlineData(1, false)]
    [InlineData(3, true)]
    [InlineData(int.MaxValue, true)]
    public void A_stored_graphic_level_that_is_none_of_the_three_has_the_device_rated_again(int level, bool isRated) =>
        Sandbox.Run(game =>
        {
            // 4 and 5 differ from the 1 and 3 that a new rating stores, so the check can tell kept
            // values from rated ones.
            game.SetRecord(edit: record =>
                (record.SettingsData.GraphicLevel, record.SettingsData.GraphicLowLevel, record.SettingsData.GraphicHighLevel) =
                (level, 4, 5));
            game.BootServices();

            // The rig's software renderer rates the device VeryLow.
            var stored = User.UserData.SettingsData;
            // The cast takes any number, even one that names no state; the result counts only in
            // the case where the level is kept.
            var kept = (GraphicSlide.STATE)level;
            Assert.Equal(
                isRated ? (GraphicSlide.STATE.low, 0, 1, 3) : (kept, level, 4, 5),
                (GameManager.graphicSetting, stored.GraphicLevel, stored.GraphicLowLevel, stored.GraphicHighLevel));
            // A new rating sends this event once, and a kept level sends none.
            Assert.Equal(isRated ? 1 : 0, game.SentEvents().Named("gameplay_fps").Count);
        });

    [Fact]
    public void Failing_steps_never_stall_the_boot() => Sandbox.Run(game =>
    {
        game.SetRemote(document =>
        {
            // None of "one", "x" and "y" reads as a version number, and the shop below is emptied
            // as well.
            document.config.enableIDFA.configs = [new() { version = "one" }, new() { version = "2.0" }];
            document.battleRacingUrl.configs = document.songDataUrl.configs = [new() { version = "x" }, new() { version = "y" }];
            document.shopData = new();
        });
        game.BootServices();

        Assert.InRange(Clock.RealTime, 0, 1.5f);
        Assert.Equal(3, game.SentEvents().Named("loading_start_stuck").Count);
        Assert.NotEqual(0, ConfigManager.Instance.Songs!.Count);
        // With nothing in the shop the player owns this pair, not the MC_F2_RED and Heels_7 of an
        // ordinary first start.
        Assert.Equal(["MC_F1", "Heels_1"], User.UserData.inventory.items.Select(item => item.itemId));
    });

    [Fact]
    public void Without_analytics_the_boot_goes_on_at_once_with_the_built_in_document() => Sandbox.Run(game =>
    {
        // Has to be registered before the boot, which reads it to learn that the analytics service
        // is off.
        Resources.Register("ServiceConfigurations", () => """{"configs":[{"name":"VyxFirebase_Dotnet4","enable":false}]}""");
        game.BootServices();
        Assert.False(FirebaseManager.Instance.IsFirebaseAnalyticInitSuccess);
        Assert.InRange(Clock.RealTime, 0, 1.5f);
        game.PlayTo(1);
    });

    [Theory]
    [InlineData("03/02/2030", true)]
    [InlineData("03/04/2030", false)]
    public void A_returning_player_gets_the_opening_ad_from_its_day_on(string firstPlayed, bool isShown) => Sandbox.Run(game =>
    {
        // Only this day differs between the cases: with a daydiff of 2 the ad is due for the
        // earlier day and not yet for the later one.
        Preferences.SetString(UserDataService.DAY_USER_PLAYED, firstPlayed);
        game.SetRecord();
        game.SetRemote(document => document.config.fsInOpenGame = new() { enable = true, daydiff = 2 });
        game.BootServices();

        // TryUntil gives false when the time runs out instead of failing, which the case without
        // an ad needs.
        Assert.Equal(isShown, game.TryUntil(() => AdCard.Current != null, 5));
        if (isShown)
            game.CloseAd();
        game.Until(() => game.CanStart);
    });

    [Fact]
    public void The_record_is_written_every_few_seconds_but_never_during_a_run() => Sandbox.Run(game =>
    {
        // Keeps the run from ending during the wait below, as the end of a run could let the
        // record be written.
        game.SetOverrides(overrides => overrides.immortal = true);
        game.Boot();
        User.AddDiamond(7);
        game.Until(() => StoredDiamonds() == 7, 5.1f);

        GameManager.Instance.StartPlay();
        User.AddDiamond(1000);
        // Longer than the 5.1 within which the change above was stored, so a write that went on
        // during the run would show.
        game.Run(6);
        Assert.Equal(7, StoredDiamonds());
        World.SetPaused(true);
        // No frame runs between the pause and this check, so pausing itself writes the record. 7 +
        // 1000 gives the lower bound; the rest allows for up to 93 diamonds gained in the run.
        Assert.InRange(StoredDiamonds(), 1007, 1100);

        // Reads the stored text and not the live record; before the first write the default gives
        // 0.
        static int StoredDiamonds() =>
            (int)JsonNode.Parse(Preferences.GetString(UserDataService.USER_DATA_PREF, """{"diamond":0}"""))!["diamond"]!;
    });
}
