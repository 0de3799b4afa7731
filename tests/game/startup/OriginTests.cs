using System.Text.Json.Nodes;
using Hollen.GUI;
using static Tarvello.Game.Tests.OwnSongs;

namespace Tarvello.Game.Tests;

public class OriginTests
{
    public enum Named { SongRow, Catalogue, BattleCatalogue, TestCatalogue, KeptDocument, KeptCatalogue, FeedbackForm }

    /// <summary>
    /// Each case has something that came over the network name a file of this machine, where a catalogue of this machine
    /// lies whose one song plays: the address is refused with the document named, and the file is neither read nor copied.
    /// </summary>
    [Theory]
    [InlineData(Named.SongRow)]
    [InlineData(Named.Catalogue)]
    [InlineData(Named.BattleCatalogue)]
    [InlineData(Named.TestCatalogue)]
    [InlineData(Named.KeptDocument)]
    [InlineData(Named.KeptCatalogue)]
    [InlineData(Named.FeedbackForm)]
    public void What_came_over_the_network_has_the_game_open_no_file_of_this_machine(Named where)
    {
        using var server = new LoopbackServer(isSecure: true);
        using var box = new Sandbox
        {
            Settings =
            {
                ["remoteConfigUrl"] = server.Url + "/document", ["contentHost"] = server.Url, ["reachability"] = "online",
            },
        };
        string audio = box.WriteFile("mine.mp3", "");
        File.WriteAllBytes(new Uri(audio).LocalPath, TestTone.Mp3);
        string level = box.WriteFile("mine.json", EditorLevel);
        string catalogue = box.WriteFile("songdata.txt", $"ID\tindex\tmp3\tcontent\nmine\t1\t{audio}\t{level}\n");

        // What a server holds: a catalogue of its own whose first row names the files here, and a song that it serves.
        string served = server.Serve("/Config/theirs.txt", $"""
            ID	index	mp3	content
            mine	1	{audio}	{level}
            theirs	2	{server.Serve("/songs/theirs.mp3", _ => new(TestTone.Mp3))}	{server.Serve("/songs/theirs.json", EditorLevel)}
            """);
        var document = JsonNode.Parse(RemoteDocument.BuiltIn)!.AsObject();
        document.Remove("songDataUrl");
        string? refused = catalogue, namedBy = server.Url + "/document";
        switch (where)
        {
            case Named.SongRow:
                document["songDataUrl"] = Versions(served);
                (refused, namedBy) = (level, served);
                break;
            case Named.Catalogue or Named.KeptDocument:
                document["songDataUrl"] = Versions(catalogue);
                break;
            case Named.BattleCatalogue:
                document["battleRacingUrl"] = Versions(catalogue);
                break;
            case Named.TestCatalogue:
                document["allABTests"]!.AsArray().Add(JsonNode.Parse($$"""
                    { "abName": "AB_SONG_DATA", "state": "FOCUS", "focusOpIdx": 0, "listOptName": ["mine"],
                      "listOptData": ["{{catalogue}}"], "percentOpt": [1] }
                    """));
                break;
            case Named.KeptCatalogue:
                server.Serve("/Config/songdata.txt", $"ID\tindex\tmp3\tcontent\ntheirs\t1\t{audio}\t{level}\n");
                refused = null;
                break;
            case Named.FeedbackForm:
                document["config"]!["serverUrl"] = refused = level;
                break;
        }
        server.Serve("/document", document.ToJsonString());

        // A kept copy of what came over the network is the network's, though the settings now name files here: the document
        // here cannot be read, so the kept one serves; the catalogue here shares its cache name with the one that came.
        if (where is Named.KeptDocument or Named.KeptCatalogue)
        {
            box.Launch(game => game.BootServices());
            box.Settings["remoteConfigUrl"] = where == Named.KeptDocument
                ? box.WriteFile("remote.json", "{ not json")
                : box.WriteFile("remote.json", $$"""{ "songDataUrl": {{Versions(catalogue).ToJsonString()}} }""");
            namedBy = "the kept copy of the remote document";
        }

        box.Launch(game =>
        {
            game.Boot();
            var songs = ConfigManager.Instance.Songs!;
            var battles = BattleRacingController.Songs!;
            switch (where)
            {
                case Named.SongRow:
                    Assert.Equal("theirs", GlobalServices.Instance.CurrentSong!.ID);
                    Assert.False(FileUtilities.IsFileExist("songs/mine.json") || FileUtilities.IsFileExist("songs/mine.mp3"));
                    break;
                case Named.BattleCatalogue:
                    Assert.DoesNotContain(battles, song => song.ID == "mine");
                    break;
                case Named.KeptCatalogue:
                    Assert.Equal(["mine"], songs.records.Select(song => song.ID));
                    break;
                case Named.FeedbackForm:
                    var feedback = game.Open<Feedback>(GUIName.GUI_FeedbackHandler);
                    feedback.feedbackField.Value = "More songs";
                    feedback.OnBtnSubmitClicked();
                    game.Run(1);
                    Assert.False(game.HasLogged("PostUrl::"));
                    break;
                default:
                    Assert.DoesNotContain(songs.records, song => song.ID == "mine");
                    Assert.InRange(songs.Count, 12, 100);
                    break;
            }
            if (refused is not null)
                Assert.True(game.HasLogged($"{refused} is named by {namedBy}, which came over the network"), refused);
        });
    }

