namespace Tarvello.Engine;

/// <summary>An effect on the audio source of the same object, for as long as the filter is switched on.</summary>
public abstract class AudioFilter : Component, IAudioEffect
{
    protected const float SamplesPerMillisecond = AudioMixer.SampleRate / 1000f;

    AudioChannel? channel;

    public virtual void Process(Span<float> block)
    {
        for (int i = 0; i < block.Length; i++)
            block[i] = Filter(block[i], side: i & 1);
    }

    /// <summary>Filters one sample of the left (0) or the right (1) side.</summary>
    protected abstract float Filter(float sample, int side);

    protected override void OnEnable()
    {
        channel = Owner.Get<AudioSource>()?.Channel;
        channel?.AddEffect(this);
    }

    protected override void OnDisable() => channel?.RemoveEffect(this);
}
