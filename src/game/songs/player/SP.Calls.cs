/*
 * Forwards each call to LowLatencyPlayer unchecked and unchanged. The properties of SP add the
 * clamping and the comparison with the last value, then come through here. A setter called here
 * directly leaves the remembered value as it was: with volume at 1, SPSetVolume(0) followed by
 * volume = 1 sends nothing, and the player stays at 0.
 */
namespace Tarvello.Game;

// The player's own calls, with none of the remembered state in between.
public static partial class SP
{
    public static void SPInit() => LowLatencyPlayer.Init();
    public static void SPVerboseLog() => LowLatencyPlayer.VerboseLog();
    public static void SPOpenFile(string path, AudioClip? clip) => LowLatencyPlayer.OpenFile(path, clip);
    public static void SPCloseFile() => LowLatencyPlayer.CloseFile();
    public static bool SPIsFileOpenOK() => LowLatencyPlayer.IsFileOpenOK();
    public static bool SPIsOpeningFile() => LowLatencyPlayer.IsOpeningFile();
    public static bool SPIsOpenFileError() => LowLatencyPlayer.IsOpenFileError();
    public static void SPSetVolume(float gain) => LowLatencyPlayer.SetVolume(gain);
    public static void SPSetPreservePitch(bool preserve) => LowLatencyPlayer.SetPreservePitch(preserve);
    public static void SPSetPlayingSpeed(float speed) => LowLatencyPlayer.SetPlayingSpeed(speed);
    public static float SPGetDuration() => LowLatencyPlayer.GetDuration();
    public static bool SPIsPlaying() => LowLatencyPlayer.IsPlaying();
    public static float SPGetPlayingPosition() => LowLatencyPlayer.GetPlayingPosition();
    /// <summary>
    /// Takes the position as given. Setting playingPosition also stamps it, without which
    /// smoothPlayingPosition could run on from the old position for up to 0.1 seconds.
    /// </summary>
    public static void SPSeek(float position) => LowLatencyPlayer.Seek(position);
    public static void SPSetPlayPause(bool play) => LowLatencyPlayer.SetPlayPause(play);
    public static void SPPlay() => LowLatencyPlayer.Play();
    public static void SPPause() => LowLatencyPlayer.Pause();
    public static void SPTogglePlayPause() => LowLatencyPlayer.TogglePlayPause();
    public static void SPOnForeground() => LowLatencyPlayer.OnForeground();
    public static void SPOnBackground() => LowLatencyPlayer.OnBackground();
}
