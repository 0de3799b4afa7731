/*
 * Creates the scene objects that play sound: the song player, the sound manager, the effects
 * controller, and the menu music with a song preview beneath it. Build makes them in one pass and
 * loads the effects through Clip, which throws if a sound is missing, so a missing effect stops
 * Build before the menu music is made.
 */
namespace Tarvello.Content;

/// <summary>The boot scene's long-lived players of songs and sounds.</summary>
public static class SoundObjects
{
    const int SlideSounds = 3;
    const float MenuMusicVolume = 0.6f;
    const float PreviewVolume = 0.85f;

    static readonly string[] Effects =
    [
        SoundName.ButtonClick, SoundName.ButtonClick_Play, SoundName.CollectHeels, SoundName.CollectDiamond, SoundName.DropHeel,
        SoundName.Death, SoundName.Death2, SoundName.SFXendgame, SoundName.SFXendgameYatch, SoundName.Click_Unlock,
        SoundName.After_Random,
    ];

    public static void Build()
    {
        var song = new SceneObject("AudioPlayer");
        song.Add(new AudioPlayer
        {
            audioSource = song.Add<AudioSource>(),
            mixer = new AudioGroup(AudioPlayer.PitchShiftParameter),
        });

        new SceneObject("SoundManager").Add(new SoundManagerBase
        {
            audioMixer = new AudioGroup(SoundManagerBase.PitchParameter),
            debugPanelTemplate = FilterPanel.Template,
        });

        // Slide clips are numbered from 1, so SlideSounds = 3 loads the prefix followed by 1, 2
        // and 3.
        new SceneObject("AudioController").Add(new AudioController
        {
            soundsFx = [.. Effects.Select(Clip)],
            slideSoundFx = [.. Enumerable.Range(1, SlideSounds).Select(number => Clip(SoundName.SlidingPrefix + number))],
        });

        var menuMusic = new SceneObject("MenuMusic");
        menuMusic.Add(new SoundInBackgroud { bgVolume = MenuMusicVolume });

        var preview = menuMusic.AddChild("SongPreview");
        preview.Add(new SongPreview { audioSource = preview.Add(new AudioSource { Volume = PreviewVolume, Loop = true }) });
    }

    public static AudioClip Clip(string name)
    {
        var clip =
            Resources.Load<AudioClip>("sounds/" + name) ?? throw new FileNotFoundException($"The sound '{name}' is missing.");
        // Names the clip without its folder, so that it carries the same text as the name it was
        // asked for by.
        clip.Name = name;
        return clip;
    }
}
