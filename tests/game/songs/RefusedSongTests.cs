/*
 * Checks what the game does with a song whose level or audio cannot be had: refuse it with a
 * reason, offer a retry, pass over it, or let the player leave the loading screen. Tests of one
 * song boot a test track and hand the song to PlaySong. Tests of what the game picks by itself
 * first write a tab-separated catalogue into a Sandbox and name it in the remote document before
 * the boot. The outcome is read from the loading screen, the current song and the log. Level and
 * classic mode differ in log lines and buttons, so some tests run in both.
 */
using static Tarvello.Game.Tests.ContentLoaderTests;
using static Tarvello.Game.Tests.OwnSongs;

namespace Tarvello.Game.Tests;

public class RefusedSongTests
{
    /// <summary>
    /// Which of the song's two addresses is spoiled: Level replaces content, Audio replaces mp3.
    /// The other one stays good, so that a refusal can only come from the part under test.
    /// </summary>
    public enum Part { Level, Audio }

    public enum Kind { Folder, Fifo, Device, PastLimit, Missing, HttpError, NoHost, HttpPastLimit }

    /// <summary>
    /// A null reason marks a failed download, which must offer RETRY and log "download error: " and
    /// must not refuse the song. A text is the part of the log line that tells why the song was
    /// refused.
    /// </summary>
    [Theory]
    [InlineData(Part.Level, Kind.Folder, "is a folder, not a file")]
    [InlineData(Part.Audio, Kind.Folder, "is a folder, not a file")]
    [InlineData(Part.Level, Kind.Fifo, "could not be read within")]
    [InlineData(Part.Audio, Kind.Device, "is larger than 80 MB")]
    [InlineData(Part.Level, Kind.PastLimit, "is larger than 4 MB")]
    [InlineData(Part.Audio, Kind.PastLimit, "is larger than 80 MB")]
    [InlineData(Part.Level, Kind.HttpPastLimit, "is larger than 4 MB")]
    [InlineData(Part.Audio, Kind.Missing, null)]
    [InlineData(Part.Level, Kind.HttpError, null)]
    [InlineData(Part.Audio, Kind.NoHost, null)]
    public void A_song_file_that_is_there_but_no_plain_file_of_a_fit_size_is_refused_with_why_and_a_failed_download_kept_for_retry(
        Part part, Kind kind, string? reason) => Sandbox.Run(game =>
    {
        using var server = new LoopbackServer(isSecure: true);
        game.BootForTrack();
        var song = Write(EditorLevel, ".json", TestTone.Mp3);
        // Nothing exists at this path yet. Kind.Missing has no case in the switch below, so for it
        // the address simply points at no file.
        string path = Path.Combine(App.DataFolder, part == Part.Level ? "bad.json" : "bad.mp3");
        string address = new Uri(path).AbsoluteUri;
        switch (kind)
        {
            case Kind.Folder:
                Directory.CreateDirectory(path);
                break;
            case Kind.Fifo:
                SpecialFiles.MakePipe(path);
                break;
            case Kind.Device:
                // This device gives zeros without end, so reading to the end of the file would not
                // finish; only a limit on what is read can lead to the expected "is larger than 80
                // MB".
                address = "file:///dev/zero";
                break;
            case Kind.PastLimit:
                // The limit goes with the part, so the same kind gives "4 MB" for a level and "80
                // MB" for audio.
                SpecialFiles.MakeLargerThan(path, part == Part.Level ? FileLimits.Level : FileLimits.SongAudio);
                break;
            case Kind.HttpPastLimit:
                // One space more than a level may have, so the smallest excess is already refused,
                // here for a file that comes over the network.
                address = server.Serve("/songs/big.json", new string(' ', (int)FileLimits.Level + 1));
                break;
            case Kind.HttpError:
                // The body is a good level, so only the status 500 can make this download fail.
                address = server.Serve("/songs/gone.json", _ => new LoopbackServer.Answer(EditorLevel, 500));
                break;
            case Kind.NoHost:
                // The ending .invalid is reserved and resolves to no host, so this fails with or
                // without a network.
                address = "https://songs.invalid/bad.mp3";
                break;
        }
        if (part == Part.Level)
            song.content = address;
        else
            song.mp3 = address;

        GlobalServices.Instance.PlaySong(song, GameMode.NORMAL);
        // Waits for either outcome, so that a wrong one fails at the assertion below and not by
        // running out of time.
        game.Until(() => IsRefused(game) || game.FindControl("RETRY") is not null, 30);
        Assert.Equal(reason is not null, IsRefused(game));
        Assert.True(game.HasLogged(reason ?? "download error: "), reason);
    });

