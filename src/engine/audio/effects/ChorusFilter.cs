namespace Tarvello.Engine;

/// <summary>Three copies of the signal whose delays waver a quarter of a cycle apart.</summary>
public sealed class ChorusFilter : AudioFilter
{
    const float LongestDelay = 100;

    readonly DelayLine[] lines = [new(2 * LongestDelay / 1000), new(2 * LongestDelay / 1000)];
    float phase;

    public float DryMix { get; set; } = 0.5f;

    public float WetMix1 { get; set; } = 0.5f;

    public float WetMix2 { get; set; } = 0.5f;

    public float WetMix3 { get; set; } = 0.5f;

    /// <summary>In milliseconds.</summary>
    public float Delay { get; set => field = Math.Clamp(value, 0, LongestDelay); } = 40;

    /// <summary>In hertz.</summary>
    public float Rate { get; set; } = 0.8f;

    /// <summary>The share of the delay by which it wavers.</summary>
    public float Depth { get; set => field = Math.Clamp(value, 0, 1); } = 0.03f;

    protected override float Filter(float sample, int side)
    {
        if (side == 0)
            phase = (phase + Rate / AudioMixer.SampleRate) % 1;

        var line = lines[side];
        line.Write(sample);
        return sample * DryMix + Copy(line, 0) * WetMix1 + Copy(line, 0.25f) * WetMix2 + Copy(line, 0.5f) * WetMix3;
    }

    float Copy(DelayLine line, float phaseOffset) =>
        line.Read(Delay * SamplesPerMillisecond * (1 + Depth * MathF.Sin(MathF.Tau * (phase + phaseOffset))));
}
