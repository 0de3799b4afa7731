namespace Tarvello.Engine;

/// <summary>The late sound of a room: delay lines that feed each other, behind a few all-passes that smear the input.</summary>
public sealed class ReverbTank
{
    // Lengths in samples, with no common factors, so that the echoes never line up.
    static readonly int[] LoopLengths = [1153, 1399, 1667, 1973, 2311, 2693, 3079, 3547];
    static readonly int[] SmearLengths = [142, 379, 107, 277];

    readonly DelayLine[] loops = [.. LoopLengths.Select(_ => new DelayLine(0.09f))];
    readonly DelayLine[] smears = [.. SmearLengths.Select(_ => new DelayLine(0.01f))];
    readonly float[] gains = new float[LoopLengths.Length];
    readonly float[] damped = new float[LoopLengths.Length];
    float size, damping, diffusion;

    public ReverbTank() => Tune(decaySeconds: 1.5f, damping: 0.3f, diffusion: 1, size: 1);

    /// <summary>
    /// Sets the time to fall by 60 dB, and from 0 to 1: how much sooner the highs die, the smearing, the room's
    /// size.
    /// </summary>
    public void Tune(float decaySeconds, float damping, float diffusion, float size)
    {
        this.size = Math.Clamp(size, 0.1f, 1);
        this.damping = Math.Clamp(damping, 0, 0.95f);
        this.diffusion = 0.7f * Math.Clamp(diffusion, 0, 1);
        for (int i = 0; i < gains.Length; i++)
            gains[i] = MathF.Pow(0.001f, LoopLengths[i] * this.size / (Math.Max(decaySeconds, 0.1f) * AudioMixer.SampleRate));
    }

    /// <summary>Takes one sample; gives the room's left and right.</summary>
    public Vector2 Process(float sample)
    {
        // The offset keeps a dying tail out of the processor's slow, tiny numbers.
        sample += 1e-15f;
        for (int i = 0; i < smears.Length; i++)
        {
            float delayed = smears[i][SmearLengths[i]], fed = sample + delayed * diffusion;
            smears[i].Write(fed);
            sample = delayed - fed * diffusion;
        }

        float sum = 0;
        for (int i = 0; i < loops.Length; i++)
            sum += damped[i] = float.Lerp(loops[i][(int)(LoopLengths[i] * size)] * gains[i], damped[i], damping);

        float reflection = sum * 2 / loops.Length;
        for (int i = 0; i < loops.Length; i++)
            loops[i].Write(damped[(i + 1) % loops.Length] - reflection + (i % 3 == 0 ? -sample : sample));

        var room = new Vector2(damped[0] - damped[2] + damped[4] - damped[6], damped[1] - damped[3] + damped[5] - damped[7]);
        return room * 0.25f;
    }
}
