using System.Collections.Concurrent;
using System.Reflection;

namespace Tarvello.Game.Tests;

public class KeptSongTests
{
    /// <summary>
    /// A song's copy, downloaded or made from the built-in one, and a downloaded picture's, are written by a thread other than
    /// the frames': a write of many MB, synced, would hold up the frame in which the file is handed over, and a picture's
    /// encoding too. The temporary file of a write is named after the writing thread.
    /// </summary>
    [Theory]
    [InlineData("download")]
    [InlineData("built-in")]
    [InlineData("picture")]
    public void A_song_s_or_a_picture_s_copy_is_written_aside_from_the_frames_and_appears_whole(string source) =>
        Sandbox.Run(game =>
        {
            using var server = new LoopbackServer();
            game.BootForTrack();
            const string builtIn = "crown_chaser.9a5ab0.mp3";
            var picture = new Texture(512, 256);
            new Random(1).NextBytes(picture.Pixels);
            string address = source switch
            {
                "download" => server.Serve("/tune.mp3", _ => new LoopbackServer.Answer(TestTone.Mp3)),
                "picture" => server.Serve("/cover.png", _ => new LoopbackServer.Answer(picture.EncodePng())),
                _ => "https://songs.invalid/" + builtIn,
            };
            string kept = source == "picture"
                ? FileUtilities.GetWritablePath("cover.png")
                : FileUtilities.GetWritablePath("songs/" + ContentLoader.GetFileNameFromURL(address));
            Assert.False(File.Exists(kept));

            var writers = new ConcurrentQueue<int>();
            using var watcher = new FileSystemWatcher(Directory.CreateDirectory(Path.GetDirectoryName(kept)!).FullName, "*.tmp");
            watcher.Created += (_, file) => writers.Enqueue(int.Parse(file.Name!.Split('.')[^2]));
            watcher.EnableRaisingEvents = true;

            bool isHanded = false;
            if (source == "picture")
            {
                ResourceLoaderManager.Instance.DownloadSpriteDefault(
                    address, Origin.Settings, _ => isHanded = true, cacheLocal: true);
            }
            else
            {
                game.Find<ContentLoader>().DownloadAudioClip(
                    address, Origin.Settings, (_, _) => isHanded = true, Assert.Fail, Assert.Fail, null);
            }
            game.Until(() => isHanded && File.Exists(kept) && !writers.IsEmpty);
            if (source == "picture")
                Assert.Equal(picture.Pixels, Texture.Decode(File.ReadAllBytes(kept))!.Pixels);
            else
                Assert.Equal(source == "download" ? TestTone.Mp3 : File.ReadAllBytes(Resources.FindFile("songs/" + builtIn)!),
                    File.ReadAllBytes(kept));
            Assert.DoesNotContain(Environment.CurrentManagedThreadId, writers);
        });

    /// <summary>
    /// A copy that proved unusable while it was being written is deleted as soon as it is whole, and until then it is no
    /// copy: the next song of its name would read a file that goes from under it. The write is held between its file's
    /// appearing and its end by the cache's lock, which its end takes.
    /// </summary>
    [Fact]
    public void A_copy_that_is_to_be_deleted_once_written_is_no_copy_while_it_is_written() => Sandbox.Run(game =>
    {
        const string builtIn = "crown_chaser.9a5ab0.mp3";
        string address = "https://songs.invalid/" + builtIn;
        string kept = FileUtilities.GetWritablePath("songs/" + builtIn);
        var cache = typeof(ContentLoader).Assembly.GetType("Tarvello.Game.SongCache")!;
        object? Call(string name, params object[] arguments) => cache.GetMethod(name)!.Invoke(null, arguments);
        object writes = cache.GetField("Writes", BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null)!;

        lock (writes)
        {
            Assert.Equal(Resources.FindFile("songs/" + builtIn), Call("FindOrUnpack", address, FileLimits.SongAudio));
            Assert.True(SpinWait.SpinUntil(() => File.Exists(kept), TimeSpan.FromSeconds(10)), "the copy is written");
            Assert.Equal(true, Call("Discard", address, kept));
            Assert.Null(Call("Find", address));
        }

        game.Until(() => !File.Exists(kept));
        Assert.Null(Call("Find", address));
    });

