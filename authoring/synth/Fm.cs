namespace Tarvello.Authoring;

/// <summary>One sine bent by another: bells, electric pianos and rubbery basses.</summary>
/// <param name="Ratio">The bending sine's frequency against the note's. Whole numbers sound pure, others metallic.</param>
/// <param name="Depth">How bright the note starts.</param>
/// <param name="Seconds">How long it takes to mellow.</param>
sealed record Fm(float Ratio, float Depth, float Seconds) : Instrument
{
    const float LastingDepth = 0.2f;

    /// <summary>Hertz by which the two sides are apart.</summary>
    public float Shimmer { get; init; }

    protected override Func<float, float, Vector2> Start(float hertz)
    {
        Oscillator bender = new(), left = new(), right = new();
        return (time, now) =>
        {
            float bend = bender.Next(now * Ratio) * Depth * float.Lerp(LastingDepth, 1, Envelope.Fall(time, Seconds));
            return new Vector2(left.Next(now - Shimmer / 2, bend), right.Next(now + Shimmer / 2, bend));
        };
    }
}
