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
        sandbox.Environment["LC_ALL"] = "de_DE.UTF-8";
        sandbox.Launch(_ => Assert.Equal(
            (-7, 0.1f, "Ёлка \"1\"", 5),
            (Preferences.GetInt("level"), Preferences.GetFloat("volume"),
                Preferences.GetString("name"), Preferences.GetInt("name", 5))));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"level\": 3")]
    [InlineData("[3]")]
    public void An_unreadable_file_is_set_aside_and_the_last_good_one_used(string broken)
    {
        sandbox.Launch(_ => Preferences.SetInt("level", 2));
        File.WriteAllText(Stored + ".bad", "earlier");
        File.WriteAllText(Stored, broken);

        sandbox.Launch(_ => Assert.Equal(2, Preferences.GetInt("level")));
        Assert.Equal(("earlier", broken), (File.ReadAllText(Stored + ".bad"), File.ReadAllText(Stored + ".bad2")));
    }

    [Fact]
    public void Being_killed_while_writing_leaves_a_whole_file()
    {
        for (int writes = 1; writes <= 6; writes++)
        {
            using var process = sandbox.Start(game =>
            {
                for (int i = 0; ; i++)
                {
                    Preferences.SetString("record", new string((char)('a' + i % 26), 2_000_000));
                    Preferences.Save();
                    Console.WriteLine("writing");
                    game.Step();
                }
            });
            for (int i = 0; i <= writes; i++)
                process.StandardOutput.ReadLine();
            process.Kill();
            process.WaitForExit();

            Assert.Matches("^(.)\\1{1999999}$", (string?)JsonNode.Parse(File.ReadAllText(Stored))!["record"]);
        }
    }

    [Fact]
    public void A_disk_that_refuses_the_file_is_logged_and_the_value_is_saved_once_it_can_be() => sandbox.Launch(game =>
    {
        string file = Path.Combine(App.DataFolder, "preferences.json");
        Directory.CreateDirectory(file);
        Preferences.SetInt("level", 4);
        game.Until(() => game.HasLogged("Could not save"), seconds: 1);
        Assert.Equal(4, Preferences.GetInt("level"));

        Directory.Delete(file);
        World.Stop();
        Assert.Contains("\"level\": 4", File.ReadAllText(file));
    });
}
