/*
 * Lists the songs of both shipped catalogues as versions to test, and reads their audio and levels
 * from the assets folder.
 */
namespace Tarvello.Game.Tests;

/// <summary>One version of a song that comes with the game, read straight from the assets folder.</summary>
sealed record Shipped(SongData Song, string AudioFile, string LevelFile, bool IsLong)
{
    /// <summary>
    /// A song gives a short version and, unless mp3Full is empty, a long one, so a song with both
    /// stands here twice.
    /// </summary>
    public static List<Shipped> All { get; } =
    [
        .. from catalogue in new[] { "songdata", "songdata_battleracing" }
           let table = File.ReadAllText(Path.Combine(Host.AssetsFolder, "configs", catalogue + ".txt"))
           from song in TinyReader.Load<SongData>(table, '\t')!
           from isLong in new[] { false, true }
           let version = new Shipped(song, isLong ? song.mp3Full : song.mp3, isLong ? song.contentFull : song.content, isLong)
           where version.AudioFile != ""
           select version,
    ];

    /// <summary>
    /// Read and parsed anew at each access.
    /// </summary>
    public LevelContent Level => LevelContent.Read(Read(LevelFile), LevelFile);

    public static byte[] Read(string address) =>
        File.ReadAllBytes(Path.Combine(Host.AssetsFolder, ContentLoader.EMBED_PATH, ContentLoader.GetFileNameFromURL(address)));
}
