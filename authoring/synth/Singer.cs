namespace Tarvello.Authoring;

/// <summary>A buzz through the three resonances of a mouth, which opens from one vowel into another.</summary>
sealed record Singer(Vector3 From, Vector3 To) : Instrument
{
    public static readonly Vector3 Ah = new(850, 1250, 2900), Eh = new(600, 2100, 2900), Ee = new(380, 2600, 3200);
    public static readonly Vector3 Oh = new(520, 900, 2800), Oo = new(380, 780, 2700);

    const float OpeningSeconds = 0.07f, Doubling = 1.004f;

    protected override Func<float, float, Vector2> Start(float hertz)
    {
        Oscillator left = new(Wave.Saw), right = new(Wave.Saw), chest = new(phase: 0.5f);
        Filter first = new(3.5f), second = new(6), third = new(7);
        var noise = new Noise((int)hertz);

        return (time, now) =>
        {
            var vowel = Vector3.Lerp(To, From, Envelope.Fall(time, OpeningSeconds));
            float a = left.Next(now / Doubling), b = right.Next(now * Doubling);
            var buzz = new Vector2(a + 0.3f * b, b + 0.3f * a) + noise.Wide() * 0.12f;

            // A high voice raises its lowest resonance to the note, or the note would vanish.
            return first.Band(buzz, Math.Max(vowel.X, now)) + second.Band(buzz, vowel.Y) * 1.1f + third.Band(buzz, vowel.Z) * 0.9f
                + new Vector2(chest.Next(now) * 0.15f);
        };
    }
}
