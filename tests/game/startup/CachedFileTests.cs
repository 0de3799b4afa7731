/*
 * Damages or blocks a file that the game is about to read, starts the game, and checks which copy
 * serves in its place. Damaged catalogues and language tables are fetched again from a loopback
 * server; a damaged remote document gives way to the backup of the preferences and then to the
 * built-in one; endless, oversized or missing content is given up with a logged reason. The damage
 * has to be done before the launch that should meet it, and tests launch the same sandbox again
 * where a later start depends on what an earlier one stored.
 */
using System.Diagnostics;
using static Tarvello.Rig.LoopbackServer;

namespace Tarvello.Game.Tests;

/// <summary>What the game keeps of its downloads, and the files that it is pointed at, cost at most themselves.</summary>
public class CachedFileTests
{
    /// <summary>
    /// In this text and the next, the test looks up the very last cell, which is the one that a cut
    /// copy lacks. The rows stand against their index order.
    /// </summary>
    const string Catalogue = "ID\tindex\tsongName\tmp3\nsecond\t2\tTwo\tsecond.mp3\nfirst\t1\tOne\tfirst.mp3\n";
    const string Table = "KEY\tEnglish\tSpanish\nSETTINGS\tKnobs\tPomos\nPLAY\tGo\tVamos\n";

    /// <summary>Puts something that is not a whole copy of <paramref name="whole"/> where the file was.</summary>
    static void Spoil(string path, string kind, string whole, long limit)
    {
        // Before a first start the game's folders need not exist yet.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        switch (kind)
        {
            case "cut":
                // Drops the last tab and what follows: the catalogue then ends in "first\t1\tOne",
                // a row that looks sound but has no mp3.
                File.WriteAllText(path, whole[..whole.LastIndexOf('\t')]);
                break;
            case "empty":
                File.WriteAllBytes(path, []);
                break;
            case "nuls":
                File.WriteAllBytes(path, new byte[whole.Length]);
                break;
            case "garbage":
                // Gives 128, 165, 202, 239, 20 and so on, as the cast keeps the low eight bits. No
                // UTF-8 character can start with the byte 128, so this is not valid text from its
                // first byte.
                File.WriteAllBytes(path, [.. Enumerable.Range(0, whole.Length).Select(i => (byte)(i * 37 + 128))]);
                break;
            case "page":
                File.WriteAllText(path, ErrorPage);
                break;
            case "header":
                // Changes only the case of the first header, with all rows intact. Each text holds
                // one of the two headers, so the other replacement does nothing.
                File.WriteAllText(path, whole.Replace("ID\t", "Id\t").Replace("KEY\t", "Key\t"));
                break;
            case "large":
                SpecialFiles.MakeLargerThan(path, limit, whole);
                break;
            default:
                // Takes the kinds that are no regular file, as a pipe or a folder. "zeros" and
                // "answer" come here too, but their addresses lead elsewhere, so what lies at this
                // path does not matter to them.
                SpecialFiles.TryPut(path, kind);
                break;
        }
    }

    [Theory]
    [InlineData("songdata.txt", "cut")]
    [InlineData("songdata.txt", "empty")]
    [InlineData("songdata.txt", "nuls")]
    [InlineData("songdata.txt", "garbage")]
    [InlineData("songdata.txt", "page")]
    [InlineData("songdata.txt", "header")]
    [InlineData("songdata.txt", "large")]
    [InlineData("songdata.txt", "pipe")]
    [InlineData("songdata.txt", "folder")]
    [InlineData("localization.txt", "cut")]
    [InlineData("localization.txt", "header")]
    [InlineData("localization.txt", "garbage")]
    public void A_cached_file_that_does_not_read_whole_is_fetched_again_at_once(string name, string spoil)
    {
        bool isCatalogue = name == "songdata.txt";
        string whole = isCatalogue ? Catalogue : Table;
        using var server = new LoopbackServer();
        string path = "/Config/" + name;
        server.Serve(path, whole);
        using var box = new Sandbox { Settings = { ["contentHost"] = server.Url, ["reachability"] = "online" } };
        string cached = Path.Combine(box.DataFolder, "files", ConfigManager.EMBED_PATH_CONFIG, name);
        // The limit matters to the "large" kind alone, which has to exceed the one for its own
        // sort of file.
        Spoil(cached, spoil, whole, isCatalogue ? FileLimits.Catalogue : FileLimits.LanguageTable);

        // The first start has to replace the spoilt copy and the second has to be content with the
        // new one, which makes one request in all.
        for (int start = 0; start < 2; start++)
        {
            box.Launch(game =>
            {
                game.BootServices();
                if (isCatalogue)
                    Assert.Equal("first.mp3", ConfigManager.Instance.Songs!.GetSongDataByID("first")?.mp3);
                else
                    Assert.Equal("Vamos", Localization.dictionary["PLAY"][1]);
                // A spoilt copy that could be fetched again does not count as a failed step.
                Assert.Empty(game.SentEvents().FailedSteps());
            });
        }

        // A folder in the way is no copy to discard; the file is then fetched at every start.
        Assert.Equal(spoil == "folder" ? 2 : 1, server.Hits(path));
        // Reading a folder as text would throw, and there is no cached copy to compare.
        if (spoil != "folder")
            Assert.Equal(whole, File.ReadAllText(cached));
    }

