/*
 * Gives AudioPlayer a component through which to drive the static state in SP. Volume, speed,
 * pitch mode and seeks go through SP's properties, which clamp or compare them, while play and
 * pause go straight to the player. It holds no song of its own, so two instances would control the
 * same one.
 */
namespace Tarvello.Game;

/// <summary>The song player's bridge to the low-latency player.</summary>
public sealed class SPNativeAudio : Component
{
    /// <summary>
    /// Static like the state in SP, so a second component does not initialise the player again.
    /// </summary>
    static bool inited;

    public void Init()
    {
        if (inited)
            return;

        inited = true;
        SP.Init(verboseLog: false);
    }

    public void OpenAudio(string? filePath, AudioClip? clip, float? setSpeed = null, bool? setPreservePitch = null) =>
        SP.OpenAudio(filePath, clip, setSpeed, setPreservePitch);

    public void CloseAudio() => SP.CloseAudio();

    public float GetClipLength() => Math.Max(SP.duration, 0);

    public float GetCurrentVolume() => SP.volume;

    public float GetCurrentTimeInClip() => SP.playingPosition;

    public bool IsPlay() => SP.isPlaying;

    public void SetPlayOrPause(bool isPlay) => SP.SPSetPlayPause(isPlay);

    public void SetPlayingSpeed(float speed) => SP.playingSpeed = speed;

    /// <summary>
    /// Inverted: false here turns pitch preservation on.
    /// </summary>
    public void SetChangePitch(bool value) => SP.preservePitch = !value;

    public void SetVolume(float volume) => SP.volume = volume;

    public void Seek(float second) => SP.playingPosition = second;

    public void EndInterrupt() => SP.SPEndInterrupt();

    public void PlayMuteAtStart()
    {
        Seek(0);
        SP.SPPause();
    }

    /// <summary>
    /// Playing comes last, so the sound starts with its speed, volume and position already set.
    /// </summary>
    public void PlayAtPostion(float second, float volume, float speed)
    {
        PlayChangeSpeedAndVolume(volume, speed);
        Seek(second);
        SP.SPPlay();
    }

    public void PlayChangeSpeedAndVolume(float volume, float speed)
    {
        SetPlayingSpeed(speed);
        SetVolume(volume);
    }

    /// <summary>The output restarts by itself, so there is nothing to do.</summary>
    public void OnAVRestart()
    {
    }
}
