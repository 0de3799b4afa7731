using static Tarvello.Game.Tests.ContentLoaderTests;
using static Tarvello.Game.Tests.OwnSongs;

namespace Tarvello.Game.Tests;

/// <summary>What the game does by itself with songs that it cannot play: it passes over them, at no cost to the player.</summary>
public class PassedOverSongTests
{
    /// <summary>Every note comes after the test tone's end, so the song is refused once both its files are fetched.</summary>
    const string LateLevel = "{BPM:90,notes:[{timeAppear:30,param:'h1',block:1},{timeAppear:31,param:'h1',block:3}]}";

    /// <summary>
    /// Each case writes one column of the first row so that its file name, less the characters that the cache leaves out,
    /// names the cache folder or the one above it. The song is refused at the first start, where the game picks it, and
    /// where the player does.
    /// </summary>
    [Theory]
    [InlineData(false, "mp3", "..")]
    [InlineData(false, "content", "x/..%")]
    [InlineData(false, "mp3", "file:///tmp/..%")]
    [InlineData(true, "mp3", "..%")]
    [InlineData(true, "content", "https://songs.invalid/a/..")]
    public void A_value_whose_file_name_is_a_folder_names_no_file_and_the_song_is_passed_over(
        bool isClassic, string column, string value)
    {
        using var box = new Sandbox();
        var (audio, level) = Tune(box);
        string row = $"folder\t{(column == "mp3" ? value : audio)}\t{(column == "content" ? value : level)}";
        string catalogue = box.WriteFile("mine.txt", Rows(row, $"tune\t{audio}\t{level}"));

        box.Launch(game =>
        {
            UseCatalogue(game, catalogue, isClassic);
            game.Boot();
            Assert.Equal("tune", GlobalServices.Instance.CurrentSong!.ID);
            Assert.True(game.HasLogged($"The song folder cannot be played: its {column} \"{value}\" in {catalogue} names no"));

            var folder = ConfigManager.Instance.Songs!.records.Find(song => song.ID == "folder")!;
            folder.placeSong = PlaceSongType.SONG_LIST;
            GlobalServices.Instance.PlaySong(folder, GameMode.NORMAL);
            game.Until(() => IsRefused(game), 5);
        });
    }

    /// <summary>
    /// Each case puts rows that the game refuses by itself ahead of two songs. Passing over them changes nothing in the
    /// record: the first song is played at the player's level, it is not handed out again once won, and the built-in
    /// catalogue finds the level that her one win left.
    /// </summary>
    [Theory]
    [InlineData("", 4)]
    [InlineData("..", 2)]
    [InlineData("folder", 2)]
    [InlineData("late", 2)]
    public void Songs_that_the_game_passes_over_leave_the_level_and_the_skips_to_the_player_s_own_play(string refused, int count)
    {
        using var box = new Sandbox();
        var (audio, level) = Tune(box);
        string value = refused switch
        {
            "folder" => new Uri(Directory.CreateDirectory(Path.Combine(box.Folder, "folder.json")).FullName).AbsoluteUri,
            "late" => box.WriteFile("late.json", LateLevel),
            _ => refused,
        };
        var rows = Enumerable.Range(1, count).Select(row => $"refused{row}\t{audio}\t{value}")
            .Append($"tune\t{audio}\t{level}").Append($"next\t{audio}\t{level}");
        string catalogue = box.WriteFile("mine.txt", Rows([.. rows]));

        box.Launch(game =>
        {
            UseCatalogue(game, catalogue, isClassic: false);
            game.Boot();
            Assert.Equal(("tune", 1), (GlobalServices.Instance.CurrentSong!.ID, Level()));
            Assert.Empty(Skipped());
            game.Win();
            game.GoOn();
            Assert.Equal(("next", 2), (GlobalServices.Instance.CurrentSong!.ID, Level()));
            Assert.Equal(["tune"], Completed());
            Assert.Empty(Skipped());
        });
        box.Launch(game =>
        {
            UseCatalogue(game, catalogue, isClassic: false);
            game.Boot();
            Assert.Equal(("next", 2), (GlobalServices.Instance.CurrentSong!.ID, Level()));
            Assert.Empty(Skipped());
        });
        box.Launch(game =>
        {
            game.Boot();
            Assert.Equal((ConfigManager.Instance.Songs!.LevelSongs[1].ID, 2), (GlobalServices.Instance.CurrentSong!.ID, Level()));
            Assert.Empty(Skipped());
        });

        static int Level() => UserDataService.Instance.GetLevel();
        static List<string> Skipped() => UserDataService.Instance.UserData.userLevelData.skippedSongs;
        static List<string> Completed() => UserDataService.Instance.UserData.userLevelData.completedSongs;
    }

