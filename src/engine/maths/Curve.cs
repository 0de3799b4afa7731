namespace Tarvello.Engine;

/// <summary>A value over time that passes smoothly through its keys, never overshoots them, and rests beyond the ends.</summary>
public sealed class Curve
{
    readonly (float Time, float Value)[] keys;
    readonly float[] slopes;

    /// <param name="keys">At least one, in rising time.</param>
    public Curve(params (float Time, float Value)[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        this.keys = keys;
        slopes = new float[keys.Length];
        if (keys.Length == 1)
            return;

        for (int i = 0; i < keys.Length; i++)
        {
            float before = Secant(Math.Max(i - 1, 0));
            float after = Secant(Math.Min(i, keys.Length - 2));
            slopes[i] = before * after > 0 ? 2 * before * after / (before + after) : 0;
        }
    }

    public static Curve Linear { get; } = new((0, 0), (1, 1));

    public int KeyCount => keys.Length;
    public float StartTime => keys[0].Time;
    public float EndTime => keys[^1].Time;

    /// <summary>Makes the curve leave its first key and reach its last one at rest.</summary>
    public bool FlatEnds { get; init; }

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        if (!(time < EndTime))
            return keys[^1].Value;

        int i = 0;
        while (time >= keys[i + 1].Time)
            i++;

        float span = keys[i + 1].Time - keys[i].Time;
        float t = (time - keys[i].Time) / span;
        float lean = t * (1 - t) * span * (Slope(i) * (1 - t) - Slope(i + 1) * t);
        return Maths.SmoothStep(keys[i].Value, keys[i + 1].Value, t) + lean;
    }

    float Slope(int i) => FlatEnds && (i == 0 || i == keys.Length - 1) ? 0 : slopes[i];

    float Secant(int i) => keys[i + 1].Time - keys[i].Time is var span and > 0 ? (keys[i + 1].Value - keys[i].Value) / span : 0;
}
