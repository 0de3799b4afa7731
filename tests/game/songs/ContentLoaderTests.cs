using System.Text.Json.Nodes;
using CsCheck;
using static System.FormattableString;
using static Tarvello.Game.Tests.OwnSongs;

namespace Tarvello.Game.Tests;

public class ContentLoaderTests
{
    public static bool IsStuck(Driver game) => (game.FindControl("RETRY") ?? game.FindControl("SKIP")) is not null || IsRefused(game);

    /// <summary>The screen says that the song cannot be played, and offers the way back.</summary>
    public static bool IsRefused(Driver game) =>
        game.Find<ContentLoader>().refusedGroup is { ActiveInHierarchy: true }
        && (game.FindControl("NEXT") ?? game.FindControl("HOME")) is not null;

    [Fact]
    public void A_catalogue_named_by_the_remote_document_plays_anyone_s_song_in_either_format()
    {
        using var box = new Sandbox();
        string audio = box.WriteFile("my song.mp3", "");
        File.WriteAllBytes(new Uri(audio).LocalPath, TestTone.Mp3);
        string catalogue = box.WriteFile("mine.txt", $"""
            ID,index,mp3,content
            first,1,{audio},{box.WriteFile("first.json", EditorLevel)}
            second,2,{audio},{box.WriteFile("second.pq", InHouseLevel)}
            """.Replace(',', '\t'));
        var document = JsonNode.Parse(RemoteDocument.BuiltIn)!;
        document["songDataUrl"] = JsonNode.Parse($$"""{ "configs": [{ "version": "1.0", "value": "{{catalogue}}" }] }""");
        box.Settings["remoteConfigUrl"] = box.WriteFile("remote.json", document.ToJsonString());

        box.Launch(game =>
        {
            game.Boot();
            foreach (string id in new[] { "first", "second" })
            {
                game.StartRun();
                Assert.Equal(id, GlobalServices.Instance.CurrentSong!.ID);
                Assert.Equal(TestTone.Hertz, Recording.Of(game, 0.5f).Hertz, 5f);
                game.Win();
                Assert.Equal(2, ScoreController.Instance.Score);
            }
        });
    }

    [Fact]
    public void A_bad_file_is_refused_with_its_event_and_is_not_kept_and_a_missing_one_may_be_retried() => Sandbox.Run(game =>
    {
        (string? Level, string Extension, byte[]? Audio, string Step)[] cases =
        [
            (null, ".json", TestTone.Mp3, "load_content"),
            ("", ".pq", TestTone.Mp3, "parse_content"),
            ("  ", ".json", TestTone.Mp3, "parse_content"),
            (EditorLevel[..60], ".json", TestTone.Mp3, "parse_content"),
            ("<html>Not found</html>", ".pq", TestTone.Mp3, "parse_content"),
            (EditorLevel, ".pq", TestTone.Mp3, "parse_content"),
            (EditorLevel.Replace("timeAppear:3", "timeAppear:NaN"), ".json", TestTone.Mp3, "parse_content"),
            (InHouseLevel.Replace("duration:1", "duration:1e99"), ".pq", TestTone.Mp3, "parse_content"),
            (EditorLevel.Replace("timeAppear:7", "timeAppear:1e30"), ".json", TestTone.Mp3, "parse_content"),
            (EditorLevel, ".json", null, "load_song"),
            (EditorLevel, ".json", [], "load_song"),
            (EditorLevel, ".json", TestTone.Mp3[..5000], "load_song"),
            (EditorLevel, ".json", [.. "<html>Not found</html>"u8], "load_song"),
        ];
        game.BootForTrack();

        foreach (var (index, (level, extension, audio, step)) in cases.Index())
        {
            var song = Write(level, extension, audio);
            GlobalServices.Instance.PlaySong(song, GameMode.NORMAL);
            var stuck = game.SentEvents().Named("loading_song_stuck");
            Assert.Equal((index + 1, step), (stuck.Count, stuck[^1].Parameter("step")));
            bool isMissing = (step == "load_song" ? audio : (object?)level) is null;
            Assert.True(isMissing ? game.FindControl("RETRY") is not null : IsRefused(game), $"case {index}");
            Assert.False(FileUtilities.IsFileExist("songs/" + Path.GetFileName(step == "load_song" ? song.mp3 : song.content)));
        }

        // Whoever puts a refused song right may play it at once.
        File.WriteAllBytes(new Uri(GlobalServices.Instance.CurrentSong!.mp3).LocalPath, TestTone.Mp3);
        GlobalServices.Instance.PlaySong(GlobalServices.Instance.CurrentSong!, GameMode.NORMAL);
        game.Win();
    });

    [Fact]
    public void A_level_that_outlasts_its_song_is_cut_at_the_song_s_end_or_refused() => Sandbox.Run(game =>
    {
        game.BootForTrack();
        string beyond = Invariant($"{{timeAppear:{TestTone.Seconds + 10},param:'h1',block:2}}");
        GlobalServices.Instance.PlaySong(Write(EditorLevel.Replace("]}", $",{beyond},{beyond}]}}"), ".json", TestTone.Mp3), GameMode.NORMAL);
        game.Win();
        Assert.Equal(2, ScoreController.Instance.Score);

        GlobalServices.Instance.PlaySong(Write($"{{BPM:90,notes:[{beyond}]}}", ".json", TestTone.Mp3), GameMode.NORMAL);
        game.Until(() => IsStuck(game));
        Assert.Equal("parse_content", game.SentEvents().Named("loading_song_stuck")[^1].Parameter("step"));
    });