    /// <summary>
    /// Each case puts thousands of rows whose file the game cannot fetch ahead of a song, as a catalogue being filled in
    /// holds, at a first start. They are passed over in one go, at the cost of reading them: the song is ready within the
    /// frames that the start takes with none, at the player's level, and the log and the events hear of them once.
    /// </summary>
    [Theory]
    [InlineData(false, "mp3", "")]
    [InlineData(false, "content", "x/..%")]
    [InlineData(false, "mp3", "ftp://songs.example/tune.mp3")]
    [InlineData(true, "content", "")]
    [InlineData(true, "mp3", "file:///")]
    public void Rows_that_give_no_file_are_passed_over_in_one_go_as_the_first_start_picks(
        bool isClassic, string column, string value)
    {
        const int empty = 2000, frameMargin = 20;
        int framesPastNone = int.MaxValue;
        foreach (int rows in new[] { 0, empty })
        {
            using var box = new Sandbox();
            var (audio, level) = Tune(box);
            string row = $"\t{(column == "mp3" ? value : audio)}\t{(column == "content" ? value : level)}";
            string catalogue = box.WriteFile(
                "mine.txt", Rows([.. Enumerable.Range(1, rows).Select(at => $"row{at}{row}"), $"tune\t{audio}\t{level}"]));
            box.Launch(game =>
            {
                UseCatalogue(game, catalogue, isClassic);
                game.BootServices();
                int booted = Clock.Frame;
                game.Until(() => game.CanStart && GlobalServices.Instance.CurrentSong?.ID == "tune", 60);
                Assert.InRange(Clock.Frame - booted, 0, framesPastNone);
                if (rows == 0)
                {
                    framesPastNone = Clock.Frame - booted + frameMargin;
                    return;
                }

                Assert.Equal(1, UserDataService.Instance.GetLevel());
                Assert.Empty(UserDataService.Instance.UserData.userLevelData.skippedSongs);
                var told = Assert.Single(game.Logged, entry => entry.Message.StartsWith('[')
                    && entry.Message.Contains(" cannot be played", StringComparison.Ordinal));
                Assert.Contains($"{empty} songs whose rows give no file that can be fetched are passed over: "
                    + $"row1, row2, row3, row4, row5 and {empty - 5} more. The song row1 cannot be played: "
                    + $"its {column} \"{value}\" in {catalogue}", told.Message, StringComparison.Ordinal);
                Assert.Single(game.SentEvents().Named("loading_song_stuck"));
            });
        }
    }

    /// <summary>
    /// Each case starts the game for the first time past rows that give no file, with the first song's level on its way from
    /// a slow server. The back key on its loading screen leaves it: in level mode the song counts as skipped, and with none
    /// left to play the main menu follows.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_back_key_leaves_the_first_start_s_loading_screen_past_rows_that_give_no_file(bool isClassic)
    {
        const float answerDelay = 3;
        using var server = new LoopbackServer(isSecure: true);
        using var box = new Sandbox { Settings = { ["reachability"] = "online" } };
        var (audio, _) = Tune(box);
        string level = server.Serve("/songs/tune.json", _ => new LoopbackServer.Answer(EditorLevel, Delay: answerDelay));
        string catalogue = box.WriteFile(
            "mine.txt", Rows([.. Enumerable.Range(1, 500).Select(at => $"row{at}\t\t"), $"tune\t{audio}\t{level}"]));

        box.Launch(game =>
        {
            UseCatalogue(game, catalogue, isClassic);
            game.BootServices();
            var loader = game.Find<ContentLoader>();
            game.Until(() => loader.loadingCanvas.ActiveInHierarchy);
            game.Step(5);
            game.Back();
            game.Until(() => game.Shows<MainMenu>() && !loader.loadingCanvas.ActiveInHierarchy, 1);
            Assert.Equal(isClassic ? [] : ["tune"], UserDataService.Instance.UserData.userLevelData.skippedSongs);
        });
    }

    public enum Start { FirstInLevels, AfterAWin, Tutorial }

