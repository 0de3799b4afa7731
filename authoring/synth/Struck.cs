namespace Tarvello.Authoring;

/// <summary>One way in which a body rings: its frequency against the note's, its level and how long it lasts.</summary>
readonly record struct Overtone(float Ratio, float Gain, float Seconds);

/// <summary>A bar, a pan or a string that is struck and left to ring.</summary>
sealed record Struck(params Overtone[] Overtones) : Instrument
{
    const float HighestHeard = 15000, KnockSeconds = 0.006f;

    /// <summary>The level of the mallet's or the finger's own noise.</summary>
    public float Knock { get; init; } = 0.2f;

    /// <summary>The share by which a second, slightly mistuned copy beats against each overtone.</summary>
    public float Beating { get; init; }

    /// <param name="struckAt">Where along its length; the nearer the end, the brighter.</param>
    /// <param name="stiffness">Stretches the overtones apart, as in a piano's wire.</param>
    public static Struck String(float struckAt, float seconds, float damping, float stiffness = 0) => new(
    [
        .. Enumerable.Range(1, 28).Select(n => new Overtone(
            n * MathF.Sqrt(1 + stiffness * n * n),
            MathF.Sin(MathF.PI * n * struckAt) / MathF.Pow(n, 1.35f) / MathF.Sin(MathF.PI * struckAt),
            seconds / (1 + damping * (n - 1)))),
    ]);

    protected override Func<float, float, Vector2> Start(float hertz)
    {
        var overtones = Overtones.Where(overtone => overtone.Ratio * hertz < HighestHeard).ToArray();
        Complex Turn(Overtone overtone, float mistuning) => Complex.FromPolarCoordinates(
            Math.Exp(-Tape.Tick / overtone.Seconds), Math.Tau * hertz * overtone.Ratio * (1 + mistuning) * Tape.Tick);

        // Each overtone is a point that circles and spirals inwards, once for each side.
        var turns =
            overtones.SelectMany(overtone => new[] { Turn(overtone, -Beating / 2), Turn(overtone, Beating / 2) }).ToArray();
        var points = overtones.SelectMany(overtone => new Complex[] { overtone.Gain, overtone.Gain }).ToArray();
        var (noise, filter) = (new Noise((int)hertz), new Filter());

        return (time, _) =>
        {
            double first = 0, second = 0;
            for (int i = 0; i < points.Length; i += 2)
            {
                first += (points[i] *= turns[i]).Imaginary;
                second += (points[i + 1] *= turns[i + 1]).Imaginary;
            }

            float knock = 3 * Knock * filter.Band(noise.Next(), 2500) * Envelope.Fall(time, KnockSeconds);
            return new Vector2(float.Lerp((float)first, (float)second, 0.2f), float.Lerp((float)first, (float)second, 0.6f))
                + new Vector2(knock);
        };
    }
}
