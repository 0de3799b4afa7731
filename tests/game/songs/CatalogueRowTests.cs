/*
 * Checks how song catalogue rows, given as tab-separated text, become SongData when they repeat an
 * ID or name something the game does not have. Two tests parse small texts directly, while the
 * last one registers a whole catalogue in place of the built-in one and boots the game on it. Bad
 * rows and cells never stop the load: a substitute is used or the row is dropped, and a log line
 * tells of it.
 */
namespace Tarvello.Game.Tests;

public class CatalogueRowTests
{
    [Fact]
    public void A_song_listed_twice_is_the_first_of_its_rows_and_each_later_one_is_dropped_with_a_line() => Sandbox.Run(game =>
    {
        var songs = new SongDataCollection();
        songs.LoadDataFromText("ID\tindex\tsongName\ntwin\t3\tFirst\nother\t1\tOther\n\ntwin\t2\tSecond\ntwin\t4\tThird\n");

        Assert.Equal(["other:Other", "twin:First"], songs.LevelSongs.Select(song => $"{song.ID}:{song.songName}"));
        Assert.Equal(2, songs.Count);
        Assert.True(game.HasLogged("[SongData] twin: line 5 is dropped"));
        Assert.True(game.HasLogged("[SongData] twin: line 6 is dropped"));
    });

    /// <summary>
    /// An empty cell takes the usual value silently, while an unknown name takes it with a warning.
    /// Names are matched by case: theme_02 is not accepted as a theme.
    /// </summary>
    [Theory]
    [InlineData("theme", "THEME_04", "THEME_04", false)]
    [InlineData("theme", "THEME_07", "THEME_01", true)]
    [InlineData("theme", "theme_02", "THEME_01", true)]
    [InlineData("theme", "", "THEME_01", false)]
    [InlineData("urlAvatar", "marina_gold", "marina_gold", false)]
    [InlineData("urlAvatar", "marina_gold.png", "marina_gold.png", false)]
    [InlineData("urlAvatar", "no_such_singer", "", true)]
    [InlineData("urlAvatar", "", "", false)]
    [InlineData("unlockType", "3", "3", false)]
    [InlineData("unlockType", "DIAMOND", "DIAMOND", false)]
    [InlineData("unlockType", "6", "FREE", true)]
    [InlineData("unlockType", "-2", "FREE", true)]
    [InlineData("unlockType", "GEMS", "FREE", true)]
    public void A_name_of_something_the_game_lacks_reads_as_the_usual_one_with_a_warning(
        string column, string cell, string read, bool isWarned) => Sandbox.Run(game =>
        {
            var songs = new SongDataCollection { themeCollectionAsset = ThemeCatalogue.Collection };
            var song = songs.LoadSongData($"ID\t{column}\tsongName\nown\t{cell}\tOwn")![0];
            // The column's heading is also the name of the SongData field, so reflection lets one
            // body check all the columns.
            Assert.Equal(read, Convert.ToString(typeof(SongData).GetField(column)!.GetValue(song)));
            Assert.Equal(isWarned, game.HasLogged($"[SongData] own: the game has no {column} "));
        });

    [Fact]
    public void A_song_of_a_theme_that_the_game_lacks_runs_in_the_usual_one() => Sandbox.Run(game =>
    {
        const string Catalogue = "configs/songdata";
        // The real row has to be read before Register replaces the catalogue. Its mp3 and content
        // let the song load, which leaves the theme as the only thing wrong with it.
        var real = new SongDataCollection().LoadSongData(Resources.Load<string>(Catalogue))![0];
        Resources.Register(Catalogue, () => $"ID\tindex\tmp3\tcontent\ttheme\nown\t1\t{real.mp3}\t{real.content}\tTHEME_00\n");
        game.Boot();

        Assert.Equal("THEME_01", GameManager.Instance.themeController.GetThemeId());
        Assert.Equal("THEME_01", Assert.Single(Scenes.FindAll<EnvironmentManager>()).Id);
        Assert.True(game.HasLogged("[SongData] own: the game has no theme THEME_00"));
    });
}
