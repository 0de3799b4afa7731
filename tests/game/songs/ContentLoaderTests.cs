/*
 * Follows a song's level and audio from their addresses through ContentLoader to a playable track,
 * or to the screen that refuses them. Most tests write a song with OwnSongs, hand it to
 * GlobalServices.PlaySong, and wait until the game can start or IsStuck holds. They then look at
 * the loading_song_stuck event, whose step names the file at fault, and at the songs folder of the
 * cache, where a refused file must not stay. The last test feeds generated levels through the same
 * path and plays those that load.
 */
using System.Text.Json.Nodes;
using CsCheck;
using static System.FormattableString;
using static Tarvello.Game.Tests.OwnSongs;

namespace Tarvello.Game.Tests;

public class ContentLoaderTests
{
    /// <summary>
    /// True once a load has ended without a track, whether it may be retried or skipped or is
    /// refused outright. Waits use it beside CanStart so that a failed load ends them early.
    /// </summary>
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
        // WriteFile takes text and returns a file address, so the audio's bytes are put in
        // afterwards through the address's local path.
        File.WriteAllBytes(new Uri(audio).LocalPath, TestTone.Mp3);
        // The Replace runs on the finished text, the filled-in addresses included, so a comma in
        // any of them would split it into two columns.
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
                // The first run takes index 1, and winning it moves the next StartRun on to index
                // 2.
                game.StartRun();
                Assert.Equal(id, GlobalServices.Instance.CurrentSong!.ID);
                // The pitch heard shows that the player's own tone is sounding, to within 5 Hz.
                Assert.Equal(TestTone.Hertz, Recording.Of(game, 0.5f).Hertz, 5f);
                game.Win();
                Assert.Equal(2, ScoreController.Instance.Score);
            }
        });
    }

    public enum Before { Played, Served }

    /// <summary>
    /// A player's own file is read where it lies at every start: neither what the game read of it at an earlier start, nor a
    /// file of the same name that came from a server, plays in its place, and nothing of it is kept in the cache.
    /// </summary>
    [Theory]
    [InlineData("content", Before.Played)]
    [InlineData("mp3", Before.Played)]
    [InlineData("content", Before.Served)]
    [InlineData("mp3", Before.Served)]
    public void A_player_s_own_file_plays_as_it_reads_at_every_start(string column, Before before)
    {
        using var server = new LoopbackServer(isSecure: true);
        using var box = new Sandbox { Settings = { ["reachability"] = "online" } };
        string audio = box.WriteFile("tune.mp3", "");
        File.WriteAllBytes(new Uri(audio).LocalPath, TestTone.Mp3);
        string level = box.WriteFile("tune.json", EditorLevel);
        string name = column == "mp3" ? "tune.mp3" : "tune.json";
        // For Played the earlier song uses the very file that is changed later. For Served it uses
        // a server's file of the same name, which leaves a copy in the cache that the player's
        // file could be mistaken for.
        string earlier = before == Before.Played ? column == "mp3" ? audio : level
            : server.Serve("/songs/" + name, _ => column == "mp3" ? new(TestTone.Mp3) : new LoopbackServer.Answer(EditorLevel));

        box.Launch(game =>
        {
            game.BootForTrack();
            var song = new SongData { ID = "earlier", content = level, mp3 = audio, Origin = Mine };
            if (column == "mp3")
                song.mp3 = earlier;
            else
                song.content = earlier;
            GlobalServices.Instance.PlaySong(song, GameMode.NORMAL);
            game.Until(() => game.CanStart);
        });

        // The player changes the files: a level at another tempo, and a longer song.
        File.WriteAllText(new Uri(level).LocalPath, EditorLevel.Replace("BPM:90", "BPM:91"));
        box.Launch(game =>
        {
            // A song from the game's assets takes the place of the tone under the same name. It is
            // more than twice as long, so the clip's length tells which of the two was read.
            File.Copy(Directory.GetFiles(Path.Combine(App.AssetsFolder, "songs"), "*.mp3")[0], new Uri(audio).LocalPath, true);
            game.BootForTrack();
            (int Bpm, float Seconds) played = default;
            // The handler has to be in place before PlaySong, or the announcement could be missed.
            ContentLoader.OnLoadDone += (content, clip, _) => played = (content.bpm, clip.Length);
            var mine = new SongData { ID = "mine", content = level, mp3 = audio, Origin = Mine };
            GlobalServices.Instance.PlaySong(mine, GameMode.NORMAL);
            game.Until(() => game.CanStart);

            Assert.Equal(91, played.Bpm);
            Assert.True(played.Seconds > TestTone.Seconds * 2, $"{played.Seconds} s");
            // Only the server's file has a cached copy, and it stays there although the player's
            // file was the one played.
            Assert.Equal(before == Before.Served, FileUtilities.IsFileExist("songs/" + name));
            // The other column held the player's own file in both launches, so nothing of it may
            // be cached.
            Assert.False(FileUtilities.IsFileExist("songs/" + (column == "mp3" ? "tune.json" : "tune.mp3")));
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
            // Each case adds exactly one event: after the third case, index 2, there are three and
            // the last says parse_content.
            Assert.Equal((index + 1, step), (stuck.Count, stuck[^1].Parameter("step")));
            // Only null means that the file is missing and may be retried. An empty text or an
            // empty array is a file that exists but is bad, so it is refused.
            bool isMissing = (step == "load_song" ? audio : (object?)level) is null;
            Assert.True(isMissing ? game.FindControl("RETRY") is not null : IsRefused(game), $"case {index}");
            // The file looked for is the one the step blames, the audio for load_song and the
            // level otherwise.
            Assert.False(FileUtilities.IsFileExist("songs/" + Path.GetFileName(step == "load_song" ? song.mp3 : song.content)));
        }

        // Whoever puts a refused song right may play it at once.
        File.WriteAllBytes(new Uri(GlobalServices.Instance.CurrentSong!.mp3).LocalPath, TestTone.Mp3);
        // The last case had a good level and bad audio, so replacing the mp3 is enough. The same
        // song object is played again, which shows that the refusal is not remembered.
        GlobalServices.Instance.PlaySong(GlobalServices.Instance.CurrentSong!, GameMode.NORMAL);
        game.Win();
    });

    [Fact]
    public void A_level_that_outlasts_its_song_is_cut_at_the_song_s_end_or_refused() => Sandbox.Run(game =>
    {
        game.BootForTrack();
        // A note that appears ten seconds after the audio ends.
        string beyond = Invariant($"{{timeAppear:{TestTone.Seconds + 10},param:'h1',block:2}}");
        // The Replace adds two such notes at the end of the level's list. They are cut off, so the
        // run can still be won and scores the 2 of the unchanged level.
        GlobalServices.Instance.PlaySong(Write(EditorLevel.Replace("]}", $",{beyond},{beyond}]}}"), ".json", TestTone.Mp3), GameMode.NORMAL);
        game.Win();
        Assert.Equal(2, ScoreController.Instance.Score);

        // With no other note, the cut leaves nothing to play, and the level is refused as if it
        // could not be parsed.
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
        // The level is well formed and is found useless only against the song's length, yet it
        // must not stay in the cache either.
        Assert.False(FileUtilities.IsFileExist("songs/" + Path.GetFileName(song.content)));

        game.Press("NEXT");
        game.Until(() => game.RunState == GameState.READY);
        // NEXT has to lead to another song that gets ready, not back to the refused one.
        Assert.NotEqual(song.ID, GlobalServices.Instance.CurrentSong!.ID);
    });

    [Fact]
    public void With_every_file_fetched_afresh_a_value_that_names_no_file_is_refused_all_the_same() => Sandbox.Run(game =>
    {
        // This override makes the loader fetch files afresh, a path that must check addresses as
        // the usual one does.
        game.SetOverrides(overrides => overrides.debugSongList = true);
        game.BootForTrack();
        var song = Write(EditorLevel, ".json", TestTone.Mp3);
        // The last part of this address is "..", which is a step up to a parent folder and no file
        // name.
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
        // The second load starts before any frame has run for the first, so the first is still
        // under way when it is overtaken.
        loader.Load(Write(EditorLevel, ".json", TestTone.Mp3));
        game.Run(1);
        // Exactly one announcement may come, with the tone's length. A second entry or another
        // length would be the first song's clip getting through.
        Assert.Equal([TestTone.Seconds], announced);
    });

    /// <summary>
    /// A song whose file's address is of the http scheme, whatever else its text holds, is fetched over https, in its long
    /// version too: the server answers only that, so a song fetched in the clear would fail to load.
    /// </summary>
    [Theory]
    [InlineData("content", "http", "/songs/profile.json")]
    [InlineData("mp3", "http", "/songs/profile.mp3")]
    [InlineData("mp3", "http", "/files/x.mp3")]
    [InlineData("mp3", "http", "/x.mp3?from=https")]
    [InlineData("mp3", "HTTP", "/Tune.mp3")]
    [InlineData("mp3Full", "http", "/songs/long.mp3")]
    [InlineData("contentFull", "Http", "/songs/long.json")]
    public void A_song_s_http_address_is_fetched_over_https_whatever_its_text_holds(string column, string scheme, string path) =>
        Sandbox.Run(game =>
        {
            using var server = new LoopbackServer(isSecure: true);
            game.BootForTrack();
            var song = Write(EditorLevel, ".json", TestTone.Mp3);
            bool isAudio = column.StartsWith("mp3", StringComparison.Ordinal);
            string served = server.Serve(path, _ => isAudio ? new(TestTone.Mp3) : new LoopbackServer.Answer(EditorLevel));
            SetColumn(song, column, scheme + served["https".Length..]);

            GlobalServices.Instance.PlaySong(song, GameMode.NORMAL);
            // A failed load ends the wait too, so the next assertion reports it with its column.
            game.Until(() => game.CanStart || IsStuck(game), 30);
            Assert.True(game.CanStart, column);
            Assert.Equal(1, server.Hits(path));
        });

    /// <summary>Writes a column of the song; a long one is played once the player has won the song.</summary>
    static void SetColumn(SongData song, string column, string value)
    {
        // The long version is chosen only for a song already won, so the win is recorded before
        // the song is played.
        if (column.EndsWith("Full", StringComparison.Ordinal))
            UserDataService.Instance.CompleteLevel(song.ID);
        _ = column switch
        {
            "mp3" => song.mp3 = value,
            "content" => song.content = value,
            "mp3Full" => song.mp3Full = value,
            _ => song.contentFull = value,
        };
    }

    [Fact]
    public void A_level_of_any_codes_times_and_lanes_runs_or_is_refused() => Sandbox.Run(game =>
    {
        // Values that a careless or broken file could hold: negative, fractional, huge, not a
        // number, or empty. They make up a quarter of the parameters, so most codes stay near what
        // the game expects.
        var odd = Gen.OneOf("0", "-1", "2.5", "7", "-40", "3000", "2000000000", "1e30", "NaN", "x", "");
        var number = Gen.Frequency((3, Gen.Int[0, 4].Select(whole => $"{whole}")), (1, odd));
        // Usual times are written in tenths, so 25 gives "25e-1", or 2.5 seconds, and none is
        // later than 3. One in thirteen lies far outside the song or before its start.
        var time = Gen.Frequency((12, Gen.Int[0, 30].Select(tenths => $"{tenths}e-1")), (1, Gen.OneOf("-9", "1700", "1e9")));
        // Lane 2 is listed three times to be drawn in three of ten cases.
        var lane = Gen.OneOf(0, 1, 2, 2, 2, 3, 4, -3, 9, 2000000000);
        var name = Gen.OneOf(
            "pl", "slider", "br", "h1", "d1", "oc", "obstacle", "spike", "Hole", "Jump", "e1", "e2", "end1",
            "HighEnd", "endlessfinish", "?");
        // Joins a name with up to three parameters, as in "slider_3_1e30".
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
        // The fixed seed gives the same 40 levels at every run. A change to any generator above
        // changes which levels it stands for.
        var files = Gen.Select(level, Gen.OneOf(".json", ".pq")).Array[40].Single(_ => true, seed: "0N0XIzNsQ0O2");
        foreach (var (text, extension) in files)
        {
            GlobalServices.Instance.PlaySong(Write(text, extension, TestTone.Mp3), GameMode.NORMAL);
            // Gives the new load time to replace the previous song's state, which could otherwise
            // satisfy the wait below at once.
            game.Run(0.2f);
            game.Until(() => game.CanStart || IsStuck(game), what: text);
            if (game.CanStart)
            {
                game.Press("Start");
                // Runs past 3 seconds, the latest of the usual note times, so that those notes are
                // met.
                game.Run(3.5f);
                game.Until(() => game.RunState != GameState.PAUSE, what: text);
                // An odd level may end the run early, and the game then has to be led on before
                // the next song.
                if (game.RunState != GameState.PLAY)
                    game.GoOn();
            }

            // Checked after each level, so that the message shows the text that caused the
            // failure.
            Assert.True(game.Failures.Count == 0, $"{extension} {text}\n{game.Failures.FirstOrDefault()}");
        }
    });
}