    /// <summary>
    /// The two modes pick their first song in different places, and the tag at the start of the log
    /// line tells which of them passed over it.
    /// </summary>
    [Theory]
    [InlineData(false, "[AB_REMAKE] passing over the song broken")]
    [InlineData(true, "[GlobalServices] passing over the song broken")]
    public void A_first_song_that_cannot_be_played_is_passed_over_where_the_game_picks_it(bool isClassic, string line)
    {
        using var box = new Sandbox();
        // WriteFile takes text and returns an address, so the file is made empty first and the
        // tone's bytes are then written over it.
        string audio = box.WriteFile("tune.mp3", "");
        File.WriteAllBytes(new Uri(audio).LocalPath, TestTone.Mp3);
        // The name ends like a level's and the address exists, so the song fails only because a
        // folder stands there.
        string folder = new Uri(Directory.CreateDirectory(Path.Combine(box.Folder, "folder.json")).FullName).AbsoluteUri;
        // The rows are written with commas for legibility and turned into tabs afterwards. The
        // replacement also covers the inserted addresses, so none of them may contain a comma.
        string catalogue = box.WriteFile("mine.txt", $"""
            ID,index,mp3,content
            broken,1,{audio},{folder}
            tune,2,{audio},{box.WriteFile("tune.json", EditorLevel)}
            """.Replace(',', '\t'));

        box.Launch(game =>
        {
            UseCatalogue(game, catalogue, isClassic);
            game.Boot();
            Assert.Equal("tune", GlobalServices.Instance.CurrentSong!.ID);
            Assert.True(game.HasLogged(line));
            var progress = UserDataService.Instance.UserData.userLevelData;
            // Passing over a song is not skipping it: in level mode the player is still at level 1
            // with no skipped songs, though the song now playing is the catalogue's second.
            if (isClassic)
                Assert.Equal(PlaceSongType.TUTORIAL, GlobalServices.Instance.CurrentSong.placeSong);
            else
                Assert.Equal((1, 0), (progress.level, progress.skippedSongs.Count));
            // Playing to a win shows that the song picked instead is really playable, not just
            // named as the current one.
            game.Win();
        });
    }

    /// <summary>
    /// The column names the field that gets the value, and the other field stays good. With
    /// "content" and "file:", the row broken has a playable tune but no level, and the log must
    /// name content and quote "file:". The last case is the contrary one, in which broken is
    /// played.
    /// </summary>
    [Theory]
    [InlineData("mp3", "")]
    [InlineData("content", "not an address")]
    [InlineData("mp3", "https://")]
    [InlineData("content", "file:")]
    [InlineData("mp3", "file://")]
    [InlineData("content", "file:///")]
    [InlineData("mp3", "ftp://songs.example/tune.mp3")]
    [InlineData("content", "mailto:songs@example.com")]
    [InlineData("mp3", "songs/sunny_side_strut.0be29e.mp3")]
    public void A_row_whose_file_has_no_address_that_can_be_fetched_is_refused_and_passed_over_where_the_game_picks(
        string column, string value)
    {
        using var box = new Sandbox();
        string audio = box.WriteFile("tune.mp3", "");
        File.WriteAllBytes(new Uri(audio).LocalPath, TestTone.Mp3);
        string level = box.WriteFile("tune.json", EditorLevel);
        string catalogue = box.WriteFile("mine.txt", $"""
            ID,index,mp3,content
            broken,1,{(column == "mp3" ? value : audio)},{(column == "content" ? value : level)}
            tune,2,{audio},{level}
            """.Replace(',', '\t'));

        // A plain name finds a copy of our own, as the built-in rows' names do.
        bool isCopy = value.StartsWith("songs/", StringComparison.Ordinal);
        box.Launch(game =>
        {
            game.SetRemote(document => document.songDataUrl = new() { configs = [new() { version = "1.0", value = catalogue }] });
            game.Boot();
            Assert.Equal(isCopy ? "broken" : "tune", GlobalServices.Instance.CurrentSong!.ID);
            Assert.Equal(!isCopy, game.HasLogged($"The song broken cannot be played: its {column} \"{value}\""));
        });
    }

