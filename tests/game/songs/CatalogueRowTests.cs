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
}