    /// <summary>
    /// Each case leads the game by itself to rows whose own audio comes from a server and whose level cannot be played. It
    /// tries three of them, keeps nothing of what they downloaded, and leaves the next pick to the player in the main menu.
    /// </summary>
    [Theory]
    [InlineData(Start.FirstInLevels)]
    [InlineData(Start.AfterAWin)]
    [InlineData(Start.Tutorial)]
    public void The_game_tries_at_most_three_unplayable_songs_by_itself_keeps_none_of_their_files_and_leads_to_the_menu(
        Start start)
    {
        const int unplayable = 6;
        using var server = new LoopbackServer(isSecure: true);
        using var box = new Sandbox { Settings = { ["reachability"] = "online" } };
        var (audio, level) = Tune(box);
        string late = server.Serve("/songs/late.json", LateLevel);
        List<string> rows =
        [
            .. Enumerable.Range(1, unplayable)
                .Select(row => $"bad{row}\t{server.Serve($"/songs/bad{row}.mp3", _ => new(TestTone.Mp3))}\t{late}"),
            $"last\t{audio}\t{level}",
        ];
        if (start == Start.AfterAWin)
            rows.Insert(0, $"tune\t{audio}\t{level}");
        string catalogue = box.WriteFile("mine.txt", Rows([.. rows]));

        box.Launch(game =>
        {
            UseCatalogue(game, catalogue, isClassic: start == Start.Tutorial);
            if (start == Start.AfterAWin)
            {
                game.Boot();
                game.Win();
            }
            else
            {
                game.BootServices();
            }
            ToTheMenu(game);

            Assert.Equal(3, game.Logged.Count(entry => entry.Message.StartsWith("downloaded mp3!", StringComparison.Ordinal)
                && entry.Message.Contains("/songs/bad", StringComparison.Ordinal)));
            Assert.True(game.HasLogged("[ContentLoader] 3 songs in a row could not be played, the last bad3"));
            Assert.Empty(Kept());

            // The player's own pick is hers to try, and is not passed over.
            var fourth = ConfigManager.Instance.Songs!.records.Find(song => song.ID == "bad4")!;
            fourth.placeSong = PlaceSongType.SONG_LIST;
            GlobalServices.Instance.PlaySong(fourth, GameMode.NORMAL);
            game.Until(() => IsRefused(game));
            game.Run(2);
            Assert.Equal("bad4", GlobalServices.Instance.CurrentSong!.ID);
            Assert.Empty(Kept());
        });
        Assert.Equal(4, Enumerable.Range(1, unplayable).Sum(row => server.Hits($"/songs/bad{row}.mp3")));
        static string[] Kept() => Directory.Exists(FileUtilities.GetWritablePath("songs"))
            ? [.. Directory.GetFiles(FileUtilities.GetWritablePath("songs")).Select(path => Path.GetFileName(path))
                .Where(name => name.StartsWith("bad", StringComparison.Ordinal) || name == "late.json")]
            : [];
    }

    /// <summary>Declines whatever follows a run until the main menu is up, and no song is loading.</summary>
    static void ToTheMenu(Driver game)
    {
        string[] waysOn = ["No thanks", "Continue", "Collect", "Later", "OK", "Close"];
        var loader = game.Find<ContentLoader>();
        bool AtMenu() => game.Shows<MainMenu>() && !loader.loadingCanvas.ActiveInHierarchy;
        for (int glance = 0; glance < 240 && !AtMenu(); glance++)
        {
            var way = waysOn.Select(game.FindControl).FirstOrDefault(control => control is not null);
            if (way is not null && !loader.loadingCanvas.ActiveInHierarchy)
                game.Press(way);
            game.TryUntil(AtMenu, 0.25f);
        }
        Assert.True(AtMenu());
    }

    /// <summary>A song's two files of this machine, that play.</summary>
    static (string Audio, string Level) Tune(Sandbox box)
    {
        string audio = box.WriteFile("tune.mp3", "");
        File.WriteAllBytes(new Uri(audio).LocalPath, TestTone.Mp3);
        return (audio, box.WriteFile("tune.json", EditorLevel));
    }

    static string Rows(params string[] rows) =>
        "ID\tindex\tmp3\tcontent\n"
        + string.Concat(rows.Select((row, at) => row[..row.IndexOf('\t')] + $"\t{at + 1}" + row[row.IndexOf('\t')..] + "\n"));

    /// <summary>Before a boot: the remote document names this catalogue, in level or classic mode.</summary>
    static void UseCatalogue(Driver game, string catalogue, bool isClassic) => game.SetRemote(document =>
    {
        document.songDataUrl = new() { configs = [new() { version = "1.0", value = catalogue }] };
        if (isClassic)
            document.Classic();
    });
}
