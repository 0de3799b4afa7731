/*
 * Checks downloading and the files kept from it: the versioned cache, retries, the reasons given
 * for failures, size limits, and paths that try to leave the writable folder. Fetch runs one
 * cached download to its end and is shared by the cache tests. A cached file has its version
 * beside it in a second file, the same name with ver added, and several tests damage one of the
 * two on purpose. Answers come from a LoopbackServer or from files made on the spot.
 */
using static Tarvello.Rig.LoopbackServer;

namespace Tarvello.Game.Tests;

public class DownloadTests
{
    static string? Fetch(Driver game, string url, int version, string cacheName = "mp3_song")
    {
        // The utility already in the scene is used again, so that repeated calls do not pile up
        // objects.
        var downloads = Scenes.Find<DownloadFileUtil>() ?? new SceneObject("downloads").Add<DownloadFileUtil>();
        List<DownloadedFile?> results = [];
        downloads.OnDownloadFileCheckCacheVersion(
            DownloadFileType.DownloadText, url, Origin.Settings, version, cacheName, results.Add, secondTimeout: 30);
        game.Until(() => results.Count > 0, 60);
        // The extra second gives a wrong second callback time to arrive, which Assert.Single would
        // then catch. A null result stands for a failed download.
        game.Run(1);
        return Assert.Single(results)?.Text;
    }

    [Fact]
    public void The_cache_serves_its_version_and_older_ones_and_is_refilled_for_a_newer_one() => Sandbox.Run(game =>
    {
        using var server = new LoopbackServer();
        int served = 0;
        // The number in the text grows with each request, so it tells a cached answer from a new
        // one.
        string url = server.Serve("/song", _ => new Answer($"take {++served}"));

        // Version 5 is fetched and then served from the cache, 7 is newer and fetched again, and 6
        // is older than the stored 7 and so gets the cached take 2.
        Assert.Equal(["take 1", "take 1", "take 2", "take 2"], new[] { 5, 5, 7, 6 }.Select(version => Fetch(game, url, version)));
        // An empty cache file does not count as a copy: version 6 would be served from a stored 7,
        // yet it is fetched again.
        FileUtilities.SaveFile([], "mp3_song");
        Assert.Equal("take 3", Fetch(game, url, 6));
        // Two bytes are no readable version and count as 0, so a request for 0 is served from the
        // cache while 1 is fetched.
        FileUtilities.SaveFile([9, 9], "mp3_songver");
        Assert.Equal(["take 3", "take 4"], new[] { 0, 1 }.Select(version => Fetch(game, url, version)));
    });

    [Fact]
    public void A_failing_download_is_tried_four_times_and_caches_nothing() => Sandbox.Run(game =>
    {
        using var server = new LoopbackServer { Otherwise = new("busy", 503) };
        Assert.Null(Fetch(game, server.Url + "/song", 1));
        Assert.Equal(4, server.Hits("/song"));
        Assert.False(FileUtilities.IsFileExist("mp3_song"));
    });

    [Fact]
    public void A_version_file_that_never_ends_counts_as_version_0() => Sandbox.Run(game =>
    {
        using var server = new LoopbackServer();
        string url = server.Serve("/song", "fresh");
        FileUtilities.SaveFile("stale"u8.ToArray(), "mp3_song");
        // Nothing writes to the pipe, so a plain read of the version would wait forever. The
        // request has to give up on it and go on with version 0.
        SpecialFiles.MakePipe(FileUtilities.GetWritablePath("mp3_songver"));
        Assert.Equal(["stale", "fresh"], new[] { 0, 1 }.Select(version => Fetch(game, url, version)));
    });

    [Theory]
    [InlineData("empty", DownloadFileType.DownloadAudioClip, "the answer is empty")]
    [InlineData("page", DownloadFileType.DownloadAudioClip, "the answer is not a sound")]
    [InlineData("folder", DownloadFileType.DownloadAudioClip, "is a folder, not a file")]
    [InlineData("pipe", DownloadFileType.DownloadAudioClip, "could not be read within")]
    [InlineData("large", DownloadFileType.DownloadTexture, "is larger than 16 MB")]
    [InlineData("large", DownloadFileType.DownloadAudioClip, "is larger than 80 MB")]
    [InlineData("large", DownloadFileType.DownloadText, "is larger than 4 MB")]
    public void A_download_that_fails_says_why(string kind, DownloadFileType type, string reason) => Sandbox.Run(game =>
    {
        string path = FileUtilities.GetWritablePath("downloads/" + kind);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        switch (kind)
        {
            case "empty" or "page":
                File.WriteAllText(path, kind == "page" ? "<html>Not found</html>" : "");
                break;
            case "large":
                // The size comes from the limit of the kind, while the expected messages spell out
                // 16, 80 and 4 MB, so changing a limit means changing its case as well.
                SpecialFiles.MakeLargerThan(path, LimitOf(type));
                break;
            default:
                SpecialFiles.TryPut(path, kind);
                break;
        }

        var downloads = new SceneObject("downloads").Add<DownloadFileUtil>();
        List<DownloadedFile?> results = [];
        // Without retries the first failure is final, and the reason must be in the log because
        // the callback only gets null.
        downloads.OnDownloadFile(type, new Uri(path).AbsoluteUri, Origin.Game, results.Add, secondTimeout: 30, maxRetry: 0);
        game.Until(() => results.Count > 0, 60);
        Assert.Null(Assert.Single(results));
        Assert.True(game.HasLogged(reason), "the log says why");
    });

