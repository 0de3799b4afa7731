namespace Tarvello.Authoring;

/// <summary>Something that plays pitched notes. Its level is of no account: the studio sets each part's loudness.</summary>
abstract record Instrument
{
    const float VibratoHertz = 5.5f, VibratoOnset = 0.35f, ScoopSeconds = 0.03f;

    public Envelope Envelope { get; init; } = new(0.002f, 1, 1, 0.1f);

    /// <summary>The depth, in semitones, of a vibrato that grows on held notes.</summary>
    public float Vibrato { get; init; }

    /// <summary>Semitones from below which each note slides into tune.</summary>
    public float Scoop { get; init; }

    /// <param name="pitch">In semitones; 69 is the A of 440 Hz.</param>
    public static float Hertz(float pitch) => 440 * MathF.Pow(2, (pitch - 69) / 12);

    public virtual Tape Play(int pitch, float held)
    {
        var voice = Start(Hertz(pitch));
        return Tape.Stereo(held + Envelope.Release, time => voice(time, Hertz(pitch + Bend(time))) * Envelope.At(time, held));
    }

    /// <summary>This instrument with another one playing along.</summary>
    public Instrument With(Instrument other, float gain, int octaves = 0) => new Doubled(this, other, gain, octaves);

    /// <summary>Starts a note: gives its next sample from the time and the frequency at that moment.</summary>
    protected abstract Func<float, float, Vector2> Start(float hertz);

    float Bend(float time) =>
        Vibrato * Maths.Clamp01(time / VibratoOnset - 0.5f) * MathF.Sin(MathF.Tau * VibratoHertz * time)
        - Scoop * Envelope.Fall(time, ScoopSeconds);

    sealed record Doubled(Instrument Main, Instrument Other, float Gain, int Octaves) : Instrument
    {
        public override Tape Play(int pitch, float held)
        {
            Tape main = Main.Play(pitch, held), other = Other.Play(pitch + 12 * Octaves, held);
            return new Tape(Math.Max(main.Seconds, other.Seconds)).Add(main).Add(other, gain: Gain * main.Peak / other.Peak);
        }

        protected override Func<float, float, Vector2> Start(float hertz) => Main.Start(hertz);
    }
}