    /// <summary>
    /// Each case writes the first row's audio in a form other than a whole address of the usual kind, in a catalogue of this
    /// machine or one that a server sends. The value is judged as written: a plain name plays our own copy whoever names it,
    /// a path or an upper-case scheme here is the file it names, and a relative path from a server names only our own copy
    /// of its last part, so that with none kept it is refused with the catalogue named.
    /// </summary>
    [Theory]
    [InlineData(false, "marina_gold.a5b886.mp3", true)]
    [InlineData(true, "marina_gold.a5b886.mp3", true)]
    [InlineData(true, "songs/marina_gold.a5b886.mp3", true)]
    [InlineData(false, "{path}", true)]
    [InlineData(false, "FILE://{path}", true)]
    [InlineData(true, "../../tune.mp3", false)]
    public void A_row_s_value_is_judged_as_written_whichever_catalogue_gives_it(bool isServed, string value, bool plays)
    {
        using var server = new LoopbackServer(isSecure: true);
        using var box = new Sandbox { Settings = { ["reachability"] = "online" } };
        string audio = box.WriteFile("tune.mp3", "");
        File.WriteAllBytes(new Uri(audio).LocalPath, TestTone.Mp3);
        string level = box.WriteFile("tune.json", EditorLevel);
        // For a served catalogue the good audio and level come from the server too, so that the
        // row tune can be played as the fallback when named is refused.
        if (isServed)
        {
            audio = server.Serve("/songs/tune.mp3", _ => new(TestTone.Mp3));
            level = server.Serve("/songs/tune.json", EditorLevel);
        }
        value = value.Replace("{path}", new Uri(audio).LocalPath);
        string rows = $"ID\tindex\tmp3\tcontent\nnamed\t1\t{value}\t{level}\ntune\t2\t{audio}\t{level}\n";
        string catalogue = isServed ? server.Serve("/Config/mine.txt", rows) : box.WriteFile("mine.txt", rows);

        box.Launch(game =>
        {
            UseCatalogue(game, catalogue, isClassic: false);
            game.Boot();
            Assert.Equal(plays ? "named" : "tune", GlobalServices.Instance.CurrentSong!.ID);
            Assert.Equal(!plays, game.HasLogged($"its mp3 \"{value}\" in {catalogue} is no address that can be fetched"));
        });
    }

