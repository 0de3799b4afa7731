namespace Tarvello.Authoring;

/// <summary>A stretch of stereo sound: X is the left side and Y the right.</summary>
sealed class Tape(double seconds)
{
    public const int Rate = AudioMixer.SampleRate;
    public const float Tick = 1f / Rate;

    // A sound that just stopped would click.
    const float EndFade = 0.008f;

    public Vector2[] Samples { get; } = new Vector2[(int)(seconds * Rate)];

    public double Seconds => (double)Samples.Length / Rate;

    public float Peak => Samples.Max(sample => Math.Max(Math.Abs(sample.X), Math.Abs(sample.Y)));

    /// <summary>Records a sound from its value at each moment, which is asked for in order.</summary>
    public static Tape Stereo(float seconds, Func<float, Vector2> at) =>
        new Tape(seconds).Change((_, time) => at(time) * Math.Min(1, (seconds - time) / EndFade));

    public static Tape Mono(float seconds, Func<float, float> at) => Stereo(seconds, time => new Vector2(at(time)));

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>The gains of both sides, for a place from -1 (left) to 1 (right).</summary>
    public static Vector2 Pan(float place) => new(MathF.Sqrt(1 - place), MathF.Sqrt(1 + place));

    /// <summary>Mixes a sound in. What would lie outside this tape is lost.</summary>
    public Tape Add(Tape sound, double at = 0, float gain = 1, float pan = 0)
    {
        int start = (int)Math.Round(at * Rate);
        var gains = Pan(pan) * gain;
        for (int i = Math.Max(0, -start); i < sound.Samples.Length && start + i < Samples.Length; i++)
            Samples[start + i] += sound.Samples[i] * gains;
        return this;
    }

    /// <summary>Replaces each sample, in order, given its value and its time.</summary>
    public Tape Change(Func<Vector2, float, Vector2> change)
    {
        for (int i = 0; i < Samples.Length; i++)
            Samples[i] = change(Samples[i], (float)((double)i / Rate));
        return this;
    }

    public Tape Scale(float gain) => Change((sample, _) => sample * gain);

    public Tape Copy() => new Tape(Seconds).Add(this);
}