    [Fact]
    public void A_level_that_lies_wholly_after_its_song_is_forgotten_and_passed_over_in_level_mode() => Sandbox.Run(game =>
    {
        game.BootForTrack();
        string beyond = Invariant($"{{timeAppear:{TestTone.Seconds + 10},param:'h1',block:2}}");
        var song = Write($"{{BPM:90,notes:[{beyond}]}}", ".json", TestTone.Mp3);
        GlobalServices.Instance.PlaySong(song, GameMode.NORMAL);
        game.Until(() => IsRefused(game));
        Assert.False(FileUtilities.IsFileExist("songs/" + Path.GetFileName(song.content)));

        game.Press("NEXT");
        game.Until(() => game.RunState == GameState.READY);
        Assert.NotEqual(song.ID, GlobalServices.Instance.CurrentSong!.ID);
    });

    [Fact]
    public void With_every_file_fetched_afresh_a_value_that_names_no_file_is_refused_all_the_same() => Sandbox.Run(game =>
    {
        game.SetOverrides(overrides => overrides.debugSongList = true);
        game.BootForTrack();
        var song = Write(EditorLevel, ".json", TestTone.Mp3);
        song.mp3 = "https://songs.invalid/..";
        GlobalServices.Instance.PlaySong(song, GameMode.NORMAL);

        game.Until(() => IsRefused(game));
        Assert.True(game.HasLogged($"The song {song.ID} cannot be played: its mp3 \"{song.mp3}\""));
        Assert.Contains("load_song", game.SentEvents().Named("loading_song_stuck").Select(sent => sent.Parameter("step")));
    });

    [Fact]
    public void A_load_that_is_overtaken_leaves_nothing_in_the_next() => Sandbox.Run(game =>
    {
        game.BootForTrack();
        var loader = game.Find<ContentLoader>();
        List<float> announced = [];
        ContentLoader.OnLoadDone += (_, clip, _) => announced.Add(clip.Length);

        loader.Load(ConfigManager.Instance.Songs!.LevelSongs[4]);
        loader.Load(Write(EditorLevel, ".json", TestTone.Mp3));
        game.Run(1);
        Assert.Equal([TestTone.Seconds], announced);
    });

    [Fact]
    public void A_level_of_any_codes_times_and_lanes_runs_or_is_refused() => Sandbox.Run(game =>
    {
        var odd = Gen.OneOf("0", "-1", "2.5", "7", "-40", "3000", "2000000000", "1e30", "NaN", "x", "");
        var number = Gen.Frequency((3, Gen.Int[0, 4].Select(whole => $"{whole}")), (1, odd));
        var time = Gen.Frequency((12, Gen.Int[0, 30].Select(tenths => $"{tenths}e-1")), (1, Gen.OneOf("-9", "1700", "1e9")));
        var lane = Gen.OneOf(0, 1, 2, 2, 2, 3, 4, -3, 9, 2000000000);
        var name = Gen.OneOf(
            "pl", "slider", "br", "h1", "d1", "oc", "obstacle", "spike", "Hole", "Jump", "e1", "e2", "end1",
            "HighEnd", "endlessfinish", "?");
        var code = Gen.Select(name, number.Array[0, 3], (first, rest) => string.Join('_', [first, .. rest]));
        var cell = Gen.Select(Gen.OneOf("Obstacle", "MovingObstacle_0_2_3", "Heel", "Diamond", "Hole", "Jump"), lane, lane, lane,
            (type, x, y, z) => $"{{type:'{type}',x:{x},y:{y},z:{z}}}");

        // Each note carries the keys of both formats.
        var note = Gen.Select(time, time, code, lane, cell.Array[0, 2], (start, end, define, block, cells) =>
            $"{{timeAppear:{start},param:'{define}',block:{block},notes:[{{timeAppear:{end}}}],duration:{end},"
            + $"metrics:[{string.Join(',', cells)}],noteParams:[{{key:'objectDefine',value:'{define}'}}]}}");
        var level = Gen.Select(Gen.OneOf(120, 120, 0, -5, 1999, 2000000000), note.Array[1, 8],
            (bpm, notes) => $"{{bpm:{bpm},notes:[{string.Join(',', notes)}]}}");

        game.Host.FramesPerSecond = 30;
        game.BootForTrack(withRival: true);
        var files = Gen.Select(level, Gen.OneOf(".json", ".pq")).Array[40].Single(_ => true, seed: "0N0XIzNsQ0O2");
        foreach (var (text, extension) in files)
        {
            GlobalServices.Instance.PlaySong(Write(text, extension, TestTone.Mp3), GameMode.NORMAL);
            game.Run(0.2f);
            game.Until(() => game.CanStart || IsStuck(game), what: text);
            if (game.CanStart)
            {
                game.Press("Start");
                game.Run(3.5f);
                game.Until(() => game.RunState != GameState.PAUSE, what: text);
                if (game.RunState != GameState.PLAY)
                    game.GoOn();
            }

            Assert.True(game.Failures.Count == 0, $"{extension} {text}\n{game.Failures.FirstOrDefault()}");
        }
    });
}