    /// <summary>
    /// A server renames a file that changes, so at a start the copies that no catalogue names any more are deleted, once
    /// every catalogue was read whole, fetched or from its kept copy: one in whose place the built-in copy serves cannot say
    /// what it names. A built-in song's copy, the menus' song and whatever the cache cannot have written always stay, and a
    /// songs folder that leads elsewhere is not the game's to empty.
    /// </summary>
    [Theory]
    [InlineData("fetched", true)]
    [InlineData("kept", true)]
    [InlineData("battles unreachable", false)]
    [InlineData("songs damaged", false)]
    [InlineData("folder elsewhere", false)]
    public void The_copies_that_no_catalogue_names_any_more_are_deleted_once_every_catalogue_reads_whole(
        string how, bool isPruned)
    {
        const string songs = "ID\tindex\tsongName\tmp3\tcontent\tmp3Full\tcontentFull\n"
            + "tune\t1\tTune\thttp://a.test/tune.2.mp3\thttps://a.test/tune.2.json?v=2\thttps://a.test/long.mp3\tlong.json\n";
        const string battles = "ID\tindex\tsongName\tmp3\tcontent\nduel\t1\tDuel\thttp://a.test/duel.mp3\tduel.pq\n";
        string[] named = ["tune.2.mp3", "tune.2.jsonv2", "long.mp3", "long.json", "duel.mp3", "duel.pq"];
        string[] others = ["marina_gold.a5b886.mp3", "menu.1.mp3", "My tune (1).mp3", "tune.2.mp3.17.tmp", "old/tune.0.mp3"];
        string[] unnamed = ["tune.1.mp3", "tune.1.json"];

        using var server = new LoopbackServer();
        using var box = new Sandbox { Settings = { ["contentHost"] = server.Url, ["reachability"] = "online" } };
        string configs = Path.Combine(box.DataFolder, "files", ConfigManager.EMBED_PATH_CONFIG);
        string songsRead = how == "songs damaged" ? songs.Replace("ID\t", "Id\t") : songs;
        (string Path, string Text)[] catalogues = [("songdata.txt", songsRead), ("songdata_battleracing.txt", battles)];
        foreach (var (name, text) in catalogues)
        {
            if (how == "kept")
                Put(Path.Combine(configs, name), text);
            else if (!(how == "battles unreachable" && name.Contains("battle")))
                server.Serve("/Config/" + name, text);
        }

        string folder = Path.Combine(box.DataFolder, "files", ContentLoader.EMBED_PATH);
        string holder = how == "folder elsewhere" ? Path.Combine(box.Folder, "elsewhere") : folder;
        string outside = Put(Path.Combine(box.Folder, "outside.mp3"), "not the game's");
        foreach (string name in (string[])[.. named, .. others, .. unnamed])
            Put(Path.Combine(holder, name), name == "tune.1.mp3" ? new string('x', 3 << 19) : name);
        File.CreateSymbolicLink(Path.Combine(holder, "linked.mp3"), outside);
        if (holder != folder)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(folder)!);
            Directory.CreateSymbolicLink(folder, holder);
        }

        box.Launch(game =>
        {
            Preferences.SetString(SoundInBackgroud.LAST_PATH_SONG_PLAYED, Path.Combine(folder, "menu.1.mp3"));
            game.BootServices();
            game.Until(() => game.HasLogged("kept song"));
            Assert.Equal(
                isPruned, game.HasLogged("2 kept songs and levels that no catalogue names any more are deleted: 1.5 MB"));
        });

        Assert.All([.. named, .. others, "linked.mp3"], name => Assert.True(File.Exists(Path.Combine(holder, name)), name));
        Assert.All(unnamed, name => Assert.Equal(!isPruned, File.Exists(Path.Combine(holder, name))));
        Assert.True(File.Exists(outside));

        static string Put(string path, string text)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, text);
            return path;
        }
    }
}
