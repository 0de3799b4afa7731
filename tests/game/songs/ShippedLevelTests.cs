/*
 * Plays the shipped songs in the real game, with perfect play or with none, to show that each
 * version can be finished perfectly and that the first levels grow harder as meant.
 */
namespace Tarvello.Game.Tests;

public class ShippedLevelTests
{
    /// <summary>
    /// The bonus that a perfect run must end with, whichever song is played.
    /// </summary>
    const int PerfectBonus = 6;

    static void BootAtThirtyFrames(Driver game)
    {
        game.Host.FramesPerSecond = 30;
        game.SetRemote(document => document.config.remakeSonglistConfig.enableEndless = false);
        game.SetRecord();
        game.Boot();
    }

    [Fact]
    public void Perfect_play_reaches_the_perfect_finish_of_every_song_in_time_with_its_notes() => Sandbox.Run(game =>
    {
        BootAtThirtyFrames(game);

        // Winning a song is what brings its long version into play.
        foreach (var version in Shipped.All.OrderBy(version => version.IsLong))
        {
            game.Load(version.Song);
            // The stored path of the last song played tells which version was loaded, as both
            // share one ID.
            Assert.EndsWith(Path.GetFileName(version.AudioFile),
                Preferences.GetString(SoundInBackgroud.LAST_PATH_SONG_PLAYED, ""));
            using var meter = new RunMeter(game);
            game.Win();
            Assert.Equal((version.Song.ID, PerfectBonus, State.PerfectWin),
                (version.Song.ID, meter.Figures.Bonus, Player.Instance.CurrentState));
            Assert.InRange(meter.Figures.NoteErrorMsP95, 0, 80);
        }
    });

    [Fact]
    public void A_player_who_does_nothing_wins_the_first_level_and_loses_from_the_third() => Sandbox.Run(game =>
    {
        BootAtThirtyFrames(game);
        // The second song is left out because either result is accepted there. The ID stands on
        // both sides so that a failure names its song.
        foreach (var song in ConfigManager.Instance.Songs!.LevelSongs.Where(song => song.index != 2))
        {
            game.Load(song);
            Assert.Equal((song.ID, song.index == 1), (song.ID, game.PlayOut(PlayStyle.Idle)));
        }
    });
}
