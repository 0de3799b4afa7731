/*
 * Renders each version of a song to audio or to level text and hands the bytes to Assets, which
 * adds the content mark to the stem. Versions pairs each stem with its arrangement, so both
 * writers cover the same versions.
 */
using System.Text;

namespace Tarvello.Authoring;

/// <summary>A song's files in songs/: audio and level, for the usual version and for the long one.</summary>
static class SongFiles
{
    public const string Audio = ".mp3";

    /// <summary>
    /// A search for "id.*.mp3" misses the long file, because its suffix stands before the dot.
    /// </summary>
    public static string Stem(Song song, bool isLong) => isLong ? song.Id + "_long" : song.Id;

    public static void WriteAudio(Song song)
    {
        foreach (var (stem, arrangement) in Versions(song))
            Assets.WriteSongFile(stem, Audio, Encoders.Mp3(new Studio(arrangement).Record()));
    }

    public static void WriteLevels(Song song)
    {
        foreach (var (stem, arrangement) in Versions(song))
        {
            string text = song.Course.Format.Write(song, new LevelWriter(song.Course, arrangement).Write());
            Assets.WriteSongFile(stem, song.Course.Format.Extension, Encoding.UTF8.GetBytes(text));
        }
    }

    static IEnumerable<(string Stem, Arrangement Arrangement)> Versions(Song song)
    {
        yield return (Stem(song, isLong: false), new Arrangement(song.Score, song.Score.Form));
        // Without a long form the song has one version.
        if (song.Score.LongForm is { } longForm)
            yield return (Stem(song, isLong: true), new Arrangement(song.Score, longForm));
    }
}
