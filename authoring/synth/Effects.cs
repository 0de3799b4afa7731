namespace Tarvello.Authoring;

/// <summary>What the studio does to a whole tape. Each changes the tape it is given.</summary>
static class Effects
{
    const float LimiterLookAhead = 0.003f, LimiterRelease = 0.07f;

    public static Tape HighPass(this Tape tape, float hertz)
    {
        var filter = new Filter();
        return tape.Change((sample, _) => filter.High(sample, hertz));
    }

    public static Tape LowPass(this Tape tape, Func<float, float> hertzAt, float resonance = 0.707f)
    {
        var filter = new Filter(resonance);
        return tape.Change((sample, time) => filter.Low(sample, hertzAt(time)));
    }

    /// <summary>Adds repeats that cross from side to side and grow duller.</summary>
    public static Tape Echo(this Tape tape, float seconds, float level, float feedback = 0.4f)
    {
        var (left, right, dull) = (new DelayLine(seconds), new DelayLine(seconds), new Filter());
        int age = (int)MathF.Round(seconds * Tape.Rate) - 1;
        return tape.Change((sample, _) =>
        {
            var repeat = dull.Low(new Vector2(left[age], right[age]), 3500);
            left.Write((sample.X + sample.Y) / 2 + repeat.Y * feedback);
            right.Write(repeat.X * MathF.Sqrt(feedback));
            return sample + repeat * level;
        });
    }

    /// <summary>Leaves only the sound of the room.</summary>
    public static Tape Room(this Tape tape, float decaySeconds)
    {
        const float FirstReflection = 0.025f;
        var (tank, delay) = (new ReverbTank(), new DelayLine(FirstReflection));
        tank.Tune(decaySeconds, damping: 0.35f, diffusion: 1, size: 1);
        return tape.HighPass(280).LowPass(_ => 7500).Change((sample, _) =>
        {
            delay.Write((sample.X + sample.Y) / 2);
            return tank.Process(delay[(int)(FirstReflection * Tape.Rate)]);
        });
    }

    /// <summary>Turns the tape down at each of the given times and lets it swell back, which makes room for the kick.</summary>
    public static Tape Duck(this Tape tape, IEnumerable<double> times, float depth, float seconds)
    {
        const int Lead = Tape.Rate / 200;
        int length = (int)(seconds * Tape.Rate);
        foreach (double time in times)
        {
            int start = (int)(time * Tape.Rate);
            for (int i = Math.Max(-Lead, -start); i < length && start + i < tape.Samples.Length; i++)
                tape.Samples[start + i] *= 1 - depth * (i < 0 ? 1 + (float)i / Lead : (1 + MathF.Cos(MathF.PI * i / length)) / 2);
        }

        return tape;
    }

    /// <summary>Keeps every peak under a ceiling, by turning down just before it and recovering after it.</summary>
    public static Tape Limit(this Tape tape, float ceiling)
    {
        var samples = tape.Samples;
        float[] gains = [.. samples.Select(sample => Math.Min(1, ceiling / Math.Max(Math.Abs(sample.X), Math.Abs(sample.Y))))];
        for (int i = gains.Length - 2; i >= 0; i--)
            gains[i] = Math.Min(gains[i], float.Lerp(gains[i + 1], 1, Tape.Tick / LimiterLookAhead));

        float gain = 1;
        for (int i = 0; i < gains.Length; i++)
            samples[i] *= gain = Math.Min(gains[i], float.Lerp(gain, 1, Tape.Tick / LimiterRelease));
        return tape;
    }

    /// <summary>
    /// Scales the tape so that its loud stretches have a loudness, in decibels below full scale as the ear weighs
    /// them.
    /// </summary>
    public static Tape Level(this Tape tape, float loudness)
    {
        const int Block = Tape.Rate * 2 / 5;
        const float PresenceLift = 0.58f, Quiet = 0.1f;
        Filter rumble = new(0.5f), presence = new(0.5f);
        float[] powers = new float[tape.Samples.Length / Block + 1];
        for (int i = 0; i < tape.Samples.Length; i++)
        {
            var heard = rumble.High(tape.Samples[i], 38);
            heard += (heard - presence.Low(heard, 3000)) * PresenceLift;
            powers[i / Block] += heard.LengthSquared() / Block;
        }

        float loudest = powers.Max();
        return loudest < 1e-12f
            ? tape
            : tape.Scale(Tape.Gain(loudness) / MathF.Sqrt(powers.Where(power => power > loudest * Quiet).Average()));
    }
}
