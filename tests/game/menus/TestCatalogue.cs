namespace Tarvello.Game.Tests;

/// <summary>Song catalogues for the menus, whose every row plays the first built-in song.</summary>
static class TestCatalogue
{
    const string Resource = "configs/songdata";

    /// <summary>A song of every kind of lock.</summary>
    public static readonly string[] Mixed =
    [
        "free|Morning Walk|Ada Vale|0|0|POP",
        "gems|Glass Steps|Bo Rivera|2|100|POP,DANCE",
        "ad|Night Parade|Ada Vale|1|0|DANCE",
        "gift|Тихий вечер|Мира|2|0|DANCE",
        "later|Far Away|Cy Moss|4|50|POP",
    ];

    /// <summary>Before a boot. Each row is an id, a name, an artist, an unlock type, a price and tabs, between bars.</summary>
    public static void Use(params IEnumerable<string> rows)
    {
        var real = new SongDataCollection().LoadSongData(Resources.Load<string>(Resource))![0];
        var table = string.Join('\n', rows.Select((row, index) => $"{row}|{index + 1}|{real.mp3}|{real.content}|{real.speed}")
            .Prepend("ID|songName|author|unlockType|unlockValue|tab|index|mp3|content|speed")).Replace('|', '\t');
        Resources.Register(Resource, () => table);
    }
}
