/*
 * Builds the two tab-separated song tables under configs/, one from Songbook.Levels and one from
 * Songbook.Battles. Write keeps the songs whose usual audio is on disk, Row turns each of them
 * into pairs of header and value, and Address looks up the current file names. The song files must
 * therefore be written before the tables are.
 */
using System.Text;

namespace Tarvello.Authoring;

/// <summary>Writes the two built-in song catalogues, for the songs whose files are there.</summary>
static class Catalogues
{
    const string Host = "https://content.tarvello.invalid/songs/";
    const int Free = 0, ForAnAd = 1, ForDiamonds = 2;
    const int FreeSongs = 3;
    const int PricePerLevel = 50, BattleRewardStep = 50, LevelsPerBattle = 4;

    // Each endless lap plays the song this much faster, until it would be no fun to hear.
    const float LapFactor = 1.12f, TopSpeedFactor = 1.6f;

    public static void Write()
    {
        Write("songdata", Songbook.Levels, isBattle: false);
        Write("songdata_battleracing", Songbook.Battles, isBattle: true);
    }

    static void Write(string name, Song[] songs, bool isBattle)
    {
        // Numbering follows the filter, so the numbers have no gaps, and a song that gains or
        // loses its audio shifts the index, unlock and price of those after it.
        var rows = songs.Where(song => Address(song, false, SongFiles.Audio) != "")
            .Select((song, position) => Row(song, position + 1, isBattle))
            .ToList();
        // The header line is taken from the first row, so a table without songs is an empty file.
        var lines = rows.Take(1).Select(row => row.Select(cell => (object)cell.Header))
            .Concat(rows.Select(row => row.Select(cell => cell.Value)));
        string table = string.Concat(lines.Select(cells => string.Join('\t', cells) + "\n"));
        Assets.Write($"configs/{name}.txt", Encoding.UTF8.GetBytes(table));
    }

    static (string Header, object Value)[] Row(Song song, int number, bool isBattle)
    {
        var course = song.Course;
        // Level 3 is free, level 4 costs diamonds and level 5 takes an ad.
        int unlock = isBattle || number <= FreeSongs ? Free : number % 2 == 0 ? ForDiamonds : ForAnAd;
        // Level 4 costs 4 * 50 = 200 diamonds. Battle 2 has the unlock value 2 * 4 - 1 = 7 and the
        // reward 3 * 50 = 150.
        return
        [
            ("ID", song.Id),
            ("index", number),
            ("songName", song.Title),
            ("author", song.Artist),
            ("version", 1),
            ("mp3", Address(song, false, SongFiles.Audio)),
            ("content", Address(song, false, course.Format.Extension)),
            ("mp3Full", Address(song, true, SongFiles.Audio)),
            ("contentFull", Address(song, true, course.Format.Extension)),
            ("unlockType", unlock),
            ("unlockValue", isBattle ? number * LevelsPerBattle - 1 : unlock == ForDiamonds ? number * PricePerLevel : 0),
            ("speed", course.Speed),
            ("stepSpeed", 1),
            ("urlAvatar", song.Id),
            ("increaseSpeed", LapFactor),
            ("maxSpeed", MathF.Round(course.Speed * TopSpeedFactor)),
            ("theme", $"THEME_{(int)course.Theme:00}"),
            ("battleReward", isBattle ? (number + 1) * BattleRewardStep : 0),
            ("tab", song.Tabs),
        ];
    }

    /// <summary>
    /// A missing file gives an empty cell, as for a song without a long version.
    /// </summary>
    static string Address(Song song, bool isLong, string extension) =>
        Assets.FindSongFile(SongFiles.Stem(song, isLong), extension) is { } file ? Host + file : "";
}