    /// <summary>
    /// The source is cut only for served audio, since the test can change what its own server
    /// answers. In the other four cases the source stays whole and a second fetch must mend the
    /// copy.
    /// </summary>
    [Theory]
    [InlineData(Part.Level, true, false)]
    [InlineData(Part.Audio, true, false)]
    [InlineData(Part.Level, false, false)]
    [InlineData(Part.Audio, false, false)]
    [InlineData(Part.Audio, false, true)]
    public void A_kept_copy_cut_short_is_fetched_again_and_only_a_fresh_one_that_is_cut_too_refuses_the_song(
        Part part, bool isShipped, bool isSourceCut) => Sandbox.Run(game =>
    {
        using var server = new LoopbackServer(isSecure: true);
        game.BootForTrack();
        var songs = ConfigManager.Instance.Songs!.LevelSongs;
        var song = isShipped ? songs[4] : new SongData
        {
            ID = "served",
            content = server.Serve("/songs/served.json", EditorLevel),
            mp3 = server.Serve("/songs/served.mp3", _ => new(TestTone.Mp3)),
        };
        // The first play has to complete, because it is what puts the kept copy in place that is
        // cut below.
        GlobalServices.Instance.PlaySong(song, GameMode.NORMAL);
        game.Until(() => game.CanStart);

        string address = part == Part.Level ? song.content! : song.mp3!;
        // Copies are kept under the last part of their address, so /songs/served.mp3 is found as
        // songs/served.mp3 in the writable folder.
        string kept = FileUtilities.GetWritablePath("songs/" + Path.GetFileName(address));
        var whole = File.ReadAllBytes(kept);
        File.WriteAllBytes(kept, whole[..(whole.Length / 2)]);
        // Serving the same path again replaces its answer, so the fresh download is cut at the
        // same half as the kept copy.
        if (isSourceCut)
            server.Serve(new Uri(address).AbsolutePath, _ => new(whole[..(whole.Length / 2)]));

        // The loader keeps the last song it completed, so another comes between.
        GlobalServices.Instance.PlaySong(songs[1], GameMode.NORMAL);
        game.Until(() => game.CanStart);
        // Counted just before the replay, so that the difference below holds only the events of
        // this one load: one if the source is cut, otherwise none.
        int stuck = game.SentEvents().Named("loading_song_stuck").Count;
        GlobalServices.Instance.PlaySong(song, GameMode.NORMAL);
        game.Until(() => game.CanStart || IsStuck(game));

        Assert.Equal(isSourceCut, IsRefused(game));
        Assert.Equal(isSourceCut ? 1 : 0, game.SentEvents().Named("loading_song_stuck").Count - stuck);
        // The kept file itself must be mended, byte for byte; a song that merely starts would not
        // show that.
        if (!isSourceCut)
            Assert.Equal(whole, File.ReadAllBytes(kept));
    });

    /// <summary>
    /// What the loading screen shows when the player leaves it: a load under way, a failed
    /// download, a load that may be skipped, or a refusal.
    /// </summary>
    public enum State { Loading, Retry, Skip, Refused }

    [Theory]
    [InlineData(true, State.Loading)]
    [InlineData(true, State.Retry)]
    [InlineData(true, State.Refused)]
    [InlineData(false, State.Loading)]
    [InlineData(false, State.Retry)]
    [InlineData(false, State.Skip)]
    [InlineData(false, State.Refused)]
    public void Escape_leaves_the_song_loading_screen_for_the_menu_or_in_level_mode_for_the_level_s_song(
        bool isClassic, State state) => Sandbox.Run(game =>
    {
        // Long enough for the load to be still under way when Escape comes, and short enough to
        // wait out afterwards.
        const float answerDelay = 3;
        using var server = new LoopbackServer(isSecure: true);
        game.BootForTrack(edit: document =>
        {
            if (isClassic)
                document.Classic();
        });
        // Empty audio is what gets the song refused; the level beside it is good.
        var song = Write(EditorLevel, ".json", state == State.Refused ? [] : TestTone.Mp3);
        if (state is State.Loading or State.Skip)
            song.content = server.Serve("/songs/slow.json", _ => new LoopbackServer.Answer(EditorLevel, Delay: answerDelay));
        if (state == State.Retry)
            song.content = "https://songs.invalid/level.json";

        GlobalServices.Instance.PlaySong(song, GameMode.NORMAL);
        game.Step(5);
        var loader = game.Find<ContentLoader>();
        // Skipping is switched on by hand, so the test need not wait until the game offers it.
        if (state == State.Skip)
            loader.SetActiveSkip(true);
        Assert.True(loader.loadingCanvas.ActiveInHierarchy);
        Assert.Equal(state == State.Refused, IsRefused(game));
        game.Back();

        if (isClassic)
        {
            game.Until(() => game.Shows<MainMenu>());
            // Runs for 4 against a delay of 3, so the level arrives after the player has left. The
            // late answer must neither reopen the loading screen nor make the run ready.
            game.Run(answerDelay + 1);
            Assert.False(loader.loadingCanvas.ActiveInHierarchy);
            Assert.True(game.Shows<MainMenu>());
            Assert.NotEqual(GameState.READY, game.RunState);
            return;
        }

        game.Until(() => game.RunState == GameState.READY);
        var songs = ConfigManager.Instance.Songs!.LevelSongs;
        // Leaving goes to the level's own song, at place 1 of the list counted from 0. Only a skip
        // moves on by one, to place 2.
        Assert.Equal(songs[state == State.Skip ? 2 : 1].ID, GlobalServices.Instance.CurrentSong!.ID);
    });