    public enum Store { AsWritten, Old, SpoiltCopy }

    /// <summary>
    /// The player's own document, read from a file at one start, cannot be read at the next for a typo: its kept copy serves,
    /// with the songs that it names in her files. A store written before it said where its document was read counts the kept
    /// copy as the network's, which may name no file. Where the store's file holds a kept copy that no longer reads, and no
    /// word of where it was read, the backup's copy serves as the backup says it was read.
    /// </summary>
    [Theory]
    [InlineData(Store.AsWritten)]
    [InlineData(Store.Old)]
    [InlineData(Store.SpoiltCopy)]
    public void A_kept_copy_of_the_player_s_own_document_names_her_files_as_the_document_did(Store store)
    {
        bool isOldStore = store == Store.Old;
        using var box = new Sandbox();
        string audio = box.WriteFile("mine.mp3", "");
        File.WriteAllBytes(new Uri(audio).LocalPath, TestTone.Mp3);
        string level = box.WriteFile("mine.json", EditorLevel);
        string catalogue = box.WriteFile("mine.txt", $"ID\tindex\tmp3\tcontent\nmine\t1\t{audio}\t{level}\n");
        var document = JsonNode.Parse(RemoteDocument.BuiltIn)!.AsObject();
        document["songDataUrl"] = Versions(catalogue);
        box.Settings["remoteConfigUrl"] = box.WriteFile("remote.json", document.ToJsonString());
        box.Launch(game =>
        {
            game.Boot();
            Assert.Equal("mine", GlobalServices.Instance.CurrentSong!.ID);
        });

        box.WriteFile("remote.json", """{"config": {"dragSensitive": 2,, """);
        foreach (string file in isOldStore ? new[] { "preferences.json", "preferences.json.bak" } : [])
        {
            string path = Path.Combine(box.DataFolder, file);
            var stored = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
            Assert.True(stored.Remove("REMOTE_CONFIG_LOCAL"));
            File.WriteAllText(path, stored.ToJsonString());
        }
        if (store == Store.SpoiltCopy)
        {
            string path = Path.Combine(box.DataFolder, "preferences.json");
            var stored = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
            Assert.True(stored.Remove("REMOTE_CONFIG_LOCAL"));
            stored["REMOTE_CONFIG_PREF"] = """{ "config": { "dragSens""";
            File.WriteAllText(path, stored.ToJsonString());
        }
        box.Launch(game =>
        {
            game.Boot();
            Assert.Equal(!isOldStore, ConfigManager.Instance.Songs!.records.Any(song => song.ID == "mine"));
            Assert.Equal(store == Store.SpoiltCopy, game.HasLogged("the one in the store's backup serves"));
            Assert.Equal(isOldStore, game.HasLogged(
                $"{catalogue} is named by the kept copy of the remote document, which came over the network"));
        });
    }

    static JsonNode Versions(string address) =>
        JsonNode.Parse($$"""{ "configs": [{ "version": "1.0", "value": "{{address}}" }] }""")!;
}
