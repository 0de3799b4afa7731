/*
 * Tests the tools for filming footage: the crowd, the green screen, hidden screens, character
 * swaps on the beat, note labels and the extra cameras. A test switches a tool on through its
 * panel or through an override, then plays a short made-up track and looks at the scene. Overrides
 * are set before Boot, while panels are used after it. Song times in the tracks decide when each
 * check is made, so a track and its PlayTo calls must be changed together.
 */
using static Tarvello.Game.Tests.TrackRuns;

namespace Tarvello.Game.Tests;

public class FootageTests
{
    [Fact]
    public void A_crowd_of_25_a_wave_runs_past_the_player_on_the_track_and_is_gone() => Sandbox.Run(game =>
    {
        game.BootForTrack();
        game.Load(new TestTrack(seconds: 40));
        game.UseTool("Creative", "Crowd run");
        game.Enter("Duration", "5");
        game.Press("Start");

        var crowd = game.Find<CreativeNPCRun>();
        HashSet<NPCAgent> passed = [];
        game.FrameEnded += () =>
        {
            // The position is tested before Add, so a walker still behind the runner is not marked
            // as passed. Add is true only the first time, so each one is checked once and counted
            // once.
            foreach (var npc in crowd.activeNPC.Where(npc => npc.Owner.Position.Z > Runner.Owner.Position.Z && passed.Add(npc)))
            {
                Assert.InRange(npc.Owner.Position.X, -9, 9);
                Assert.NotEqual("MC_F2_RED", npc.playerCharacter.CharacterRenderer.Id);
                Assert.Equal("Walk", npc.playerAnimation.animator.CurrentState);
            }
        };
        game.PlayTo(22);

        Assert.Equal(25, passed.Count);
        // By second 22 the crowd must have been removed as well, not merely have run out of view.
        Assert.False(game.Shows<NPCAgent>());
    });

    [Fact]
    public void The_green_screen_takes_its_colour_and_also_covers_a_new_theme() => Sandbox.Run(game =>
    {
        game.BootForTrack();
        game.UseTool("Creative", "Green screen", "Green screen switch");
        game.Enter("Colour", "#0000ff");
        game.Press("Colour");
        // The further "0" must not disturb the colour: the background expected below is still pure
        // blue.
        game.Type("0");
        game.Press("Close");

        // The theme is loaded after the switch was turned on, so its parts have to be hidden as
        // they are built.
        game.Load(new TestTrack(seconds: 5) { Theme = "THEME_04" });
        Assert.Equal(new(0, 0, 1), Run.playerCamera.Background);
        Assert.All(Run.themeController.currentEnvironment!.Owner.GetAllInChildren<Renderer>(),
            scenery => Assert.False(Layers.Includes(Run.playerCamera.CullingMask, scenery.Owner.Layer)));
    });

    [Fact]
    public void Ten_taps_hide_the_screens_and_three_bring_them_back() => Sandbox.Run(game =>
    {
        game.BootForTrack();
        Assert.Null(game.FindControl("Hide UI"));
        game.UseTool("Overrides", "Hide game UI", "Close");

        // Taps add up from row to row: 9 leave the screens, the 10th hides them, 2 more do nothing
        // and the 3rd brings them back.
        foreach (var (taps, isShown) in new[] { (9, true), (1, false), (2, false), (1, true) })
        {
            game.PressRepeatedly("Hide UI", taps);
            Assert.Equal(isShown, game.Shows<Text>());
        }
    });

    [Fact]
    public void On_every_note_the_runner_becomes_another_in_other_heels_without_breaking_her_stride() => Sandbox.Run(game =>
    {
        game.SetOverrides(overrides => overrides.randomCharacterOnBeat = true);
        game.Boot();
        List<(string Character, string? Heels, string? State)> looks = [];
        BeatSyncController.OnBeatMidi += () =>
        {
            // Single also fails if the old model is still active beside the new one when the note
            // fires.
            var model = Assert.Single(Runner.Owner.GetAllInChildren<CharacterRenderer>());
            looks.Add((model.Id, model.ShoeId, model.targetAnimator.CurrentState));
        };
        game.PlayUntil(() => looks.Count == 25);

        // Each look is paired with the next, 24 pairs for 25 notes, and both the character and the
        // heels must differ in each pair.
        Assert.All(looks.Zip(looks.Skip(1)),
            pair => Assert.True(pair.First.Character != pair.Second.Character && pair.First.Heels != pair.Second.Heels));
        // All characters have to turn up within the 25 notes, so the catalogue cannot outgrow that
        // number without a longer run.
        Assert.Equal(GameItemDatabase.Instance.GetAllCharacters().Count, looks.DistinctBy(look => look.Character).Count());
        Assert.DoesNotContain(looks, look => look.State == "Idle");
    });

