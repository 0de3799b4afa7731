/*
 * Checks the sound effects, the filters and the menu's music by listening to what the mixer puts
 * out. Some tests hook AudioMixer.Listener to follow the peak, and others take a recording and
 * compare its level or pitch with the test tone's. Whatever else could sound is stopped or turned
 * off first, since a recording holds the whole mix.
 */
using Hollen.Sound;

namespace Tarvello.Game.Tests;

public class SoundTests
{
    static AudioController Effects => AudioController.instance;
    static SoundManagerBase Manager => SoundManagerBase.Instance;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_effect_is_heard_unless_sound_is_off(bool inSoundTests) => Sandbox.Run(game =>
    {
        game.BootForTrack(edit: inSoundTests ? document => document.Force("AB_SFX_DIE").Force("AB_ENDING_SFX") : null);
        // Built after the boot, because each entry is bound to the controller that exists at that
        // moment. Slide is listed seven times so that successive slides are heard as well.
        Action[] effects =
        [
            Effects.ButtonClick, Effects.ButtonClick_Play, Effects.Dead, Effects.Unlock, Effects.AfterRandom,
            Effects.CollectHeels, Effects.Win, Effects.DropHeels, Effects.CollectDiamond, .. Enumerable.Repeat(Effects.Slide, 7),
        ];
        float peak = 0;
        AudioMixer.Listener = block => peak = Math.Max(peak, block.ToArray().Max());

        foreach (bool isOn in new[] { true, false })
        {
            Assert.All(effects, play =>
            {
                // The win sound is stopped before the peak is reset, or its tail would be measured
                // as part of the next effect.
                Effects.StopWin();
                (GameManager.enableSoundEffect, peak) = (isOn, 0);
                play();
                game.Run(0.3f);
                // With sound on, the peak must be audible yet clear of full scale; with sound off
                // it must be exactly 0.
                Assert.InRange(peak, isOn ? 0.08f : 0, isOn ? 0.7f : 0);
            });
        }
    });

    [Fact]
    public void A_run_decodes_its_effects_beforehand_so_that_playing_one_in_it_makes_next_to_no_garbage() => Sandbox.Run(game =>
    {
        AudioMixer.Listener = static _ => { };
        game.BootForTrack();
        game.Load(new TestTrack(seconds: 5));
        // A full sample array, frames times channels, shows that the clip is decoded before the
        // run starts.
        Assert.All([.. Effects.soundsFx, .. Effects.slideSoundFx],
            clip => Assert.Equal(clip.Frames * clip.Channels, clip.Samples.Length));

        // The count is of this thread alone and taken just before the two effects, which together
        // may allocate at most 1024 bytes.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Effects.Win();
        Effects.DropHeels();
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1024);
    });

    [Fact]
    public void The_developer_s_filters_change_a_channel_until_they_are_removed() => Sandbox.Run(game =>
    {
        game.BootForTrack();
        Manager.StopAllSound();
        Manager.LoadSound("tone", TestTone.Clip());
        Manager.PlaySound("tone", 0, isLoop: true, vol: 1, playOneShot: false, fadePitch: false);
        Manager.enableDebugButton = true;
        GameManager.enableSoundEffect = false;
        // The tone without filters, against which each later recording is measured.
        float plain = Recording.Of(game, 0.5f).Level;
        // Changed means that the level differs from the plain one by more than 3 percent: a ratio
        // of 0.9 counts, 1.01 does not. A difference of 3 times the plain level or more does not
        // count either.
        void Expect(bool isChanged) =>
            Assert.Equal(isChanged, Math.Abs(Recording.Of(game, 1).Level / plain - 1) is > 0.03f and < 3);

        foreach (var kind in new[] { FilterEnum.LOWPASS, FilterEnum.ECHO, FilterEnum.CHORUS, FilterEnum.REVERB })
        {
            game.Press($"Set {kind}");
            Expect(isChanged: true);
            game.Press($"Remove {kind}");
            Expect(isChanged: false);
        }

        foreach (var apply in new Action[] { () => Manager.ApplyHighpass(0, 2000), () => Manager.ApplyDistortion(0, 3) })
        {
            apply();
            Expect(isChanged: true);
            // Clears the channel, so that the next filter is measured by itself.
            Manager.RemoveAllFilters(0);
        }
    });

    [Fact]
    public void The_menu_plays_the_last_song_after_a_restart_and_gives_way_to_a_preview()
    {
        using var box = new Sandbox();
        box.Launch(game =>
        {
            game.BootForTrack(edit: document => document.Classic());
            Assert.Equal(0, Recording.Of(game, 1).Level);
            // Loading a song is what the second launch depends on: it runs in the same box and so
            // finds this song as the last one played.
            game.Load(new TestTrack(seconds: 5).WithTone());
        });
        box.Launch(game =>
        {
            game.BootForTrack(edit: document => document.Classic());
            game.Run(2);
            Assert.Equal(TestTone.Hertz, Recording.Of(game, 1).Hertz, 3f);

            List<string> outcomes = [];
            void Preview(SongData song) =>
                SongPreview.Preview(song, () => outcomes.Add(song.mp3), () => outcomes.Add("error"));
            var songs = ConfigManager.Instance.Songs!.LevelSongs;
            Preview(songs[1]);
            // Asked for right after the first, this preview replaces it, so the outcomes hold only
            // the second song and nothing for the first.
            Preview(songs[2]);
            Assert.InRange(Recording.Of(game, 2).Level, 0.03f, 1);

            SongPreview.StopPreview(resumeBG: false);
            // Three bytes are no audio, so the error callback must run. As the background music
            // was not resumed, silence is expected.
            Preview(OwnSongs.Write(null, ".json", [1, 2, 3]));
            Assert.Equal(0, Recording.Of(game, 1).Level);
            Assert.Equal([songs[2].mp3, "error"], outcomes);
        });
    }

    /// <summary>
    /// A file of exactly the limit still plays; one byte more and the menu stays silent, which
    /// reads as 0 hertz.
    /// </summary>
    [Theory]
    [InlineData(0, TestTone.Hertz)]
    [InlineData(1, 0)]
    public void The_menu_plays_the_last_song_only_if_its_file_keeps_within_a_song_s_limit(int past, float hertz) =>
        Sandbox.Run(game =>
        {
            string path = Path.Combine(App.DataFolder, "last.wav");
            File.WriteAllBytes(path, TestSound.Wav(3, time => 0.5f * MathF.Sin(2 * MathF.PI * TestTone.Hertz * time)));
            // Lengthening the file leaves the sound at its start as it was, so only the size can
            // decide.
            using (var file = File.OpenWrite(path))
                file.SetLength(FileLimits.SongAudio + past);
            // Set by hand before the boot, in place of having played a song.
            Preferences.SetString(SoundInBackgroud.LAST_PATH_SONG_PLAYED, path);

            game.BootForTrack(edit: document => document.Classic());
            game.Run(2);
            Assert.Equal(hertz, Recording.Of(game, 1).Hertz, 3f);
        });
}
