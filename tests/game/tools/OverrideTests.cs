/*
 * Checks that the controls of the Overrides panel do what they are there for, by operating them in
 * a booted game and reading the game afterwards. A table pairs a control with a track and a
 * function that takes one reading from a run of it. The theory compares that reading before and
 * after the control is pressed. Tests of their own cover what one reading cannot show: choices
 * that take hold at the next launch, switches that are stored across a restart, laps offered on
 * the result screen, and the buttons that pause, continue and restart a run.
 */
using static Tarvello.Game.Tests.TrackRuns;

namespace Tarvello.Game.Tests;

public class OverrideTests
{
    /// <summary>A control, a track for it to act on, and something about a run of that track that it must change.</summary>
    sealed record Effect(string Control, TestTrack Track, Func<Driver, object?> Observe);

    /// <summary>
    /// Builds a new track on each access. The builder methods change the track they are called on,
    /// so a shared instance would carry one entry's wall or slider into the next entry. The heels
    /// lie in lane 1, off to the side, for the readings that leave the steering to the game.
    /// </summary>
    static TestTrack Plain => new TestTrack(seconds: 6).Heels(1, count: 2, lane: 1);

    static TestTrack Bridged => new TestTrack(seconds: 12).Bridge(1, 3);

    /// <summary>
    /// The keys must match the theory's inline data, and the group also decides whether the run is
    /// a race, so a new control belongs where that setting suits it. A reading has to repeat
    /// exactly while nothing is changed. That is why angles are rounded, and why the obstacles are
    /// sorted into one string, which makes the order in which they are found irrelevant. The tracks
    /// are built once, when the class is initialised, while the functions run later, against the
    /// loaded game.
    /// </summary>
    static readonly Dictionary<string, Effect[]> Effects = new()
    {
        ["track"] =
        [
            new("Immortal", Plain.Wall(2, height: 3), game => game.PlayUntil(() => Run.PlayTime > 2.5f, PlayStyle.Idle)),
            new("Auto play", Plain, StandsWithoutSteering),
            new("Random lane", Plain, StandsWithoutSteering),
            new("Force bridges", Plain.Slider(2, 1, stands: 1), game => game.Shows<Bridge>()),
            new("New slider", Plain.Slider(2, 1, stands: 1), game => game.Find<DoubleSlider>().newSlider.ActiveSelf),
            new("Buckets", Plain.Wall(2, height: 1), _ => Run.themeController.ObstacleBoxName),
            new("Beach balls", Plain, game => game.Shows<Ball>()),
            new("Note index", Plain, _ => Scenes.FindAll<DebugNumber>().Count),
            new("Random obstacles",
                Enumerable.Range(1, 4).Aggregate(Plain, (track, time) => track.Coded(time + 0.7f, "oc_0_0_1")),
                _ => string.Join(
                    ' ', Scenes.FindAll<ObstacleItem>().Select(block => $"{block.Owner.Position}{block.height}").Order())),
            new("Coin effect", new TestTrack(seconds: 6).Diamond(1), game =>
                game.PlayUntil(() => ScoreController.Instance.Diamond > 0) && game.Shows<Diamond>()),
        ],
        ["runners"] =
        [
            new("Rival", Plain, game => game.Shows<NPC>()),
            new("NPC distance", Plain, game => game.Find<NPC>().Owner.Position.Z),
            new("Creative camera", Plain, LiveCamera),
            new("POV camera", Plain, LiveCamera),
            new("Swap on beat", Plain, _ => Runner.Owner.GetAllInChildren<CharacterRenderer>(includeInactive: true).Count > 2),
            new("Drag", Plain, game => AfterDrag(game, () => Runner.Owner.Position.X)),
            new("Balance force", Bridged, game => OnBridge(game, () => MathF.Round(MathF.Abs(Tilt), 1))),
            new("Balance sensitive", Bridged,
                game => OnBridge(game, () => AfterDrag(game, () => MathF.Round(Tilt), side: -Maths.Sign(Tilt)))),
            new("Balance speed ratio", Bridged, game => game.Find<Bridge>().EndPosition.Z),
            new("Balance tutorial", Bridged,
                game => OnBridge(game, () => Scenes.Find<BalanceUI>()?.targetRenderer.ActiveSelf == true)),
            new("Mixer", Plain, _ => AudioPlayer.Instance.IsUseMixer),
        ],
        ["screens"] =
        [
            new("Several rivals", Plain, _ => Scenes.FindAll<NPC>().Count),
            new("Battle racing", Plain, game => game.FindControl("Battle") != null),
            new("Debug mode", Plain.Wall(2, height: 3), SkipsWithoutAd),
            new("Max progress", Plain, _ => ProgressionRewardManager.Instance.nextUnlocked),
            new("Unlock all items", Plain, _ => Shop.CheckExistInInventory(ItemType.Heels, "Heels_12")),
        ],
    };