    // A picture, a song's audio and its level: the kinds that come through the download utility.
    static long LimitOf(DownloadFileType type) => type switch
    {
        DownloadFileType.DownloadTexture => FileLimits.Picture,
        DownloadFileType.DownloadAudioClip => FileLimits.SongAudio,
        _ => FileLimits.Level,
    };

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_file_of_the_writable_folder_is_loaded_only_within_its_kinds_limit(int past) => Sandbox.Run(_ =>
    {
        const int limit = 4 << 10;
        const string start = "one\r\ntwo\n";
        // Fills the file to the exact byte: the start takes 9, so 4087 digits make 4096, and one
        // more when past is 1. All characters are ASCII, so letters and bytes count the same.
        string last = new('3', limit + past - start.Length);
        FileUtilities.SaveTextFile(start + last, "notes.txt");
        if (past > 0)
        {
            Assert.Throws<IOException>(() => FileUtilities.LoadFile("notes.txt", limit));
            Assert.Throws<IOException>(() => FileUtilities.LoadTextFile("notes.txt", limit));
        }
        else
        {
            Assert.Equal(limit, FileUtilities.LoadFile("notes.txt", limit)!.Length);
            // Both kinds of line break split the text, and the last line counts although no break
            // follows it.
            Assert.Equal(["one", "two", last], FileUtilities.LoadTextFile("notes.txt", limit)!);
        }
    });

    [Fact]
    public void A_cache_name_cannot_leave_the_writable_folder() => Sandbox.Run(game =>
    {
        using var server = new LoopbackServer();
        // The caller still gets the sound, but no file called escaped may turn up anywhere in the
        // data folder.
        Assert.Equal("sound", Fetch(game, server.Serve("/song", "sound"), 1, "mp3_/../../escaped"));
        Assert.Empty(Directory.GetFiles(App.DataFolder, "escaped*", SearchOption.AllDirectories));

        // The paths climb out directly, after first going down, into a neighbouring folder, and to
        // the parent itself. The neighbour would get past a check that only compares how the two
        // paths begin.
        foreach (string path in new[] { "../preferences.json", "a/../../x", "../files-beside/x", ".." })
        {
            Assert.Throws<UnauthorizedAccessException>(() => FileUtilities.SaveFile([1], path));
            Assert.Throws<UnauthorizedAccessException>(() => FileUtilities.CreateDirectory(path, replace: true));
        }
    });

    [Theory]
    [InlineData("")]
    [InlineData("/")]
    [InlineData("songs/../")]
    public void The_writable_folder_itself_is_never_replaced(string folder) => Sandbox.Run(_ =>
    {
        FileUtilities.SaveFile([1], "songs/kept");
        // All three names lead to the writable folder itself, so replacing it would delete
        // everything in it. The file saved before shows that the refusal comes before any
        // deletion.
        Assert.Throws<ArgumentException>(() => FileUtilities.CreateDirectory(folder, replace: true));
        Assert.True(FileUtilities.IsFileExist("songs/kept"));
    });

    [Fact]
    public void A_square_sprite_is_cut_from_the_middle_and_goes_to_the_first_who_asked() => Sandbox.Run(game =>
    {
        new SceneObject("downloads").Add<DownloadFileUtil>();
        var wide = new Texture(6, 2);
        // Red holds the column number, from 0 to 5, so the pixels of the sprite tell which columns
        // were kept.
        for (int pixel = 0; pixel < 12; pixel++)
            wide.Pixels[4 * pixel] = (byte)(pixel % 6);

        // The picture is held back until both have asked.
        using var bothAsked = new ManualResetEventSlim();
        // Declared after the event, so it is disposed first and no handler is left waiting on a
        // disposed event.
        using var server = new LoopbackServer();
        string url = server.Serve("/wide.png", _ =>
        {
            bothAsked.Wait();
            return new Answer(wide.EncodePng());
        });

        List<Sprite> sprites = [];
        ResourceLoaderManager.Instance.DownloadSprite(url, Origin.Settings, sprites.Add);
        ResourceLoaderManager.Instance.DownloadSprite(url, Origin.Settings, sprites.Add);
        bothAsked.Set();
        game.Until(() => sprites.Count > 0);
        // Gives a second callback time to show itself before Assert.Single counts the sprites.
        game.Run(1);
        // A square of 2 from a width of 6 starts at column (6 - 2) / 2 = 2, so both rows hold
        // columns 2 and 3. Each pixel takes four bytes, of which the first is red.
        Assert.Equal(
            [2, 3, 2, 3], Assert.Single(sprites).Texture!.Pixels.Where((_, index) => index % 4 == 0).Select(red => (int)red));
    });
}
