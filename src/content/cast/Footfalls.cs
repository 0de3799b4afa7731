/*
 * Adds one ripple effect that waits to be played, and a FootStepTrigger that uses it both as its
 * fx and as its splash.
 */
namespace Tarvello.Content;

/// <summary>The ripples that the runners' steps send over the track.</summary>
static class Footfalls
{
    public static void Build(SceneObject parent)
    {
        var root = parent.AddChild("Footfalls");
        var ripple = Particles.Shockwave(size: 4.5f, seconds: 0.4f, ParticleFacing.Up);
        (ripple.PlayOnEnable, ripple.WorldSpace, ripple.StartColor) = (false, true, Color.Hex(0xFF9AD5, 0.7f));
        root.AddChild("Ripple").Add(ripple);
        root.Add(new FootStepTrigger { fx = ripple, splash = ripple });
    }
}