    /// <summary>
    /// Signed lean around zero, so an Euler angle of 350 reads as -10: the sign tells the side and
    /// the absolute value the amount.
    /// </summary>
    static float Tilt => Maths.DeltaAngle(0, Runner.Owner.EulerAngles.Z);

    /// <summary>
    /// The heels come at 1 s and the count is taken at 2 s. The pilot is idle, so the count can
    /// differ between two runs only through what the game itself does with the runner or the lanes.
    /// </summary>
    static object StandsWithoutSteering(Driver game)
    {
        game.PlayTo(2, PlayStyle.Idle);
        return Runner.TotalStands;
    }

    /// <summary>
    /// Turns the absence of an ad into the reading: the wait gives up after 2 s, and giving up
    /// means that the level was skipped without one.
    /// </summary>
    static object SkipsWithoutAd(Driver game)
    {
        game.Lose();
        game.Press("Skip level");
        bool isSkipped = !game.TryUntil(() => AdCard.Current != null, 2);
        // An ad that did appear is closed here, because the same game goes on to load the track
        // again for the next reading.
        if (!isSkipped)
            game.CloseAd();
        return isSkipped;
    }

    /// <summary>
    /// The name of the camera's object serves as the reading, since it stays comparable after the
    /// track has been loaded again.
    /// </summary>
    static string LiveCamera(Driver game) => game.Find<CameraDirector>().Live!.Owner.Name;

    /// <summary>
    /// Gives the measure as seen in the direction of the drag. If she leans 10 and a drag to side
    /// -1 leaves 4, the result is -4; if she leans -10 and a drag to side 1 leaves -4, it is -4
    /// again. The reading therefore does not depend on which way she happens to fall.
    /// </summary>
    static object AfterDrag(Driver game, Func<float> measure, float side = 1)
    {
        game.PlayTo(0.2f, PlayStyle.Idle);
        game.Drag(Display.Size / 2, Display.Size / 2 + new Vector2(30 * side, 0));
        return measure() * side;
    }

    /// <summary>
    /// Takes the measure as a function so that it is evaluated on the bridge and not when the call
    /// is made. The extra 0.2 s gives the lean time to grow from the moment balancing begins.
    /// </summary>
    static object OnBridge(Driver game, Func<object> measure)
    {
        game.PlayUntil(() => Runner.CurrentState == State.Balance, PlayStyle.Idle);
        game.Run(0.2f);
        return measure();
    }

