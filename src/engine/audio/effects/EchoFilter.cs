/*
 * Repeats the sound by keeping, for each side, a delay line that holds the input plus its own
 * faded past, so that each echo breeds the next.
 */
namespace Tarvello.Engine;

public sealed class EchoFilter : AudioFilter
{
    const float ShortestDelay = 10, LongestDelay = 5000;

    readonly DelayLine[] lines = [new(LongestDelay / 1000), new(LongestDelay / 1000)];

    /// <summary>In milliseconds.</summary>
    public float Delay { get; set => field = Math.Clamp(value, ShortestDelay, LongestDelay); } = 500;

    /// <summary>How loud each echo is against the one before it.</summary>
    public float DecayRatio { get; set => field = Math.Clamp(value, 0, 1); } = 0.5f;

    public float DryMix { get; set; } = 1;

    public float WetMix { get; set; } = 1;

    protected override float Filter(float sample, int side)
    {
        // Read before this sample is written, so the echo is one sample older than the index says.
        float echo = lines[side][(int)(Delay * SamplesPerMillisecond)];
        // The mixes stay out of the loop: at a DecayRatio of 0.5 the echoes run 1, 0.5, 0.25,
        // whatever WetMix is.
        lines[side].Write(sample + echo * DecayRatio);
        return sample * DryMix + echo * WetMix;
    }
}
