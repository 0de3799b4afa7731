using System.Diagnostics;
using static Tarvello.Rig.LoopbackServer;

namespace Tarvello.Game.Tests;

/// <summary>What the game keeps of its downloads, and the files that it is pointed at, cost at most themselves.</summary>
public class CachedFileTests
{
    const string ErrorPage = "<html>\n<body>Please sign in to the\thotel's network</body>\n</html>\n";

    static void MakePipe(string path) => Process.Start("mkfifo", [path]).WaitForExit();

    /// <summary>Puts something that is not a whole copy of <paramref name="whole"/> where the file was.</summary>
    static void Spoil(string path, string kind, string whole, long limit)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        switch (kind)
        {
            case "cut":
                File.WriteAllText(path, whole[..whole.LastIndexOf('\t')]);
                break;
            case "empty":
                File.WriteAllBytes(path, []);
                break;
            case "nuls":
                File.WriteAllBytes(path, new byte[whole.Length]);
                break;
            case "garbage":
                File.WriteAllBytes(path, [.. Enumerable.Range(0, whole.Length).Select(i => (byte)(i * 37 + 128))]);
                break;
            case "page":
                File.WriteAllText(path, ErrorPage);
                break;
            case "header":
                File.WriteAllText(path, whole.Replace("ID\t", "Id\t").Replace("KEY\t", "Key\t"));
                break;
            case "large":
                using (var file = File.Create(path))
                    file.SetLength(limit + 1);
                break;
            case "pipe":
                MakePipe(path);
                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
        }
    }

    [Theory]
    [InlineData("document", "pipe", "could not be read within")]
    [InlineData("document", "zeros", "zero is larger than 1 MB")]
    [InlineData("document", "large", "is larger than 1 MB")]
    [InlineData("document", "folder", "is a folder")]
    [InlineData("document", "answer", "The answer is larger than 1 MB")]
    [InlineData("versions", "pipe", "could not be read within")]
    public void A_file_that_never_ends_is_too_large_or_is_none_cannot_be_read_and_the_built_in_copy_serves(
        string which, string kind, string reason)
    {
        using var server = new LoopbackServer();
        using var box = new Sandbox { Settings = { ["reachability"] = "online" } };
        string bad = Path.Combine(box.Folder, "bad");
        string address = kind switch
        {
            "zeros" => "file:///dev/zero",
            "answer" => server.Serve("/bad", _ => new Answer(new byte[(1 << 20) + 1])),
            _ => new Uri(bad).AbsoluteUri,
        };
        if (which == "versions")
            bad = Path.Combine(box.DataFolder, "files", "version_url_data", "versionMetadata");
        Spoil(bad, kind, "", FileLimits.RemoteDocument);

        if (which == "document")
            box.Settings["remoteConfigUrl"] = address;
        else if (which == "catalogue")
        {
            box.Settings["remoteConfigUrl"] = box.WriteFile("remote.json", $$"""
                { "songDataUrl": { "configs": [{ "version": "1.0", "value": "{{address}}" }] } }
                """);
        }

        var took = Stopwatch.StartNew();
        box.Launch(game =>
        {
            game.BootServices();
            Assert.True(game.HasLogged(reason), "the log says why");
            Assert.InRange(ConfigManager.Instance.Songs!.Count, 12, 100);
            if (which == "document")
                Assert.Equal(600, GlobalServices.Instance.FirebaseConfig.InterstitialInterval);
        });
        Assert.True(took.Elapsed < TimeSpan.FromSeconds(30), $"took {took.Elapsed}");
    }
}