    /// <summary>
    /// One game is booted for each group and its controls are tried in turn, so each pass of the
    /// loop has to leave the settings as it found them.
    /// </summary>
    [Theory]
    [InlineData("track")]
    [InlineData("runners")]
    [InlineData("screens")]
    public void Each_control_changes_the_next_run(string group) => Sandbox.Run(game =>
    {
        // Preferences, record and remote settings are written before the boot, so that it already
        // finds a player at level 4 who has met the bridge. The level in the preference is the
        // same as in the record.
        Preferences.SetInt(Constants.Prefs.FIRST_TIME_SEE_BRIDGE, 1);
        Preferences.SetInt("last_level_show_battle_ui", 4);
        game.SetRecord(level: 4);

        // Only a race has room for several rivals, and it sets their distances itself.
        game.SetRemote(document => document.config.normalGameplayRacingConfig.enable = group == "screens");
        game.Boot();
        game.UseTool("Overrides", "Close");

        foreach (var (control, track, observe) in Effects[group])
        {
            // Kept as text because the presses change the live configuration, and a second
            // reference to it would change along with it.
            string untouched = Json.Write(DevTool.config);
            var song = track.Write();
            object? before = Observe();
            // Two readings without a change must agree, or the inequality below could be met by
            // chance. Pairing the value with the control's name makes a failure say which control
            // it was.
            Assert.Equal((control, before), (control, Observe()));

            Operate();
            Assert.NotEqual((control, before), (control, Observe()));
            // The second press turns the control back through the panel. Restoring the
            // configuration then also takes back what a press switches along with its own setting,
            // as several rivals do with battle racing.
            Operate();
            DevTool.config = Json.Read<DevTool.SaveConfig>(untouched);

            // Loads the song afresh, so the reading covers a whole new run and not the remains of
            // the last one.
            object? Observe()
            {
                game.Load(song);
                return observe(game);
            }

            // The previous reading may have left the run lost or half played, so the panel is
            // opened over a newly loaded one.
            void Operate()
            {
                game.Load(song);
                game.UseTool("Overrides", control, "Close");
            }
        }
    });

    [Fact]
    public void Endless_decides_whether_the_result_offers_laps_of_a_completed_song() => Sandbox.Run(game =>
    {
        game.Boot();
        var songs = ConfigManager.Instance.Songs!.records;
        // The second song stays uncompleted and is the counterexample: it must offer no laps even
        // while the switch is on.
        UserDataService.Instance.CompleteLevel(songs[0].ID);
        bool OffersLaps(SongData song) => game.OpenResult(new() { song = song }).replayVS.Current == "1";

        // The switch starts off, whatever the remote document says.
        foreach (bool isOn in new[] { true, false })
        {
            // The first pass turns the switch on and expects (true, false); the second turns it
            // off and expects (false, false).
            game.Load(Plain);
            game.UseTool("Overrides", "Endless", "Close");
            Assert.Equal((isOn, false), (OffersLaps(songs[0]), OffersLaps(songs[1])));
            // Each check has opened a result screen, and these must be gone before the next pass
            // loads its track.
            GUIManager.instance.CloseAll();
        }
    });

    [Fact]
    public void What_the_boot_settles_changes_at_the_next_start()
    {
        // Both launches share this sandbox, which carries the choices made in the first over to
        // the second.
        using var box = new Sandbox();
        int spectators = 0;
        box.Launch(game =>
        {
            Boot(game);
            // Counted before anything is pressed. The second launch must find more, so the press
            // on the crowd control is expected to lift a reduction, not to bring one.
            spectators = Spectators(game);
            game.Load(Plain);
            game.UseTool("Overrides", "Debug song list", "Red bunny", "Reduce crowds");
            foreach (string control in new[] { "Banner", "Banner at bottom", "Low-latency audio" })
                game.Press(game.ScrollTo(control));
        });
        box.Launch(game =>
        {
            Boot(game);
            Assert.True(game.HasLogged("forceUrl: " + RemoteConfig.ContentUrl("Config/debug_songdata.txt")));
            // The remote document names MC_F1 as the default in both launches, so this character
            // can come only from the choice made in the panel.
            Assert.Equal("MC_F2_RED", Runner.playerCharacter.CharacterRenderer.Id);
            Assert.Equal((true, false), (ABBannerAds.IsActive, ABBannerAds.bannerAdsConfig!.isBottom));
            Assert.True(Spectators(game) > spectators);
            Assert.True(LowLatencyPlayer.IsPlaying());

            game.Load(Plain);
            // Unlike the choices above, this one is checked in the same launch in which it is
            // pressed.
            game.UseTool("Overrides", "Classic song flow");
            Assert.False(ABRemakeController.IsActive);
        });

        static int Spectators(Driver game)
        {
            game.Load(new TestTrack(seconds: 3).Diamond(1));
            game.PlayTo(2);
            return game.Find<WinGround>().Owner.GetAllInChildren<Animator>().Count;
        }

        // A player in the level mode's test keeps that mode, whatever the panel says.
        static void Boot(Driver game)
        {
            game.SetRemote(document => document.Drop(ABName.AB_REMAKE).config.newGameConfig.defaultCharacter = "MC_F1");
            game.Boot();
        }
    }

