namespace Tarvello.Engine;

/// <summary>
/// One strip of the mixer: a clip that can be paused and sought, any number of one-shots over it, and effects.
/// Use it from the main thread. Scenes hold one through an <see cref="AudioSource"/>.
/// </summary>
public sealed partial class AudioChannel
{
    const int MostOneShots = 24;
    const float HighestPitch = 8;

    // How long an effect's echo may ring after the last sound.
    const float EffectTailSeconds = 10;

    readonly Voice[] oneShots = new Voice[MostOneShots];
    readonly List<IAudioEffect> effects = [];
    int oneShotCount;
    bool areOneShotsPaused;
    Voice voice;
    Status status;
    double heard;
    bool isSought;
    float appliedGain;
    double silentSeconds;

    enum Status { Stopped, Playing, Paused, Ended }

    /// <summary>Changing the clip stops the one before it.</summary>
    public AudioClip? Clip
    {
        get => field.Exists() ? field : null;
        set
        {
            if (field == value)
                return;

            lock (AudioMixer.Gate)
            {
                (field, status, heard, isSought) = (value, Status.Stopped, 0, false);
                voice = value is null ? default : new Voice(value, 1);
            }
        }
    }

    public float Volume { get; set => field = Sanitised(value, 1); } = 1;

    /// <summary>Speed and pitch together, as on a tape.</summary>
    public float Pitch { get; set => field = Sanitised(value, HighestPitch); } = 1;

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    public AudioGroup? Output { get; set; }

    public bool IsPlaying => status == Status.Playing || (oneShotCount > 0 && !areOneShotsPaused);

    /// <summary>
    /// The position being heard in this frame, in seconds. It moves smoothly, goes back only when it is set or the
    /// clip loops, and rests at the clip's length at the end.
    /// </summary>
    public float Time
    {
        get => Clip is { } clip ? (float)(Loop ? heard % clip.Length : Math.Min(heard, clip.Length)) : 0;
        set
        {
            lock (AudioMixer.Gate)
                (voice.Cursor, isSought) = (heard = Sanitised(value, Clip?.Length ?? 0), true);
        }
    }

    /// <summary>Plays from where the clip was paused or has just been sought to; otherwise from its start.</summary>
    public void Play()
    {
        if (Clip is null)
            return;

        Prepare(Clip);
        lock (AudioMixer.Gate)
        {
            Wake();
            if (!isSought && status != Status.Paused)
                heard = 0;
            (voice.Cursor, status, isSought) = (heard, Status.Playing, false);
        }
    }

    public void PlayOneShot(AudioClip clip, float volumeScale = 1)
    {
        Prepare(clip);
        lock (AudioMixer.Gate)
        {
            Wake();
            if (oneShotCount == MostOneShots)
                RemoveOneShot(0);
            oneShots[oneShotCount++] = new Voice(clip, volumeScale);
        }
    }

    public void Pause()
    {
        lock (AudioMixer.Gate)
        {
            areOneShotsPaused = true;
            if (status == Status.Playing)
                status = Status.Paused;
        }
    }

    /// <summary>Goes on after a <see cref="Pause"/>, and does nothing otherwise.</summary>
    public void Resume()
    {
        lock (AudioMixer.Gate)
        {
            areOneShotsPaused = false;
            if (status == Status.Paused)
                (voice.Cursor, status, isSought) = (heard, Status.Playing, false);
            AudioMixer.Attach(this);
        }
    }

    /// <summary>Ends the clip and every one-shot, and rewinds.</summary>
    public void Stop()
    {
        lock (AudioMixer.Gate)
        {
            (status, heard, isSought, oneShotCount) = (Status.Stopped, 0, false, 0);
            Array.Clear(oneShots);
        }
    }

    public void AddEffect(IAudioEffect effect)
    {
        lock (AudioMixer.Gate)
            effects.Add(effect);
    }

    public void RemoveEffect(IAudioEffect effect)
    {
        lock (AudioMixer.Gate)
            effects.Remove(effect);
    }

    void Wake()
    {
        if (!IsPlaying)
            appliedGain = Mute ? 0 : Volume;
        areOneShotsPaused = false;
        AudioMixer.Attach(this);
    }

    void RemoveOneShot(int index)
    {
        Array.Copy(oneShots, index + 1, oneShots, index, --oneShotCount - index);
        oneShots[oneShotCount] = default;
    }

    static void Prepare(AudioClip? clip)
    {
        if (AudioMixer.IsHeard)
            clip?.Decode();
    }

    static float Sanitised(float value, float most) => value > 0 ? Math.Min(value, most) : 0;
}
