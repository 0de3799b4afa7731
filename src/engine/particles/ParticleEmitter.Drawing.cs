/*
 * Draws the particles for camera views: one mesh each when Mesh is set, otherwise one quad each,
 * gathered into a single stream. Prepare sizes the buffers ahead of drawing, and Collect reads the
 * first Count entries of the array that the motion code fills. Positions are relative to the owner
 * unless WorldSpace is set, so Collect picks one matrix for them all.
 */
namespace Tarvello.Engine;

public sealed partial class ParticleEmitter
{
    QuadStream? quads;

    public override Bounds Bounds => WorldSpace ? cloud : cloud.Transformed(Owner.WorldMatrix);

    internal override void Prepare()
    {
        if (particles.Length < MostAlive)
            Array.Resize(ref particles, MostAlive);
        if (Graphics.Device is not null && Mesh is null)
            (quads ??= new QuadStream()).Reserve(particles.Length);
    }

    protected internal override void Collect(View view)
    {
        if (Count == 0 || view.Kind != ViewKind.Camera)
            return;
        quads ??= new QuadStream();
        quads.Reserve(particles.Length);
        quads.Clear();
        var space = WorldSpace ? Matrix4x4.Identity : Owner.WorldMatrix;
        // The length of one axis stands for the scale in all directions. In world space it is 1,
        // as NewParticle has already put the owner's scale into Size.
        var scale = space.X.Length();
        foreach (ref readonly var particle in particles.AsSpan(0, Count))
        {
            var center = Vector3.Transform(particle.Position, space);
            var size = particle.Size * scale * (SizeOverLife?.Evaluate(particle.Progress) ?? 1);
            var color = particle.Color * ColorOverLife.Evaluate(particle.Progress);
            if (Mesh != null)
            {
                var world = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromAxisAngle(particle.Axis, particle.Angle);
                world.Translation = center;
                view.Add(Mesh, Material, world, color * Tint);
                continue;
            }
            var (right, up) = Stretch > 0
                ? Streak(view, Vector3.TransformNormal(particle.Velocity, space) * Stretch, size)
                : Card(view, particle, size);
            quads.Add(center - right + up, center + right + up, center + right - up, center - right - up, color, color);
        }
        view.Add(quads.Finish(), Material, Matrix4x4.Identity, Tint);
    }

    /// <summary>
    /// A way of 3 and a size of 1 make a quad 4 long and 1 wide. Seen end-on, the cross product is
    /// zero and the quad has no width.
    /// </summary>
    static (Vector3 Right, Vector3 Up) Streak(View view, Vector3 way, float size) =>
        (Vector3.Cross(way, view.Forward).Normalized * (size / 2), (way + way.Normalized * size) / 2);

    (Vector3 Right, Vector3 Up) Card(View view, in Particle particle, float size)
    {
        // These are world or view axes, so a card facing Up stays level however its object tilts.
        var (right, up, axis) = Facing switch
        {
            ParticleFacing.Up => (Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
            ParticleFacing.Tumbling => (Vector3.UnitX, Vector3.UnitY, particle.Axis),
            _ => (view.Right, view.Up, view.Forward),
        };
        var turn = Quaternion.CreateFromAxisAngle(axis, particle.Angle);
        return (Vector3.Transform(right, turn) * (size / 2), Vector3.Transform(up, turn) * (size / 2));
    }
}
