namespace Tarvello.Engine;

/// <summary>The recent past of one signal.</summary>
public sealed class DelayLine(float seconds)
{
    readonly float[] past = new float[BitOperations.RoundUpToPowerOf2((uint)(seconds * AudioMixer.SampleRate) + 2)];
    int newest;

    public void Write(float sample) => past[newest = (newest + 1) & (past.Length - 1)] = sample;

    /// <summary>The sample written so many samples before the newest.</summary>
    public float this[int age] => past[(newest - age) & (past.Length - 1)];

    public float Read(float age) => float.Lerp(this[(int)age], this[(int)age + 1], age - (int)age);
}
