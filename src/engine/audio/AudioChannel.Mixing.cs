namespace Tarvello.Engine;

// The mixer's side of a channel.
public sealed partial class AudioChannel
{
    internal void Render(Span<float> block)
    {
        block.Clear();
        float gain = Mute ? 0 : Volume;
        if (gain == 0 && appliedGain == 0)
        {
            Skip(block.Length / 2);
            return;
        }

        silentSeconds += block.Length / 2.0 / AudioMixer.SampleRate;
        if (status == Status.Playing)
            voice.AddTo(block, Pitch, Loop);
        for (int i = 0; i < oneShotCount && !areOneShotsPaused; i++)
            oneShots[i].AddTo(block, Pitch, loop: false);

        // A change of volume is spread over the block, or it would click.
        float step = (gain - appliedGain) / block.Length;
        for (int i = 0; i < block.Length; i++)
            block[i] *= appliedGain + step * i;
        appliedGain = gain;

        foreach (var effect in effects)
            effect.Process(block);
    }

    internal void Skip(long frames)
    {
        silentSeconds += (double)frames / AudioMixer.SampleRate;
        if (status == Status.Playing)
            voice.Skip(frames, Pitch);
        for (int i = 0; i < oneShotCount && !areOneShotsPaused; i++)
            oneShots[i].Skip(frames, Pitch);
    }

    /// <summary>
    /// Moves the heard position, given how far the mixer is ahead of the ear. False once the channel is silent.
    /// </summary>
    internal bool Follow(double leadSeconds)
    {
        if (status == Status.Playing)
        {
            Prepare(voice.Clip);
            double position = Math.Max(heard, voice.Cursor - leadSeconds * Pitch);
            isSought &= position == heard;
            heard = position;
            if (Clip is null || (!Loop && heard >= voice.Clip.Length))
                status = Status.Ended;
        }

        for (int i = oneShotCount - 1; i >= 0; i--)
        {
            if (oneShots[i].Cursor >= oneShots[i].Clip.Length)
                RemoveOneShot(i);
        }

        if (IsPlaying)
            silentSeconds = 0;
        return IsPlaying || (effects.Count > 0 && silentSeconds < EffectTailSeconds);
    }
}
