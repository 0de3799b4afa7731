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
}
