namespace Tarvello.Authoring;

/// <summary>How a note swells and dies, in seconds. It decays towards the sustain level for as long as it is held.</summary>
readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>Falls from 1 to about a third in the given time.</summary>
    public static float Fall(float time, float seconds) => time < 0 || time > 30 * seconds ? 0 : MathF.Exp(-time / seconds);

    public float At(float time, float held)
    {
        float left = 1 - Math.Max(0, time - held) / Release;
        return Math.Min(1, time / Attack) * float.Lerp(Sustain, 1, Fall(time, Decay)) * left * left;
    }
}
