/*
 * Plays short sounds over a fixed set of channels, each an AudioSource on a child object of its
 * own. OnStart calls InitSound, which fills soundChanels with the ids from 0 to numberOfChanels -
 * 1; before that, GetAudioSource gives null for any id. Clips are found by name in soundClips, so
 * one must be loaded before it can play. Speed changes pass through ApplySpeed, which may also
 * correct the pitch in the mixer.
 */
using static System.FormattableString;

namespace Hollen.Sound;

/// <summary>Numbered channels for short sounds, and the clips they play, by name. A missing channel or clip is ignored.</summary>
public partial class SoundManagerBase : SingletonMono<SoundManagerBase>
{
    /// <summary>The mixer's parameter that keeps a channel's pitch while its speed changes.</summary>
    public const string PitchParameter = "Master.Pitch";

    const float DistortedPitch = 0.5f;

    public int numberOfChanels = 2;
    public bool isUseMixer;
    public bool isUseMixer_2_Mixer;
    public AudioGroup? audioMixer;
    public AudioGroup? audioMixer2;

    Dictionary<int, AudioSource> soundChanels = [];
    /// <summary>
    /// One handle serves all the channels, so a new fade ends the one before it, whichever channel
    /// that ran on.
    /// </summary>
    Tween? fadePitch;

    /// <summary>
    /// Begins with empty tables, so clips loaded before this call are forgotten and have to be
    /// loaded again.
    /// </summary>
    public void InitSound()
    {
        soundChanels = [];
        soundClips = [];
        for (int i = 0; i < numberOfChanels; i++)
        {
            // With isUseMixer, each channel goes to audioMixer. With only isUseMixer_2_Mixer,
            // channel 0 goes to audioMixer and the others to audioMixer2. With neither, there is
            // no output group.
            var output = UsesFirstMixer(i) ? audioMixer : isUseMixer_2_Mixer ? audioMixer2 : null;
            soundChanels[i] = Owner.AddChild($"Channel {i}").Add(new AudioSource { Output = output, PlayOnWake = false });
        }
    }

    public AudioSource? GetAudioSource(int channelID) => soundChanels.GetValueOrDefault(channelID);

    public float GetAudioLength(int channelID) => GetAudioSource(channelID)?.Clip?.Length ?? 0;

    public bool IsPlaying(int chanelID) => GetAudioSource(chanelID)?.IsPlaying ?? false;

    public virtual void SetSoundTime(int chanelID, float timePos)
    {
        // A time at or past the end is ignored: in a clip of 2 seconds, 1.5 is set and 2 is not.
        if (GetAudioSource(chanelID) is { } channel && timePos < GetAudioLength(chanelID))
            channel.Time = timePos;
    }

    public virtual void SetSoundSpeed(int chanelID, float speed) => ApplySpeed(chanelID, speed);

    public virtual void ResetSoundSpeed(int chanelID) => ApplySpeed(chanelID, 1);

    public virtual void SetSoundOn_AllChanels() => MuteAll(false);

    public virtual void SetSoundOff_AllChanels() => MuteAll(true);

    public virtual void SetSoundOn(int chanel) => Mute(chanel, false);

    public virtual void SetSoundOff(int chanel) => Mute(chanel, true);

    public virtual void PlaySoundAt(string clipName, int chanelID, float timePos, bool isLoop)
    {
        var channel = GetAudioSource(chanelID);
        // Returns only after both checks, so one call can report a missing channel and a missing
        // clip together.
        if (channel is null)
            Log.Error(Invariant($"doesnt contain channel ID: {chanelID}"));
        var clip = FindClip(clipName);
        if (clip is null)
            Log.Error("doesnt contain clip name :" + clipName);
        if (channel is null || clip is null)
            return;

        channel.Stop();
        channel.Clip = clip;
        // Set after the clip, since it is a position within the new one.
        channel.Time = timePos;
        channel.Loop = isLoop;
        channel.Play();
    }

    /// <summary>A one-shot always goes to channel 0, over whatever plays there.</summary>
    public virtual void PlaySound(string clipName, int chanelID, bool isLoop, float vol, bool playOneShot, bool fadePitch)
    {
        if (FindClip(clipName) is not { } clip || GetAudioSource(playOneShot ? 0 : chanelID) is not { } channel)
            return;

        (channel.Pitch, channel.Volume) = (1, vol);
        if (playOneShot)
            channel.PlayOneShot(clip, vol);
        else
        {
            channel.Stop();
            (channel.Clip, channel.Loop) = (clip, isLoop);
            channel.Play();
        }

        if (fadePitch)
            FadePitch(channel, clip.Length);
    }

    public virtual void StopSound(int chanelID)
    {
        GetAudioSource(chanelID)?.Stop();
        // PlaySoundAt does not set the pitch, so a changed speed would otherwise carry over to its
        // next clip.
        ResetSoundSpeed(chanelID);
    }

    public virtual void StopAllSound()
    {
        foreach (int id in soundChanels.Keys)
            StopSound(id);
    }

    public virtual void PauseSound(int chanelID) => GetAudioSource(chanelID)?.Pause();

    public virtual void ResumeSound(int chanelID) => GetAudioSource(chanelID)?.Play();

    public virtual void ResumeSoundAt(int chanelID, float timePos)
    {
        if (GetAudioSource(chanelID) is not { } channel)
            return;

        channel.Time = timePos;
        channel.Play();
    }

    public void DistordSound(int channelID, float duration)
    {
        if (GetAudioSource(channelID) is not { } channel)
            return;

        // Remembered for the end: from 1 the pitch glides down to 0.5, then jumps back to 1.
        float before = channel.Pitch;
        Tween.To(before, DistortedPitch, duration, pitch => channel.Pitch = pitch).OnComplete(() => channel.Pitch = before);
    }

    protected override void OnStart() => InitSound();

    bool UsesFirstMixer(int channelId) => isUseMixer || (isUseMixer_2_Mixer && channelId == 0);

    void ApplySpeed(int channelId, float speed)
    {
        if (GetAudioSource(channelId) is not { } channel)
            return;

        channel.Pitch = speed;
        // A higher speed also raises the pitch, so the mixer gets the inverse: speed 2 sends 0.5.
        // Channels outside the first mixer get no correction, and their pitch moves with their
        // speed.
        if (UsesFirstMixer(channelId))
            channel.Output?.SetFloat(PitchParameter, 1 / speed);
    }

    void Mute(int channelId, bool mute)
    {
        if (GetAudioSource(channelId) is { } channel)
            channel.Mute = mute;
        else
            Log.Error("Sound chanel is invalid");
    }

    void MuteAll(bool mute)
    {
        foreach (var channel in soundChanels.Values)
            channel.Mute = mute;
    }

    void FadePitch(AudioSource channel, float duration)
    {
        Log.Info(Invariant($"FadePitch::{duration}"));
        fadePitch?.Kill();
        float from = channel.Pitch;
        channel.Pitch = 1;
        // One value drives both, so at 0.5 pitch and volume are each 0.5. The end leaves the
        // channel silent at normal pitch; PlaySound sets the volume again before it plays.
        fadePitch = Tween.To(from, 0f, duration, value => (channel.Pitch, channel.Volume) = (value, Maths.Clamp01(value)))
            .OnComplete(() => (channel.Volume, channel.Pitch) = (0, 1));
    }
}
