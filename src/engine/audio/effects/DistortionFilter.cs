/*
 * Squashes each sample towards full scale by a fixed curve, keeping nothing from one sample to the
 * next.
 */
namespace Tarvello.Engine;

public sealed class DistortionFilter : AudioFilter
{
    const float MostDrive = 60;

    /// <summary>From 0, clean, to 1.</summary>
    public float Level { get; set; } = 0.5f;

    protected override float Filter(float sample, int side)
    {
        float drive = MostDrive * Level * Level;
        // At Level 0.5 the drive is 15, so 0.1 becomes 0.64 while 1 stays 1.
        return sample * (1 + drive) / (1 + drive * Math.Abs(sample));
    }
}
