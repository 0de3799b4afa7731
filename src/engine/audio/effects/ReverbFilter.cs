/*
 * Adds the sound of a room to a stereo signal. For each block, Process turns the settings into
 * gains, filter poles and ages; for each pair of samples it folds both sides to mono, weighs three
 * bands and writes the result to one delay line. A recent point of that line gives the early
 * reflection, and an older one feeds the tank for the late sound. Both meet in wet, which Filter
 * adds to the dry sample of its side.
 */
namespace Tarvello.Engine;

public enum ReverbPreset { Off, Room, Concerthall, Cave, User }

/// <summary>
/// A room around the sound. Levels are in hundredths of a decibel (0 leaves a signal as it is), times in seconds.
/// </summary>
public sealed class ReverbFilter : AudioFilter
{
    const float LongestDelay = 0.3f;
    const float Silent = -10000;

    readonly ReverbTank tank = new();
    /// <summary>
    /// Twice the longest delay, because the late sound waits for both delays, one after the other.
    /// </summary>
    readonly DelayLine line = new(2 * LongestDelay);
    /// <summary>
    /// Carried from block to block, so that the filters run on without a jump.
    /// </summary>
    float lows, lowsAndMids;
    float dryGain, earlyGain, lateGain, lowGain, highGain, lowPole, highPole;
    int earlyAge, lateAge;
    Vector2 wet;

    public float DryLevel { get; set; }
    public float Room { get; set; } = -1000;
    public float RoomHF { get; set; } = -100;
    public float RoomLF { get; set; }
    public float HFReference { get; set; } = 5000;
    public float LFReference { get; set; } = 250;
    public float DecayTime { get; set; } = 1.5f;
    public float DecayHFRatio { get; set; } = 0.8f;
    public float ReflectionsLevel { get; set; } = -1200;
    public float ReflectionsDelay { get; set; } = 0.01f;
    public float ReverbLevel { get; set; } = 200;
    public float ReverbDelay { get; set; } = 0.02f;

    /// <summary>In per cent.</summary>
    public float Diffusion { get; set; } = 100;

    /// <summary>In per cent.</summary>
    public float Density { get; set; } = 100;

    /// <summary>Any preset but <see cref="ReverbPreset.User"/> replaces all the other settings.</summary>
    public ReverbPreset Preset
    {
        get;
        set
        {
            field = value;
            if (value == ReverbPreset.User)
                return;

            (DryLevel, RoomLF, HFReference, LFReference, Diffusion, Density) = (0, 0, 5000, 250, 100, 100);
            (ReflectionsLevel, ReverbLevel, ReverbDelay) = (-1200, 200, 0.02f);
            (Room, RoomHF, DecayTime, DecayHFRatio, ReflectionsDelay) = value switch
            {
                ReverbPreset.Room => (-1000f, -400f, 0.5f, 0.8f, 0.004f),
                ReverbPreset.Concerthall => (-800f, -500f, 3.5f, 0.7f, 0.02f),
                ReverbPreset.Cave => (-600f, 0f, 5f, 1f, 0.03f),
                _ => (Silent, Silent, 0.1f, 1f, 0f),
            };
        }
    } = ReverbPreset.User;

    public override void Process(Span<float> block)
    {
        (dryGain, earlyGain, lateGain) = (Gain(DryLevel), Gain(Room + ReflectionsLevel), Gain(Room + ReverbLevel));
        (lowGain, highGain, lowPole, highPole) = (Gain(RoomLF), Gain(RoomHF), Pole(LFReference), Pole(HFReference));
        earlyAge = Age(ReflectionsDelay);
        lateAge = earlyAge + Age(ReverbDelay);
        // Tune takes how much sooner the highs die, so the ratio is turned round: 0.8 gives a
        // damping of 0.2.
        tank.Tune(DecayTime, 1 - DecayHFRatio, Diffusion / 100, Density / 100);

        for (int i = 0; i < block.Length; i += 2)
        {
            float mono = (block[i] + block[i + 1]) / 2;
            lows += (mono - lows) * lowPole;
            lowsAndMids += (mono - lowsAndMids) * highPole;
            // Below the first pole, between the two, and above the second. With both gains at 1
            // the bands add up to mono again.
            line.Write(lows * lowGain + (lowsAndMids - lows) + (mono - lowsAndMids) * highGain);
            // Set before the two Filter calls, which each take their own side of it.
            wet = new Vector2(line[earlyAge] * earlyGain) + tank.Process(line[lateAge]) * lateGain;
            (block[i], block[i + 1]) = (Filter(block[i], 0), Filter(block[i + 1], 1));
        }
    }

    protected override float Filter(float sample, int side) => sample * dryGain + wet[side];

    /// <summary>
    /// 2000 is 20 dB, a factor of 10, and the most that is let through; -1000 gives about 0.32.
    /// </summary>
    static float Gain(float level) => level <= Silent ? 0 : MathF.Pow(10, Math.Min(level, 2000) / 2000);

    static float Pole(float hertz) => 1 - MathF.Exp(-MathF.Tau * Math.Max(hertz, 20) / AudioMixer.SampleRate);

    /// <summary>
    /// The clamp keeps the sum of two ages within the line.
    /// </summary>
    static int Age(float seconds) => (int)(Math.Clamp(seconds, 0, LongestDelay) * AudioMixer.SampleRate);
}
