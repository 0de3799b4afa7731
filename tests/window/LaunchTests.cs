/*
 * Starts the real game as a process on a virtual display and judges it from outside: by its log,
 * exit code, error output, data folder, picture and, in the sound tests, its stream on a
 * SoundServer. A test waits for a sign that the game has come far enough, disturbs it or asks it
 * to quit, and then checks what it left behind. AssertQuitsCleanly and AssertRefuses hold the two
 * usual endings. The test of a stuck frame runs its own body through Sandbox.Start instead, since
 * it has to hang the game from within.
 */
using System.Text.RegularExpressions;

namespace Tarvello.Window.Tests;

public sealed class LaunchTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    /// <summary>Longer than the game takes to give up a stream that stopped pulling, and to let go of it.</summary>
    static readonly TimeSpan SettleTime = TimeSpan.FromSeconds(3.5);

    /// <summary>Two looks for a sound device, and more.</summary>
    static readonly TimeSpan RestTime = TimeSpan.FromSeconds(7);

    /// <summary>
    /// xUnit makes a new instance of the class for every case, so each one starts with an empty
    /// data folder that Dispose deletes afterwards. The display comes from the class fixture and is
    /// shared by the cases.
    /// </summary>
    readonly Sandbox box = new();
    readonly Desk desk = display.Desk;

    /// <summary>True once the screen shows blue sky over the lagoon's pink runway.</summary>
    bool ShowsLagoon => desk.Capture() is var screen
        && screen.Count(pixel => pixel is { R: < 0.45f, B: > 0.9f }) > 20_000
        && screen.Count(pixel => pixel is { R: > 0.9f, G: > 0.8f and < 0.93f, B: > 0.85f and < 0.96f }) > 10_000;

    public void Dispose() => box.Dispose();

    [Fact]
    public void A_newcomer_sees_the_lagoon_starts_a_run_with_a_click_and_is_saved_when_the_window_closes()
    {
        using var game = new RealGame(desk, box.DataFolder);
        game.Until(() => game.HasSent("song_ap") && ShowsLagoon);
        // The click is part of the condition and is repeated at every look, so the test does not
        // hang on one click that came before the game would take it.
        game.Until(() =>
        {
            desk.Click(Desk.Width / 2, Desk.Height / 2);
            return game.HasSent("song_start");
        });

        desk.CloseWindow();

        AssertQuitsCleanly(game);
        Assert.Contains("Playing without sound", game.Log);
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void A_signal_is_a_pause_and_then_a_quit(string signal)
    {
        using var game = new RealGame(desk, box.DataFolder);
        // The signal waits for this line, so that it meets a game that is already loading its
        // theme and not a process that has barely begun.
        game.Until(() => game.Log.Contains("Load theme"));

        game.Signal(signal);

        AssertQuitsCleanly(game);
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("the close button")]
    public void A_quit_never_waits_on_a_sound_device_that_has_stalled(string quit)
    {
        using var sound = new SoundServer();
        sound.Start();
        using var game = new RealGame(desk, box.DataFolder, sound.Variables);
        game.Until(() => game.Log.Contains("Load theme") && sound.IsPlayedThrough);
        sound.Suspend();
        // The quit is asked for only once the game has noticed the stall, so what is timed below
        // is a quit with a device already reported as gone.
        game.Until(() => game.Log.Contains("The sound device has gone"));

        // The clock runs until AssertQuitsCleanly has the exit code, so the two seconds cover the
        // whole way from the request to the end of the process.
        var asked = Stopwatch.StartNew();
        if (quit == "TERM")
            game.Signal(quit);
        else
            desk.CloseWindow();

        AssertQuitsCleanly(game);
        Assert.InRange(asked.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(2));
        Assert.DoesNotContain("has not quit", game.Log);
    }

    [Theory]
    [InlineData("there is no server")]
    [InlineData("the server has no sink")]
    [InlineData("the server's only sink takes no PCM")]
    [InlineData("the server's only sink is unloaded")]
    public void Sound_comes_back_within_seconds_of_a_sink_however_it_was_lost_and_SDLs_sound_rests_meanwhile(string loss)
    {
        const int Rounds = 3;
        // The unloaded sink starts out as an ordinary one that takes PCM. With no server the value
        // goes unused, because both calls that pass it are skipped for that loss.
        var formats = loss switch
        {
            "the server has no sink" => null,
            "the server's only sink takes no PCM" => "ac3-iec61937",
            _ => "pcm",
        };
        var isUnloaded = loss == "the server's only sink is unloaded";
        using var sound = new SoundServer();
        if (loss != "there is no server")
            sound.Start(formats);
        using var game = new RealGame(desk, box.DataFolder, sound.Variables);
        // Only the unloaded sink is lost after sound has played, so that case waits for playback.
        // The others begin in silence, and the log has to say so first.
        game.Until(() => game.Log.Contains("Load theme")
            && (isUnloaded ? sound.IsPlayedThrough : game.Log.Contains("Playing without sound")));

        var gone = 0;
        for (var round = 0; round < Rounds; round++)
        {
            // Outside the unloaded case, round 0 needs no step, as the game was started without a
            // usable sink. Later rounds must undo the sink that the round before added, so the
            // server is killed and, where the case has one, started again in its first state.
            if (isUnloaded)
                sound.RemoveSinks();
            else if (round > 0)
            {
                sound.Kill();
                if (loss != "there is no server")
                    sound.Start(formats);
            }

            // Counts the losses of a stream that had been playing. Over three rounds an unloaded
            // sink gives 1, 2, 3, while the other cases give 0, 1, 2, since their first round had
            // no stream to lose.
            gone += isUnloaded || round > 0 ? 1 : 0;

            // Once the loss is taken in, the game only asks the server, which answers the same at every look.
            var lost = Stopwatch.StartNew();
            game.Until(() => lost.Elapsed > SettleTime);
            // Taken 3.5 seconds after the loss and compared again at 10.5. Equal values mean that
            // in the seven seconds between the game neither tried SDL's sound again nor changed
            // its connection to the server.
            var (starts, connected) = (Starts(game), sound.GameSound);
            game.Until(() => lost.Elapsed > SettleTime + RestTime);
            Assert.Equal((starts, connected), (Starts(game), sound.GameSound));

            if (loss == "there is no server")
                sound.Start();
            else
                sound.AddSink();
            // Started once the server or sink has been added, so the limit of 6.5 seconds measures
            // the game's search for a device and not the time taken to set one up.
            var added = Stopwatch.StartNew();
            game.Until(() => sound.IsPlayedThrough);
            Assert.InRange(added.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(6.5));

            // A fresh stream is not one that has gone, nor is one given up as it opens, which is opened again at once.
            game.Until(() => added.Elapsed > SettleTime && sound.IsPlayedThrough);
            // The count covers the whole log, so a report too many in an earlier round fails here
            // just as a missing one does.
            Assert.Equal(gone, Regex.Count(game.Log, "The sound device has gone"));
        }

        game.Signal("TERM");
        AssertQuitsCleanly(game);
    }

    [Theory]
    [InlineData("the sink rests for a second")]
    [InlineData("the default sink changes")]
    public void A_stream_that_is_kept_is_not_said_to_have_gone(string change)
    {
        using var sound = new SoundServer();
        sound.Start();
        using var game = new RealGame(desk, box.DataFolder, sound.Variables);
        game.Until(() => game.Log.Contains("Load theme") && sound.IsPlayedThrough);

        // Both cases wait until 3.5 seconds after the change. A sink that rested for one second
        // has then been back for about 2.5, which leaves time for a mistaken report to reach the
        // log.
        var changed = Stopwatch.StartNew();
        if (change == "the default sink changes")
            sound.AddSink();
        else
        {
            sound.Suspend();
            game.Until(() => changed.Elapsed > TimeSpan.FromSeconds(1));
            sound.Resume();
        }

        game.Until(() => changed.Elapsed > SettleTime);
        Assert.True(sound.IsPlayedThrough);
        Assert.DoesNotContain("The sound device has gone", game.Log);
    }

    [Theory]
    [InlineData("at the start")]
    [InlineData("when the game looks for one again")]
    public void A_sound_server_that_answers_nothing_holds_up_neither_the_game_nor_its_quit(string when)
    {
        using var sound = new SoundServer();
        // Here the server falls silent before the launch, so the game meets it at its first look.
        // In the other case it does so only after the game has settled for playing without sound.
        if (when == "at the start")
        {
            sound.Start();
            sound.Stop();
        }

        var launched = Stopwatch.StartNew();
        using var game = new RealGame(desk, box.DataFolder, sound.Variables);
        game.Until(() => game.Log.Contains("Load theme"));

        // The sound server's own library gives up on a server that answers nothing only after half a minute.
        Assert.InRange(launched.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(15));
        if (when == "when the game looks for one again")
        {
            game.Until(() => game.Log.Contains("Playing without sound"));
            sound.Start();
            sound.Stop();

            // Long enough for the game, which looks for a device every few seconds while it has none, to have looked.
            var stopped = Stopwatch.StartNew();
            game.Until(() => stopped.Elapsed > TimeSpan.FromSeconds(5));
        }

        var asked = Stopwatch.StartNew();
        game.Signal("TERM");

        AssertQuitsCleanly(game);
        Assert.InRange(asked.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(2));
        Assert.DoesNotContain("has not quit", game.Log);
    }

    [Theory]
    [InlineData("waits", false)]
    [InlineData("keeps changing the store", false)]
    [InlineData("keeps changing the store", true)]
    public void A_signal_ends_a_game_whose_frame_is_stuck_within_seconds_and_what_it_held_is_saved(string stuck,
        bool logHangs)
    {
        // The sandbox passes these variables to the process it starts, which is how the body below
        // finds the display for its window.
        foreach (var (name, value) in Desk.Variables(desk.Name))
            box.Environment[name] = value;
        // The body runs in another process, where its captured arguments, stuck and logHangs,
        // arrive as copies. Start is used and not Launch, because Launch would wait for the body
        // to end.
        using var game = box.Start(_ =>
        {
            using var window = new OpenWindow();
            // The value that has to reach the disk although the frame that set it never ends; the
            // last assertion looks for it in the preferences file.
            Preferences.SetInt("level", 6);
            if (logHangs)
            {
                // From here on any other thread that runs the handler sleeps for good. Ending the
                // game and saving must therefore not depend on such a thread getting past a log
                // call.
                int stuckThread = Environment.CurrentManagedThreadId;
                Log.Written += _ =>
                {
                    if (Environment.CurrentManagedThreadId != stuckThread)
                        Thread.Sleep(Timeout.Infinite);
                };
            }

            Console.WriteLine("stuck");

            // As a frame does that waits on a load that never ends, or that goes round and round.
            if (stuck == "waits")
                Thread.Sleep(TimeSpan.FromSeconds(90));
            else
                StoreChurn.While(() => true);
        });
        // Holds the signal back until the body has set the level and is about to hang. ReadLine
        // gives null when the process ends early, so the loop stops then too and does not wait for
        // a word that will not come.
        while (game.StandardOutput.ReadLine() is { } line && line != "stuck")
        {
        }

        // The 90 seconds of sleep outlast both limits below, so an exit within them is the
        // signal's doing and not that of a frame that came to its end.
        var asked = Stopwatch.StartNew();
        Signals.Send(game, "TERM");

        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(10)), "The game does not end.");
        Assert.InRange(asked.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(6));
        Assert.Contains("\"level\": 6", File.ReadAllText(Path.Combine(box.DataFolder, "preferences.json")));
    }

    [Fact]
    public void With_nowhere_to_write_the_game_says_so_once_and_plays_on()
    {
        // No folder can be made below a file, whoever the user is.
        using var game = new RealGame(desk, Path.Combine(new Uri(box.WriteFile("file", "")).LocalPath, "data"));
        game.Until(() => ShowsLagoon);

        game.Signal("TERM");

        // AssertQuitsCleanly does not fit here, since it wants an empty error output and a saved
        // preferences file. This game has to complain, in exactly one line that names the folder,
        // and still exit with 0.
        Assert.Equal(0, game.Exit());
        var complaint = Assert.Single(game.Errors.Split('\n'), line => line.Contains(game.DataFolder));
        Assert.Contains("progress will not be saved", complaint);
        Assert.DoesNotContain(" Exception ", game.Errors);
    }

    [Fact]
    public void What_a_killed_save_left_is_removed_at_the_start_and_nothing_else()
    {
        // Lies outside the data folder and is reached through the link files/linked. The file put
        // there has the name of a leftover, so its survival shows that the cleaning does not
        // follow links.
        var elsewhere = Path.Combine(box.Folder, "elsewhere");
        Directory.CreateDirectory(elsewhere);
        (string File, bool IsLeftover)[] files =
        [
            ("preferences.json.1.tmp", true),
            ("preferences.json.bak.17.tmp", true),
            ("files/songs/tune.mp3.4.tmp", true),
            ("files/configs/songdata.txt.1.tmp", true),
            ("cache/cover.png.23.tmp", true),
            ("outbox/notifications.json.9.tmp", true),
            ("notes.1.tmp", false),
            ("preferences.json.tmp", false),
            ("preferences.json.x.tmp", false),
            ("logs/game.log.1.tmp", false),
            ("files/songs/mine.tmp", false),
            ("files/linked/tune.mp3.4.tmp", false),
        ];
        Directory.CreateDirectory(Path.Combine(box.DataFolder, "files"));
        // The link must exist before the loop below writes the files; otherwise files/linked would
        // be made as an ordinary folder, or the write would fail.
        Directory.CreateSymbolicLink(Path.Combine(box.DataFolder, "files", "linked"), elsewhere);
        foreach (var (file, _) in files)
            AtomicFile.Write(Path.Combine(box.DataFolder, file), "");

        using var game = new RealGame(desk, box.DataFolder);
        game.Until(() => game.Log.Contains("[Desktop] Tarvello"));

        // NotEqual asks for opposites: a leftover (true) must no longer exist (false), and every
        // other file (false) must still be there (true).
        Assert.All(files, file => Assert.NotEqual(file.IsLeftover, File.Exists(Path.Combine(box.DataFolder, file.File))));
    }

    [Theory]
    [InlineData(false, "{}", "needs a display")]
    [InlineData(true, """{ "colour": "red" }""", "no setting 'colour'")]
    public void What_stops_the_start_is_said_in_one_line(bool hasDisplay, string settings, string says)
    {
        // WriteFile gives a file: address, while the command line takes a path, hence LocalPath.
        // Each case has one thing wrong, either the missing display or the unknown setting, so the
        // single line can only be about that.
        var file = new Uri(box.WriteFile("mine.json", settings)).LocalPath;
        using var game = new RealGame(hasDisplay ? desk : null, box.DataFolder, "--settings", file);

        AssertRefuses(game, says);
    }

    [Fact]
    public void A_second_game_on_the_same_data_folder_is_refused()
    {
        using var first = new RealGame(desk, box.DataFolder);
        // The first game must be well under way before the second starts, or it would be open
        // which of the two is refused.
        first.Until(() => first.Log.Contains("[Desktop] Tarvello"));

        using var second = new RealGame(desk, box.DataFolder);

        AssertRefuses(second, "already running");
    }

    [Theory]
    [InlineData("folder", "is a folder")]
    [InlineData("link", "is a link")]
    [InlineData("link to nothing", "is a link")]
    [InlineData("pipe", "is not a plain file")]
    public void A_lock_that_cannot_be_held_refuses_the_start_and_says_what_it_is(string kind, string says)
    {
        string lockFile = Path.Combine(box.DataFolder, "game.lock"), elsewhere = Path.Combine(box.Folder, "elsewhere");
        switch (kind)
        {
            case "folder":
                Directory.CreateDirectory(lockFile);
                break;
            case "link":
                File.WriteAllText(elsewhere, "not the game's");
                File.CreateSymbolicLink(lockFile, elsewhere);
                break;
            case "link to nothing":
                // The target is deliberately not made, so that a game which opened the lock
                // through the link and created it would be found out below.
                File.CreateSymbolicLink(lockFile, elsewhere);
                break;
            case "pipe":
                SpecialFiles.MakePipe(lockFile);
                break;
        }

        using var game = new RealGame(desk, box.DataFolder);
        // Started beside the first to show that the refusal is about the lock itself: both must
        // name what stands there, and neither may clear it away for the other.
        using var second = new RealGame(desk, box.DataFolder);

        AssertRefuses(game, $"{lockFile} {says}, so the game cannot hold the data folder; remove it.");
        AssertRefuses(second, says);
        // The target may exist only where the test wrote it, in the case of the plain link.
        Assert.Equal(kind == "link", File.Exists(elsewhere));
        Assert.False(File.Exists(Path.Combine(box.DataFolder, "preferences.json")));
    }

    [Theory]
    [InlineData("logs/game.log", "link")]
    [InlineData("logs/game.log", "pipe")]
    [InlineData("outbox/analytics.jsonl", "link")]
    [InlineData("outbox/analytics.jsonl", "pipe")]
    [InlineData("startup.profile", "link")]
    [InlineData("startup.profile", "pipe")]
    public void A_file_written_in_place_replaces_a_link_or_a_pipe_at_its_name(string name, string kind)
    {
        string file = Path.Combine(box.DataFolder, name), elsewhere = Path.Combine(box.Folder, "elsewhere");
        File.WriteAllText(elsewhere, "not the game's");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        if (kind == "link")
            File.CreateSymbolicLink(file, elsewhere);
        else
            SpecialFiles.MakePipe(file);

        using var game = new RealGame(desk, box.DataFolder);
        // Saved user data is the sign that the game has run far enough to be asked to quit.
        game.Until(() => game.Read("preferences.json").Contains(UserDataService.USER_DATA_PREF));
        game.Signal("TERM");

        Assert.Equal(0, game.Exit());
        Assert.Equal("not the game's", File.ReadAllText(elsewhere));
        // A pipe has no link target either, so it is the length above zero that tells a written
        // file from a pipe.
        Assert.True(new FileInfo(file) is { LinkTarget: null, Length: > 0 }, $"{name} is not a file of the game's own.");
    }

    /// <summary>How many times the game has started SDL's sound, or tried to.</summary>
    static int Starts(RealGame game) => Regex.Count(game.Log, @"\[Desktop\] Sound (started|did not start)");

    /// <summary>
    /// Passes only when the exit code is 1 and the error output holds a single line that is not
    /// empty, so a stack trace after the message would fail it.
    /// </summary>
    static void AssertRefuses(RealGame game, string says)
    {
        Assert.Equal(1, game.Exit());
        Assert.Contains(says, Assert.Single(game.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    static void AssertQuitsCleanly(RealGame game)
    {
        // The tuple is evaluated from left to right, so the exit code is asked for before the
        // errors are read.
        Assert.Equal((0, ""), (game.Exit(), game.Errors));
        // With (?s) the dot also matches line breaks, so the pause and the quit may lie lines
        // apart in the log, but the pause must come first.
        Assert.Matches(@"(?s)\[Desktop\] Paused.*\[Desktop\] Quit", game.Log);
        Assert.Contains(UserDataService.USER_DATA_PREF, game.Read("preferences.json"));
    }
}
