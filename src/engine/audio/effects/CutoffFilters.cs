/*
 * Runs each stereo side through a second-order filter of its own, because such a filter remembers
 * earlier samples. Setting CutoffFrequency has the subclass's Design build a new pair, which
 * Filter picks from by side.
 */
using BiQuad = NWaves.Filters.BiQuad;

namespace Tarvello.Engine;

/// <summary>A filter that takes away everything on one side of a frequency.</summary>
public abstract class CutoffFilter : AudioFilter
{
    const float Lowest = 10, Highest = 22000;
    const double FlatResponse = 0.7071;

    volatile BiQuad.BiQuadFilter[] sides = [];

    /// <summary>
    /// Runs Design before a subclass's constructor body, so Design must not rely on anything set
    /// there.
    /// </summary>
    protected CutoffFilter() => CutoffFrequency = 5000;

    /// <summary>In hertz.</summary>
    public float CutoffFrequency
    {
        get;
        set
        {
            field = Math.Clamp(value, Lowest, Highest);
            // A fraction of the sample rate: 5000 Hz gives about 0.113, and Highest stays just
            // under the limit of 0.5.
            double cutoff = field / AudioMixer.SampleRate;
            // Both sides are swapped in one write, so a reader on another thread gets a complete
            // pair, old or new.
            sides = [Design(cutoff, FlatResponse), Design(cutoff, FlatResponse)];
        }
    }

    private protected abstract BiQuad.BiQuadFilter Design(double cutoff, double resonance);

    protected override float Filter(float sample, int side) => sides[side].Process(sample);
}

public sealed class LowPassFilter : CutoffFilter
{
    private protected override BiQuad.BiQuadFilter Design(double cutoff, double resonance) =>
        new BiQuad.LowPassFilter(cutoff, resonance);
}

public sealed class HighPassFilter : CutoffFilter
{
    private protected override BiQuad.BiQuadFilter Design(double cutoff, double resonance) =>
        new BiQuad.HighPassFilter(cutoff, resonance);
}