    [Fact]
    public void Every_control_turns_its_own_switch_and_the_stored_ones_survive_a_restart()
    {
        using var box = new Sandbox();
        // Reads the switches by reflection, so a new static value property of GMTool is covered
        // without a change here. Each call takes a new snapshot. The default character is no value
        // type and is let in by name.
        Dictionary<string, object?> Switches() => typeof(GMTool).GetProperties()
            .Where(property => property.GetMethod!.IsStatic
                && property.Name is not (nameof(GMTool.FPS) or nameof(GMTool.EnableLog)))
            .Where(property => property.PropertyType.IsValueType || property.Name == nameof(GMTool.DefaultCharacter))
            .ToDictionary(property => property.Name, property => property.GetValue(null));

        string flipped = "";
        box.Launch(game =>
        {
            game.SetRemote(document =>
                (document.config.newGameConfig.defaultCharacter, document.config.battleRacingConfig.enable) = ("MC_F1", false));
            game.Boot();
            game.UseTool("Overrides");

            // Several rivals imply battle racing, so that comes first.
            List<string> turned = [];
            var stored = DevTool.Switches.Where(setting => setting.IsStored).Select(setting => setting.Name).Order();
            foreach (string control in DevTool.Dials.Select(dial => dial.Name).Concat(stored))
            {
                var before = Switches();
                game.Press(game.ScrollTo(control));
                // Pairs are equal only if both name and value are, so the difference holds the
                // entries whose value has changed. Exactly one is allowed: a control that moves
                // two switches, or none, fails here.
                turned.Add(Assert.Single(Switches().Except(before)).Key);
            }
            // No switch may turn up twice, which would mean that two controls share it.
            Assert.Equal(turned.Distinct(), turned);

            game.Press(game.ScrollTo("Auto play"));
            // Unlocking all items is left out of the comparison, as it has to be off again after
            // the restart. It is checked on its own there, together with auto play.
            flipped = Json.Write(Switches().Where(entry => entry.Key != nameof(GMTool.UnlockAllItems)));
        });
        box.Launch(game =>
        {
            game.BootServices();
            Assert.Equal(flipped, Json.Write(Switches().Where(entry => entry.Key != nameof(GMTool.UnlockAllItems))));
            Assert.Equal((false, false), (GMTool.UnlockAllItems, GameManager.autoPlay));
        });
    }

    [Fact]
    public void The_panel_pauses_continues_and_restarts_a_run_but_does_not_start_one() => Sandbox.Run(game =>
    {
        game.Boot();
        // No run is under way yet, so none of these presses may move the state away from READY.
        game.UseTool("Overrides", "PAUSE", "CONTINUE", "PAUSE", "Close");
        Assert.Equal(GameState.READY, game.RunState);

        game.PlayTo(1);
        GMTool.ShowDevTool();
        game.Press("PAUSE");
        float pausedAt = Run.PlayTime;
        game.Run(1);
        // Exact equality is intended: a second of game time must not advance a paused run at all.
        Assert.Equal((GameState.PAUSE, pausedAt), (game.RunState, Run.PlayTime));
        game.Press("CONTINUE");
        game.Until(() => Run.PlayTime > pausedAt + 0.5f, 1);

        game.Press("PAUSE");
        game.Press("RESTART");
        game.Press("Close");
        game.PlayTo(1);
    });
}
