/*
 * Holds recipes for particle emitters, which the effect templates attach to their own objects.
 * Each call returns a new emitter, so a caller can set its Palette or StartColor without touching
 * another effect, while the curves and materials are shared. Splash, Confetti and Firework turn
 * PlayOnEnable off and have to be started by their user.
 */
using static Tarvello.Content.TrackColors;

namespace Tarvello.Content;

/// <summary>The emitters that the track's effects are mixed from.</summary>
static class Particles
{
    static readonly Curve Shrink = new((0, 1), (0.6f, 0.8f), (1, 0));
    /// <summary>
    /// Ends at 1, so the size passed to Shockwave is the ring's final width, and it starts at a
    /// quarter of that.
    /// </summary>
    static readonly Curve Swell = new((0, 0.25f), (0.35f, 0.8f), (1, 1));
    /// <summary>
    /// White at both ends leaves the hue to StartColor; just the alpha runs out.
    /// </summary>
    static readonly Gradient Fade = new((0, Color.White), (1, Color.White.WithAlpha(0)));

    /// <summary>
    /// Speed and seconds are upper limits: 20 and 0.35 give speeds from 12 to 20 and lifetimes from
    /// 0.245 to 0.35.
    /// </summary>
    public static ParticleEmitter Twinkles(int count, float speed, float seconds) => new()
    {
        Material = Finishes.Twinkle, Burst = count, Speed = (speed * 0.6f, speed), Drag = 4, Size = (0.9f, 1.7f),
        Lifetime = (seconds * 0.7f, seconds), SizeOverLife = Shrink, Spin = (-180, 180),
    };

    /// <summary>A ring that spreads and fades.</summary>
    public static ParticleEmitter Shockwave(float size, float seconds, ParticleFacing facing = ParticleFacing.Camera) => new()
    {
        Material = Finishes.Ring, Burst = 1, Speed = 0, Size = size, Lifetime = seconds, Facing = facing,
        SizeOverLife = Swell, ColorOverLife = Fade,
    };

    public static ParticleEmitter Stars(int count, float speed) => new()
    {
        Mesh = PickupArt.Star, Material = Finishes.Plastic, Burst = count, Angle = (15, 75), Speed = (speed * 0.6f, speed),
        Gravity = 30,
        Size = (0.8f, 1.4f), Lifetime = (0.45f, 0.7f), SizeOverLife = Shrink, Spin = (200, 500), StartColor = Gold,
    };

    /// <summary>
    /// Loops at 70 a second in world space, so sparks already thrown stay behind when their source
    /// moves on.
    /// </summary>
    public static ParticleEmitter Sparks() => new()
    {
        Material = Finishes.Drop, Loop = true, Rate = 70, WorldSpace = true, Angle = (5, 55), Speed = (7, 15), Gravity = 35,
        Size = (0.25f, 0.55f), Lifetime = (0.25f, 0.5f), SizeOverLife = Shrink,
    };

    /// <summary>
    /// Scale stretches speed and drop size but not gravity or lifetime, so a larger splash also
    /// flies higher.
    /// </summary>
    public static ParticleEmitter Splash(float scale) => new()
    {
        Material = Finishes.Drop, PlayOnEnable = false, Burst = 45, Angle = (0, 24), Speed = (12 * scale, 26 * scale),
        Gravity = 40,
        Radius = 1, Size = (0.5f * scale, 1.2f * scale), Lifetime = (0.8f, 1.3f), SizeOverLife = Shrink,
        Palette = [Color.White, Aqua.Paler(0.7f), Aqua.Paler(0.3f)],
    };

    public static ParticleEmitter Confetti(float width) => new()
    {
        Material = Finishes.Paper, PlayOnEnable = false, Burst = 140, Box = new(width, 1, 12), Angle = (0, 35), Speed = (25, 60),
        Drag = 2.2f, Gravity = 12, Size = (0.4f, 0.7f), Lifetime = (2.5f, 4), Spin = (200, 600), Facing = ParticleFacing.Tumbling,
        Palette = Party,
    };

    public static ParticleEmitter Firework() => new()
    {
        Material = Finishes.Drop, PlayOnEnable = false, Burst = 90, WorldSpace = true, Speed = (20, 22), Drag = 2.2f, Gravity = 5,
        Size = (0.25f, 0.4f), Stretch = 0.3f, Lifetime = (1, 1.5f), SizeOverLife = Shrink,
        Palette = [Gold, Gold.Paler(0.6f), Pink],
    };
}
