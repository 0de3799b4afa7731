namespace Tarvello.Engine;

/// <summary>A scene object's channel of the mixer. It falls silent when its object is switched off.</summary>
public sealed class AudioSource : Component
{
    internal AudioChannel Channel { get; } = new();

    /// <summary>Whether the clip starts by itself whenever the source is switched on.</summary>
    public bool PlayOnWake { get; set; }

    public AudioClip? Clip { get => Channel.Clip; set => Channel.Clip = value; }

    public AudioGroup? Output { get => Channel.Output; set => Channel.Output = value; }

    public float Volume { get => Channel.Volume; set => Channel.Volume = value; }

    /// <inheritdoc cref="AudioChannel.Pitch"/>
    public float Pitch { get => Channel.Pitch; set => Channel.Pitch = value; }

    /// <inheritdoc cref="AudioChannel.Time"/>
    public float Time { get => Channel.Time; set => Channel.Time = value; }

    public bool Loop { get => Channel.Loop; set => Channel.Loop = value; }

    public bool Mute { get => Channel.Mute; set => Channel.Mute = value; }

    public bool IsPlaying => Channel.IsPlaying;

    /// <inheritdoc cref="AudioChannel.Play"/>
    public void Play() => Channel.Play();

    public void PlayOneShot(AudioClip clip, float volumeScale = 1) => Channel.PlayOneShot(clip, volumeScale);

    public void Pause() => Channel.Pause();

    /// <inheritdoc cref="AudioChannel.Resume"/>
    public void Resume() => Channel.Resume();

    /// <inheritdoc cref="AudioChannel.Stop"/>
    public void Stop() => Channel.Stop();

    protected override void OnEnable()
    {
        if (PlayOnWake)
            Play();
    }

    protected override void OnDisable() => Stop();
}
