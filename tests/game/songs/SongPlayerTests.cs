/*
 * Checks by ear and by clock how songs play: the game's player in both of its forms, and the
 * low-latency player called directly. Each song carries a test tone, so a recording shows silence
 * by its level and a changed pitch by its hertz, while Song.Time shows the place in the song.
 */
namespace Tarvello.Game.Tests;

public class SongPlayerTests
{
    static AudioPlayer Song => AudioPlayer.Instance;

    /// <summary>
    /// The override has to be set before the boot, which chooses the player. Effects are turned off
    /// so that recordings hold the song alone, and the last check makes sure that the player asked
    /// for is the one in use.
    /// </summary>
    static void Boot(Driver game, bool isNative, Action<RemoteConfig>? edit = null)
    {
        if (isNative)
            game.SetOverrides(record => record.useSuperpowered = true);
        game.BootForTrack(edit: edit);
        GameManager.enableSoundEffect = false;
        Assert.Equal(isNative, Song.IsUseSuperpowerd);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_song_waits_silently_and_keeps_its_place_through_a_pause_and_a_revive(bool isNative) => Sandbox.Run(game =>
    {
        Boot(game, isNative, document => document.Classic());
        game.Load(new TestTrack(seconds: 9).Wall(6, height: 2).WithTone());
        game.Run(SoundInBackgroud.Instance.timeFadeSound);
        Assert.Equal(0, Recording.Of(game, 0.3f).Level);

        game.PlayTo(2);
        World.SetPaused(true);
        World.SetPaused(false);
        // Once unpaused, the song stays silent and its time reads 0 until the run is resumed; only
        // then does it return to 2, where it was paused.
        Assert.Equal((0, 0), (Recording.Of(game, 1).Level, Song.Time));
        game.ResumeRun();
        Assert.Equal(2, Song.Time, 0.1f);
        Assert.Equal(TestTone.Hertz, Recording.Of(game, 1).Hertz, 3f);

        // The wall at 6 ends the run, and the revive sets the song back to about 5, shortly before
        // it.
        Assert.False(game.PlayOut());
        game.Press("REVIVE");
        game.WatchAd();
        game.Until(() => game.RunState == GameState.READY);
        game.StartRun();
        Assert.Equal(5, Song.Time, 0.2f);
        Assert.Equal(TestTone.Hertz, Recording.Of(game, 1).Hertz, 3f);

        int ends = 0;
        Song.OnAudioEnd += () => ends++;
        game.Win();
        // Runs on after the win, so that a second end event would be counted too.
        game.Run(4);
        Assert.Equal(1, ends);
    });

    [Theory]
    [InlineData("larger")]
    [InlineData("folder")]
    [InlineData("pipe")]
    public void A_revive_plays_on_the_song_it_loaded_whatever_has_since_taken_the_place_of_its_file(string kind) =>
        Sandbox.Run(game =>
        {
            Boot(game, isNative: true, document => document.Classic());
            var song = new TestTrack(seconds: 9).Wall(6, height: 2).WithTone();
            game.Load(song);
            game.PlayTo(2);

            // A song of this machine is played from its own file.
            string played = new Uri(song.mp3).LocalPath;
            File.Delete(played);
            // TryPut makes the folder or the pipe; a kind it does not make, such as "larger",
            // becomes a file past the limit for song audio.
            if (!SpecialFiles.TryPut(played, kind))
                SpecialFiles.MakeLargerThan(played, FileLimits.SongAudio);

            Assert.False(game.PlayOut());
            game.Press("REVIVE");
            game.WatchAd();
            game.Until(() => game.RunState == GameState.READY);
            game.StartRun();
            Assert.Equal(TestTone.Hertz, Recording.Of(game, 1).Hertz, 3f);
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_endless_lap_at_one_and_a_half_times_the_speed_keeps_the_pitch(bool isNative) => Sandbox.Run(game =>
    {
        Boot(game, isNative);
        // The cap equals one step of the increase, so the second lap runs at exactly one and a
        // half times the speed.
        var song = new TestTrack(seconds: 6).Diamond(2).WithTone();
        (song.increaseSpeed, song.maxSpeed) = (1.5f, 1.5f * song.speed);
        UserDataService.Instance.CompleteLevel(song.ID);
        game.Load(song);
        game.PlayToLap(2);

        game.Run(0.2f);
        var (songBefore, realBefore) = (Song.Time, game.Host.RealTime);
        Assert.Equal(TestTone.Hertz, Recording.Of(game, 2).Hertz, 7f);
        // The recording moves the game on, so both clocks have advanced: for 2 seconds of real
        // time the song must have gone about 3.
        Assert.Equal(1.5, (Song.Time - songBefore) / (game.Host.RealTime - realBefore), 0.02);
    });

    [Fact]
    public void The_low_latency_player_gets_its_values_clamped_and_keeps_the_pitch_at_any_speed() => Sandbox.Run(game =>
    {
        var tone = AudioClip.Read(TestTone.Mp3);
        SP.Init(verboseLog: false);
        // Set while no audio is open, the position reads 0 after opening. Set to 300 with the tone
        // open, it stops at the tone's length, and opening again keeps it.
        SP.playingPosition = 5;
        SP.OpenAudio("tone.mp3", tone, setSpeed: 1, setPreservePitch: true);
        Assert.Equal((0, TestTone.Seconds), (SP.playingPosition, SP.duration));

        SP.playingPosition = 300;
        SP.OpenAudio("tone.mp3", tone);
        Assert.Equal(TestTone.Seconds, SP.playingPosition);

        // Speeds are held between 1 and 4: 0.5 becomes 1, 2.5 stays and 5 becomes 4.
        foreach (var (asked, given) in new[] { (0.5f, 1f), (2.5f, 2.5f), (5, 4) })
        {
            (SP.playingSpeed, SP.playingPosition) = (asked, 0);
            SP.SPPlay();
            Assert.Equal(TestTone.Hertz, Recording.Of(game, 1).Hertz, 5f);
            // The place reached grows with the speed actually used: 1.2 at speed 1, 3 at 2.5 and
            // 4.8 at 4.
            Assert.Equal(1.2f * given, SP.playingPosition, 0.15f);
        }
    });
}
