namespace Tarvello.Authoring;

/// <summary>A two-pole stereo filter that stays stable while its cutoff sweeps.</summary>
/// <param name="resonance">0.7 is flat; more rings at the cutoff.</param>
sealed class Filter(float resonance = 0.707f)
{
    const float Highest = 19000;

    readonly float damping = 1 / resonance;
    Vector2 bandState, lowState, band, low;
    float tunedTo, slope;

    public Vector2 Low(Vector2 input, float hertz)
    {
        Feed(input, hertz);
        return low;
    }

    public Vector2 Band(Vector2 input, float hertz)
    {
        Feed(input, hertz);
        return band * damping;
    }

    public Vector2 High(Vector2 input, float hertz) => input - Band(input, hertz) - low;

    public float Low(float input, float hertz) => Low(new Vector2(input), hertz).X;

    public float Band(float input, float hertz) => Band(new Vector2(input), hertz).X;

    public float High(float input, float hertz) => High(new Vector2(input), hertz).X;

    void Feed(Vector2 input, float hertz)
    {
        if (hertz != tunedTo)
            (tunedTo, slope) = (hertz, MathF.Tan(MathF.PI * Math.Min(hertz, Highest) * Tape.Tick));

        // The offset keeps a dying tail out of the processor's slow, tiny numbers.
        band = (bandState + slope * (input + new Vector2(1e-15f) - lowState)) / (1 + slope * (slope + damping));
        low = lowState + slope * band;
        (bandState, lowState) = (2 * band - bandState, 2 * low - lowState);
    }
}