    [Fact]
    public void The_beat_swap_holds_one_model_for_each_character_and_no_other() => Sandbox.Run(game =>
    {
        game.SetOverrides(overrides => overrides.randomCharacterOnBeat = true);
        game.Boot();
        game.Run(1);

        var characters = GameItemDatabase.Instance.GetAllCharacters().Select(item => item.data.id);
        // Inactive models are included, as only the character on show is active.
        var models = Runner.playerCharacter.parentRenderer.GetAllInChildren<CharacterRenderer>(includeInactive: true);
        // Both lists are sorted but keep duplicates, so a missing, a second or a foreign model
        // each makes them differ.
        Assert.Equal(characters.Order(), models.Select(model => model.Id).Order());
    });

    [Fact]
    public void Note_labels_name_their_notes_and_the_overlay_shows_the_song_clock() => Sandbox.Run(game =>
    {
        game.SetOverrides(overrides => overrides.showNoteIndex = true);
        game.Boot();
        game.PlayTo(12);

        var labels = Scenes.FindAll<DebugNumber>();
        // Notes still to come at second 12 must already have labels.
        Assert.Contains(labels, label => label.levelNote!.timeAppear > 12);
        Assert.All(labels, label => Assert.Equal($"{label.levelNote!.noteData!.noteID}", label.label.Value));

        var overlay = game.Find<DebugTimeAudio>();
        // The overlay may lag a little behind the 12 seconds played, so 11 is accepted too.
        Assert.Matches(@"^ sp : 1[12]", overlay.tSp.Value);
        // The latest note is checked long before its time has come, and the difference turns red.
        overlay.CheckNoteTiming(labels.MaxBy(label => label.levelNote!.timeAppear)!);
        Assert.Equal(new(1, 0, 0), overlay.diff.Color);
    });

    [Fact]
    public void The_plain_camera_films_a_run_closes_in_on_a_loss_and_hands_back() => Sandbox.Run(game =>
    {
        var song = new TestTrack(seconds: 8).Wall(3, height: 3).Write();
        // The offset is worked out anew at each call, since both the camera and the runner move.
        Vector3 FromRunner() => Run.playerCamera.Owner.Position - Runner.Owner.Position;
        game.BootForTrack();
        game.UseTool("Creative", "Plain camera", "Close");

        game.Load(song);
        // Second 2 lies before the wall at 3, so the run is filmed undisturbed before it is lost
        // there.
        game.PlayTo(2);
        Assert.Equal(12.5f, FromRunner().Y, 0.1f);
        Assert.InRange(FromRunner().Z, -30, -25);
        game.Lose();
        game.Run(1);
        Assert.Equal(40, Run.playerCamera.FieldOfView, 1f);

        game.Load(song);
        // A new run must undo the close-up, from 40 back to 62.
        Assert.Equal(62, Run.playerCamera.FieldOfView);
        // The same switch now turns the plain camera off, and the player's camera must again
        // follow the director's live one.
        game.UseTool("Creative", "Plain camera", "Close");
        game.PlayTo(2);
        Assert.False(game.Shows<CameraController>());
        Near.Equal(game.Find<CameraDirector>().Live!.Owner.Position, Run.playerCamera.Owner.Position);
    });

    [Theory]
    [InlineData("RunCam_FPS")]
    [InlineData("RunCam_Creative")]
    [InlineData("RunCam")]
    public void A_level_can_be_won_through_each_footage_camera(string camera) => Sandbox.Run(game =>
    {
        // Exactly one of the three overrides is true in each case, so the camera that goes live
        // can be told by its name.
        game.SetOverrides(overrides => (overrides.usePOVCamera, overrides.useCreativeCamera, overrides.useCreativeCamera2) =
            (camera == "RunCam_FPS", camera == "RunCam_Creative", camera == "RunCam"));
        game.SetRecord();
        game.Boot();
        game.Load(new TestTrack(seconds: 7).Heels(1, count: 4, lane: 1).Wall(3, height: 2).Slider(4, 1, stands: 1));
        game.PlayTo(3.6f);
        // Second 3.6 lies between the wall and the slider: of the 4 heels picked up, the wall of
        // height 2 has taken 2.
        Assert.Equal((camera, 2), (game.Find<CameraDirector>().Live!.Owner.Name, Runner.TotalStands));
        game.Win();
    });
}
