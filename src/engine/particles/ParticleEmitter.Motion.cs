/*
 * Simulates the particles: each frame OnAnimate runs the emission cycle, then moves what is in the
 * air and rebuilds the bounds used for drawing. Restart arms a cycle, RunCycle turns rate and
 * burst into whole particles, and Emit appends them. The first Count slots of the array are in
 * use, in no lasting order, since the last particle fills the slot of a dead one.
 */
namespace Tarvello.Engine;

public sealed partial class ParticleEmitter
{
    // Not the game's Chance: adding an effect must not change how a seeded run plays.
    static readonly Random Random = new(1);

    Particle[] particles = [];
    float cycleTime;
    /// <summary>
    /// The fraction of a particle carried over to the next frame, so that a low rate still throws
    /// some.
    /// </summary>
    float owed;
    bool burstDue;
    Bounds cloud;

    // As many as the settings usually have in the air at once: the steady stream, and the bursts of each cycle or replay
    // that a particle outlives. More only cost a larger array.
    int MostAlive
    {
        get
        {
            // A Lifetime of 2 and a Duration of 1 let 3 bursts overlap; with a Burst of 10 and a
            // Rate of 5 that makes 30 + 10 + 1 = 41 slots.
            float bursts = Duration > 0 ? MathF.Ceiling(Lifetime.Max / Duration) + 1 : 1;
            return Math.Min(MaxParticles, (int)MathF.Ceiling(Burst * bursts + Rate * Lifetime.Max) + 1);
        }
    }

    /// <summary>Throws so many particles now.</summary>
    public void Emit(int count)
    {
        // Particles over the limit are dropped, not postponed. With no room left the count is zero
        // or negative and the loop does nothing.
        count = Math.Min(count, MaxParticles - Count);
        if (Count + count > particles.Length)
            Array.Resize(ref particles, Math.Min(MaxParticles, Math.Max(Count + count, particles.Length * 2)));
        for (var i = 0; i < count; i++)
            particles[Count++] = NewParticle();
    }

    protected override void OnAnimate()
    {
        if (!IsPlaying)
            return;
        var seconds = Clock.DeltaTime;
        if (IsEmitting)
            RunCycle(seconds);
        Move(seconds);
    }

    void Restart()
    {
        IsEmitting = true;
        burstDue = true;
        cycleTime = 0;
        owed = 0;
    }

    void RunCycle(float seconds)
    {
        cycleTime += seconds;
        owed += Rate * seconds + (burstDue ? Burst : 0);
        Emit((int)owed);
        // At a Rate of 6, a frame of 0.25 seconds owes 1.5: one is thrown and 0.5 stays, so the
        // next frame throws two.
        owed %= 1;
        burstDue = cycleTime >= Duration;
        if (!burstDue)
            return;
        // Keeping the time past the end stops looping cycles from drifting. The burst armed above
        // goes out in the next frame, if Loop lets emission go on.
        cycleTime -= Duration;
        IsEmitting = Loop;
    }

    void Move(float seconds)
    {
        // Down in the particles' own space. Owner-space particles get the object's scale when
        // drawn, so only the world branch multiplies by it here.
        var fall = WorldSpace
            ? -Vector3.UnitY * Owner.WorldScale.X
            : Vector3.Transform(-Vector3.UnitY, Quaternion.Conjugate(Owner.Rotation));
        // Exponential decay does not depend on the frame rate: a Drag of 2 keeps about 37% of the
        // speed after half a second, in however many frames.
        var keptSpeed = MathF.Exp(-Drag * seconds);
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        // Going backwards, the particle that fills a dead one's slot has already been moved this
        // frame, so none is skipped or moved twice.
        for (var i = Count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Progress += seconds / particle.Lifetime;
            if (particle.Progress >= 1)
            {
                particle = particles[--Count];
                continue;
            }
            particle.Velocity = particle.Velocity * keptSpeed + fall * (Gravity * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            min = Vector3.Min(min, particle.Position - new Vector3(particle.Size));
            max = Vector3.Max(max, particle.Position + new Vector3(particle.Size));
        }
        cloud = Count > 0 ? Bounds.FromCorners(min, max) : default;
    }

    Particle NewParticle()
    {
        var direction = DrawDirection(Angle);
        var inBox = new Vector3(Random.NextSingle(), Random.NextSingle(), Random.NextSingle()) - new Vector3(0.5f);
        var space = WorldSpace ? Owner.WorldMatrix : Matrix4x4.Identity;
        return new Particle
        {
            Position = Vector3.Transform(inBox * Box + direction * Radius, space),
            Velocity = Vector3.TransformNormal(direction * Speed.Draw(Random), space),
            Lifetime = Lifetime.Draw(Random),
            Size = Size.Draw(Random) * space.X.Length(),
            Color = Palette.Length > 0 ? StartColor * Palette[Random.Next(Palette.Length)] : StartColor,
            Axis = DrawDirection((0, 180)),
            Angle = Spin == default ? 0 : Random.NextSingle() * MathF.Tau,
            Spin = float.DegreesToRadians(Spin.Draw(Random)),
        };
    }

    // Drawing the cosine, not the angle, spreads the directions evenly over the sphere.
    static Vector3 DrawDirection(Spread degrees)
    {
        var up = new Spread(float.CosPi(degrees.Min / 180), float.CosPi(degrees.Max / 180)).Draw(Random);
        var (sin, cos) = MathF.SinCos(Random.NextSingle() * MathF.Tau);
        // Completes the vector to unit length; the Max keeps rounding from putting a negative
        // number under the root.
        var outwards = MathF.Sqrt(MathF.Max(0, 1 - up * up));
        return new Vector3(cos * outwards, up, sin * outwards);
    }

    struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public Vector3 Axis;
        public Color Color;
        public float Lifetime;
        /// <summary>
        /// The share of the lifetime used up: 0 at birth, and at 1 Move removes the particle.
        /// </summary>
        public float Progress;
        public float Size;
        public float Angle;
        public float Spin;
    }
}
