/*
 * Checks that preferences outlive restarts, damaged files, kills and failing disks. The sandbox
 * keeps its data folder from one launch to the next, so a launch followed by another is a restart
 * of the game, and between them a test may spoil the stored file. What was set in one launch is
 * then read in the next, or the JSON is looked at directly. The last two tests stay within a
 * single launch and look at failed and concurrent saves.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Tarvello.Engine.Tests;

public sealed class PreferenceTests : IDisposable
{
    readonly Sandbox sandbox = new();

    string Stored => Path.Combine(sandbox.DataFolder, "preferences.json");

    public void Dispose() => sandbox.Dispose();

    [Fact]
    public void Values_survive_a_restart_in_another_culture()
    {
        sandbox.Launch(_ =>
        {
            Preferences.SetInt("level", -7);
            Preferences.SetFloat("volume", 0.1f);
            Preferences.SetString("name", "Ёлка \"1\"");
        });
        // German writes a decimal comma, so a value stored or parsed by the current culture would
        // not come back as 0.1.
        sandbox.Environment["LC_ALL"] = "de_DE.UTF-8";
        // Asking for a whole number under "name", which holds text, gives the fallback 5.
        sandbox.Launch(_ => Assert.Equal(
            (-7, 0.1f, "Ёлка \"1\"", 5),
            (Preferences.GetInt("level"), Preferences.GetFloat("volume"),
                Preferences.GetString("name"), Preferences.GetInt("name", 5))));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"level\": 3")]
    [InlineData("[3]")]
    public void An_unreadable_file_is_set_aside_and_its_backup_used(string broken)
    {
        sandbox.Launch(_ => Preferences.SetInt("level", 2));
        // The first name for a file set aside is already taken, so the broken file must go to
        // ".bad2" and the earlier one keep its content.
        File.WriteAllText(Stored + ".bad", "earlier");
        File.WriteAllText(Stored, broken);

        sandbox.Launch(_ => Assert.Equal(2, Preferences.GetInt("level")));
        Assert.Equal(("earlier", broken), (File.ReadAllText(Stored + ".bad"), File.ReadAllText(Stored + ".bad2")));
    }

    /// <param name="isRead">Whether the file itself is read, and not set aside for its backup.</param>
    [Theory]
    [InlineData("cut in half", false)]
    [InlineData("NULs after it", true)]
    [InlineData("UTF-16 with a mark", true)]
    [InlineData("UTF-8 with a mark", true)]
    [InlineData("past its size limit", false)]
    [InlineData("pipe", false)]
    [InlineData("endless", false)]
    [InlineData("folder", false)]
    public void Damage_to_the_file_costs_nothing_saved_before_it_and_later_saves_go_on(string damage, bool isRead)
    {
        sandbox.Launch(_ => Preferences.SetInt("level", 1));
        // Two launches leave different values behind: a backup that lagged one launch would give
        // 1, and the test demands 2.
        sandbox.Launch(_ => Preferences.SetInt("level", 2));
        string text = File.ReadAllText(Stored);
        // Frees the name, since a pipe or a folder cannot be put where a file still is.
        File.Delete(Stored);
        switch (damage)
        {
            case "cut in half":
                File.WriteAllText(Stored, text[..(text.Length / 2)]);
                break;
            case "NULs after it":
                // The text is whole and only followed by NULs, so the file itself counts as
                // readable and no ".bad" appears.
                File.WriteAllText(Stored, text + new string('\0', 4096));
                break;
            case "UTF-16 with a mark":
                File.WriteAllText(Stored, text, Encoding.Unicode);
                break;
            case "UTF-8 with a mark":
                File.WriteAllText(Stored, text, new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));
                break;
            case "past its size limit":
                SpecialFiles.MakeLargerThan(Stored, FileLimits.Preferences, text);
                break;
            default:
                SpecialFiles.TryPut(Stored, damage);
                break;
        }

        // The value must be 2 whether it comes from the file or its backup, and the new value must
        // reach the file under its usual name even where a folder or pipe stood.
        sandbox.Launch(_ =>
        {
            Assert.Equal(2, Preferences.GetInt("level"));
            Preferences.SetInt("level", 3);
        });
        Assert.Contains("\"level\": 3", File.ReadAllText(Stored));
        Assert.Equal(isRead, !Path.Exists(Stored + ".bad"));
    }

    [Fact]
    public void A_text_too_long_to_save_is_left_out_with_a_log_line_and_the_rest_is_saved()
    {
        sandbox.Launch(game =>
        {
            Preferences.SetInt("level", 4);
            // 70 << 20 is 73,400,320, the number that the log line has to name.
            Preferences.SetString("huge", new string('a', 70 << 20));
            Preferences.Save();
            // The line is waited for, up to 5 seconds, instead of being expected as soon as Save
            // returns.
            game.Until(() => game.HasLogged("'huge' holds 73400320 characters, too many to save"), seconds: 5);
        });

        Assert.Equal([("level", "4")], JsonNode.Parse(File.ReadAllText(Stored))!.AsObject()
            .Select(value => (value.Key, value.Value!.ToJsonString())));
    }

    [Fact]
    public void Being_killed_while_writing_leaves_a_whole_file()
    {
        // Each round lets one more write through before the kill, so the process is stopped at
        // different points; the file of one round is what the next starts from.
        for (int writes = 1; writes <= 6; writes++)
        {
            using var process = sandbox.Start(game =>
            {
                for (int i = 0; ; i++)
                {
                    // One letter fills a whole record and the next record uses another, so a file
                    // mixed from two writes can be told from a whole one.
                    Preferences.SetString("record", new string((char)('a' + i % 26), 2_000_000));
                    Preferences.Save();
                    Console.WriteLine("writing");
                    game.Step();
                }
            });
            // Reads one line more than the round's number, which means that at least that many
            // saves have been asked for before the kill.
            for (int i = 0; i <= writes; i++)
                process.StandardOutput.ReadLine();
            process.Kill();
            process.WaitForExit();

            // One character followed by 1,999,999 copies of itself makes the full 2,000,000; a
            // shortened or mixed record fails.
            Assert.Matches("^(.)\\1{1999999}$", (string?)JsonNode.Parse(File.ReadAllText(Stored))!["record"]);
        }
    }

    [Fact]
    public void A_disk_that_refuses_the_file_is_logged_and_the_value_is_saved_once_it_can_be() => sandbox.Launch(game =>
    {
        string file = Path.Combine(App.DataFolder, "preferences.json");
        // A folder under the file's name makes the save fail, while the value stays readable from
        // memory.
        Directory.CreateDirectory(file);
        Preferences.SetInt("level", 4);
        game.Until(() => game.HasLogged("Could not save"), seconds: 1);
        Assert.Equal(4, Preferences.GetInt("level"));

        Directory.Delete(file);
        // Nothing is set again after the folder is gone, so stopping must itself save the value
        // that failed earlier.
        World.Stop();
        Assert.Contains("\"level\": 4", File.ReadAllText(file));
    });

    [Fact]
    public void A_save_asked_for_on_another_thread_while_the_store_changes_writes_what_it_held() => sandbox.Launch(game =>
    {
        // As the quit watchdog saves while the stuck main thread is still changing the store.
        const int Saves = 300;
        Preferences.SetInt("level", 6);
        Exception? failure = null;
        var saver = new Thread(() =>
        {
            for (int i = 0; i < Saves && failure is null; i++)
            {
                try
                {
                    Preferences.Flush();
                }
                catch (Exception exception)
                {
                    // Kept for the main thread to check, as an exception that leaves a thread's
                    // method would end the process. It also stops the loop.
                    failure = exception;
                }
            }
        });

        saver.Start();
        // Keeps changing the store on this thread until the saver has ended, so its failure, if
        // any, is set by the time it is read.
        StoreChurn.While(() => saver.IsAlive);

        Assert.Null(failure);
        // A failed save may be logged instead of thrown, so the null check above is not enough by
        // itself.
        Assert.False(game.HasLogged("Could not save"));
        Assert.Contains("\"level\": 6", File.ReadAllText(Path.Combine(App.DataFolder, "preferences.json")));
    });
}
