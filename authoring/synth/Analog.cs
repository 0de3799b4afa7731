namespace Tarvello.Authoring;

/// <summary>Detuned oscillators, spread from left to right, through a low-pass filter that closes.</summary>
sealed record Analog(Wave Wave) : Instrument
{
    public int Voices { get; init; } = 1;

    /// <summary>Semitones from the middle voice to the outermost.</summary>
    public float Detune { get; init; }

    /// <summary>The level of a plain sine at the note's own pitch, which gives a bass its weight.</summary>
    public float Body { get; init; }

    public float Breath { get; init; }

    public float Cutoff { get; init; } = 12000;

    public float Resonance { get; init; } = 0.8f;

    /// <summary>Octaves above the cutoff at which the filter starts.</summary>
    public float Sweep { get; init; }

    public float SweepSeconds { get; init; } = 0.1f;

    public float Drive { get; init; }

    protected override Func<float, float, Vector2> Start(float hertz)
    {
        var noise = new Noise((int)hertz);
        var voices = Enumerable.Range(0, Voices)
            .Select(i => Voices == 1 ? 0 : 2f * i / (Voices - 1) - 1)
            .Select(place => (
                Source: new Oscillator(Wave, Voices == 1 ? 0 : Math.Abs(noise.Next())),
                Ratio: MathF.Pow(2, place * Detune / 12),
                Gains: Tape.Pan(0.85f * place) / MathF.Sqrt(Voices)))
            .ToArray();
        var (body, filter) = (new Oscillator(phase: 0.5f), new Filter(Resonance));

        return (time, now) =>
        {
            var sum = noise.Wide() * Breath;
            foreach (var (source, ratio, gains) in voices)
                sum += source.Next(now * ratio) * gains;
            sum = filter.Low(sum, Cutoff * MathF.Pow(2, Sweep * Envelope.Fall(time, SweepSeconds)));
            if (Drive > 0)
                sum = new Vector2(MathF.Tanh(sum.X * Drive), MathF.Tanh(sum.Y * Drive));
            return sum + new Vector2(body.Next(now) * Body);
        };
    }
}