    public enum Way { Escape, Button }

    /// <summary>
    /// Loading is tried with Escape only, since the choice of button below has no case of its own
    /// for it and would take it for Refused.
    /// </summary>
    [Theory]
    [InlineData(false, State.Loading, Way.Escape)]
    [InlineData(false, State.Retry, Way.Escape)]
    [InlineData(false, State.Retry, Way.Button)]
    [InlineData(false, State.Skip, Way.Escape)]
    [InlineData(false, State.Skip, Way.Button)]
    [InlineData(false, State.Refused, Way.Escape)]
    [InlineData(false, State.Refused, Way.Button)]
    [InlineData(true, State.Loading, Way.Escape)]
    [InlineData(true, State.Retry, Way.Escape)]
    [InlineData(true, State.Retry, Way.Button)]
    [InlineData(true, State.Refused, Way.Button)]
    public void The_song_loading_screen_of_the_only_song_leads_to_the_main_menu_and_the_menu_on_to_the_rest(
        bool isClassic, State state, Way way)
    {
        const float answerDelay = 3;
        using var server = new LoopbackServer(isSecure: true);
        using var box = new Sandbox();
        string audio = box.WriteFile("alone.mp3", "");
        // In the Refused state the audio stays the empty file just written, which is what gets the
        // song refused.
        if (state != State.Refused)
            File.WriteAllBytes(new Uri(audio).LocalPath, TestTone.Mp3);
        string levelAddress = state switch
        {
            State.Retry => "https://songs.invalid/alone.json",
            State.Refused => box.WriteFile("alone.json", EditorLevel),
            _ => server.Serve("/songs/alone.json", _ => new LoopbackServer.Answer(EditorLevel, Delay: answerDelay)),
        };
        // With a single row there is no other song to pass on to, so the game has to stay on the
        // loading screen until the player leaves it.
        string catalogue = box.WriteFile("mine.txt", $"ID\tindex\tmp3\tcontent\nalone\t1\t{audio}\t{levelAddress}\n");

        box.Launch(game =>
        {
            UseCatalogue(game, catalogue, isClassic);
            game.BootServices();
            var loader = game.Find<ContentLoader>();
            // Retry and Refused take time to show after the screen opens, so they are waited for;
            // for Loading and Skip the open screen is enough.
            game.Until(() => loader.loadingCanvas.ActiveInHierarchy && (state switch
            {
                State.Retry => game.FindControl("RETRY") is not null,
                State.Refused => IsRefused(game),
                _ => true,
            }));
            game.Step(5);
            if (state == State.Skip)
                loader.SetActiveSkip(true);
            if (way == Way.Escape)
                game.Back();
            else
                game.Press(state switch { State.Retry => "Home", State.Skip => "SKIP", _ => isClassic ? "HOME" : "NEXT" });

            game.Until(() => game.Shows<MainMenu>());
            game.Run(answerDelay + 1);
            Assert.False(loader.loadingCanvas.ActiveInHierarchy);
            Assert.NotEqual(GameState.READY, game.RunState);

            // From the menu the song is the player's own pick, which she may leave again without its counting as skipped.
            int level = UserDataService.Instance.GetLevel();
            // The popup may or may not come up with the menu, so it is closed only if shown,
            // before the card is pressed.
            if (game.Shows<DailyRewardPopup>())
                game.Press("Close");
            game.PressOnCard("alone", "Play");
            game.Until(() => loader.loadingCanvas.ActiveInHierarchy);
            game.Step(5);
            game.Back();
            game.Until(() => game.Shows<MainMenu>() && !loader.loadingCanvas.ActiveInHierarchy);
            Assert.Equal(level, UserDataService.Instance.GetLevel());
        });
    }

    /// <summary>Before a boot: the remote document names this catalogue, in level or classic mode.</summary>
    static void UseCatalogue(Driver game, string catalogue, bool isClassic) => game.SetRemote(document =>
    {
        document.songDataUrl = new() { configs = [new() { version = "1.0", value = catalogue }] };
        if (isClassic)
            document.Classic();
    });
}