    [Theory]
    [InlineData("cut")]
    [InlineData("empty")]
    [InlineData("nuls")]
    [InlineData("garbage")]
    public void A_cached_document_that_does_not_read_whole_gives_way_to_the_backup_else_to_the_built_in_one(
        string spoil)
    {
        using var server = new LoopbackServer();
        string good = """{ "config": { "dragSensitive": 2.5, "InterstitialInterval": 20 } }""";
        server.Serve("/document", good);
        using var box =
            new Sandbox { Settings = { ["remoteConfigUrl"] = server.Url + "/document", ["reachability"] = "online" } };
        // Leaves the good document in the preferences and in their backup, for the starts below to
        // fall back on.
        box.Launch(game => game.BootServices());

        // From now on the fetch fails, so what is cached is all there is.
        server.Serve("/document", _ => new Answer("", 500));
        // The cut takes "0 } }" off the end, so the interval would read as 2 and nothing is
        // closed. The last case yields only the control characters 1 to 31, none of which can
        // begin a JSON value.
        string spoilt = spoil switch
        {
            "cut" => good[..^5],
            "empty" => "",
            "nuls" => new string('\0', good.Length),
            _ => string.Concat(Enumerable.Range(0, good.Length).Select(i => (char)(i * 37 % 31 + 1))),
        };
        // Only the main file is spoilt here, so the backup still holds the good document, whose
        // values 2.5 and 20 are expected.
        box.EditPreferences(FirebaseManager.REMOTE_CONFIG_PREF, spoilt, "preferences.json");
        box.Launch(game =>
        {
            game.BootServices();
            Assert.Equal((2.5f, 20), (GMTool.DragSensitive, GlobalServices.Instance.FirebaseConfig.InterstitialInterval));
        });

        // With both files spoilt, only the built-in document and its interval of 600 are left.
        box.EditPreferences(FirebaseManager.REMOTE_CONFIG_PREF, spoilt, "preferences.json", "preferences.json.bak");
        box.Launch(game =>
        {
            game.BootServices();
            Assert.Equal(600, GlobalServices.Instance.FirebaseConfig.InterstitialInterval);
            Assert.True(game.HasLogged("The cached document cannot be read"));
        });
    }

    [Theory]
    [InlineData("document", "pipe", "could not be read within")]
    [InlineData("document", "zeros", "zero is larger than 1 MB")]
    [InlineData("document", "large", "is larger than 1 MB")]
    [InlineData("document", "folder", "is a folder")]
    [InlineData("document", "answer", "The answer is larger than 1 MB")]
    [InlineData("catalogue", "pipe", "could not be read within")]
    [InlineData("catalogue", "large", "is larger than 1 MB")]
    [InlineData("catalogue", "answer", "The answer is larger than 1 MB")]
    [InlineData("versions", "pipe", "could not be read within")]
    public void A_file_that_never_ends_is_too_large_or_is_none_cannot_be_read_and_the_built_in_copy_serves(
        string which, string kind, string reason)
    {
        using var server = new LoopbackServer();
        using var box = new Sandbox { Settings = { ["reachability"] = "online" } };
        string bad = Path.Combine(box.Folder, "bad");
        // The answer has 1,048,577 bytes, one more than 1 MB, so it tests the very edge of the
        // limit. The device file has no end at all.
        string address = kind switch
        {
            "zeros" => "file:///dev/zero",
            "answer" => server.Serve("/bad", _ => new Answer(new byte[(1 << 20) + 1])),
            _ => new Uri(bad).AbsoluteUri,
        };
        // This file is named by no address: the game looks for it at a fixed place in its data
        // folder, so the spoiling has to happen there.
        if (which == "versions")
            bad = Path.Combine(box.DataFolder, "files", "version_url_data", "versionMetadata");
        Spoil(bad, kind, "", FileLimits.RemoteDocument);

        if (which == "document")
            box.Settings["remoteConfigUrl"] = address;
        else if (which == "catalogue")
        {
            // The catalogue is named by a sound document in a local file, so that only the
            // catalogue itself fails to read.
            box.Settings["remoteConfigUrl"] = box.WriteFile("remote.json", $$"""
                { "songDataUrl": { "configs": [{ "version": "1.0", "value": "{{address}}" }] } }
                """);
        }

        // Measures real time, since a read that blocks the process need not move the game's own
        // clock.
        var took = Stopwatch.StartNew();
        box.Launch(game =>
        {
            game.BootServices();
            Assert.True(game.HasLogged(reason), "the log says why");
            Assert.InRange(ConfigManager.Instance.Songs!.Count, 12, 100);
            // In the other cases the document is not the file under test, so its interval says
            // nothing about it.
            if (which == "document")
                Assert.Equal(600, GlobalServices.Instance.FirebaseConfig.InterstitialInterval);
        });
        Assert.True(took.Elapsed < TimeSpan.FromSeconds(30), $"took {took.Elapsed}");
    }
}
