namespace Tarvello.Authoring;

enum Wave { Sine, Triangle, Saw, Square, Pulse }

/// <summary>A waveform whose jumps are rounded off, so that high notes do not alias.</summary>
sealed class Oscillator(Wave wave = Wave.Sine, float phase = 0)
{
    const float PulseWidth = 0.25f;

    /// <param name="bend">Added to a sine's phase, in radians.</param>
    public float Next(float hertz, float bend = 0)
    {
        float step = hertz * Tape.Tick, value = wave switch
        {
            Wave.Sine => MathF.Sin(MathF.Tau * phase + bend),
            Wave.Triangle => 4 * Math.Abs((phase + 0.75f) % 1 - 0.5f) - 1,
            Wave.Saw => Saw(phase, step),
            _ => Saw(phase, step) - Saw((phase + (wave == Wave.Square ? 0.5f : PulseWidth)) % 1, step),
        };
        phase = (phase + step) % 1;
        return value;
    }

    static float Saw(float phase, float step)
    {
        float after = Math.Max(0, 1 - phase / step), before = Math.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }
}
