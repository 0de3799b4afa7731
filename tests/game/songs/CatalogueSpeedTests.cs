/*
 * Checks the limits that the catalogue reader puts on the four speed columns. Each case parses a
 * catalogue of one song with one speed cell and reads the SongData field of the same name, where 0
 * stands for a refused value.
 */
namespace Tarvello.Game.Tests;

public class CatalogueSpeedTests
{
    /// <summary>
    /// The cases sit on both sides of the limits: speed takes 150 but not 150.5, and maxSpeed takes
    /// 20 but neither 19 nor 151. 4e38 and 1e39 are beyond the largest float, about 3.4e38.
    /// </summary>
    [Theory]
    [InlineData("speed", "24", 24)]
    [InlineData("speed", "1", 1)]
    [InlineData("speed", "150", 150)]
    [InlineData("speed", "1e30", 0)]
    [InlineData("speed", "150.5", 0)]
    [InlineData("speed", "-24", 0)]
    [InlineData("speed", "0.5", 0)]
    [InlineData("speed", "NaN", 0)]
    [InlineData("speed", "1e39", 0)]
    [InlineData("stepSpeed", "1", 1)]
    [InlineData("stepSpeed", "1e30", 0)]
    [InlineData("stepSpeed", "-2", 0)]
    [InlineData("stepSpeed", "1e-30", 0)]
    [InlineData("stepSpeed", "-Infinity", 0)]
    [InlineData("increaseSpeed", "1.12", 1.12f)]
    [InlineData("increaseSpeed", "1e30", 1e30f)]
    [InlineData("increaseSpeed", "0.9", 0)]
    [InlineData("increaseSpeed", "-1.3", 0)]
    [InlineData("increaseSpeed", "Infinity", 0)]
    [InlineData("increaseSpeed", "4e38", 0)]
    [InlineData("maxSpeed", "38", 38)]
    [InlineData("maxSpeed", "20", 20)]
    [InlineData("maxSpeed", "1e-30", 0)]
    [InlineData("maxSpeed", "19", 0)]
    [InlineData("maxSpeed", "151", 0)]
    [InlineData("maxSpeed", "NaN", 0)]
    public void A_speed_the_track_cannot_be_laid_at_reads_as_the_usual_one(string column, string cell, float read) =>
        Sandbox.Run(game =>
        {
            var songs = new SongDataCollection().LoadSongData($"ID\t{column}\nown\t{cell}")!;
            var field = typeof(SongData).GetField(column)!;
            Assert.Equal(read, (float)field.GetValue(songs[0])!);
            // No case expects an accepted 0, so the expected value also tells whether a warning is
            // due.
            Assert.Equal(read == 0, game.HasLogged($"[SongData] own: the track cannot be laid at a {column} of"));
        });
}
