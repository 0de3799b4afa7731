using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Tarvello.Engine;

// The solver's twin of a body. It exists only while the body moves freely, and sits at the centre of mass.
public sealed partial class Body
{
    const float Friction = 0.6f;
    const float LightestMass = 0.001f;

    // Sweeping a body for what it might pass through costs three times its step. A body that moves less than half its
    // thinnest side in a step is stopped by the contacts of the step itself.
    const float SafeTravel = 0.5f;

    static readonly List<Collider> Parts = [];

    Vector3 centerOffset;
    float reach;
    float thinnest;
    Pose previous;
    Pose shown;
    int shownVersion;

    readonly record struct Pose(Vector3 Position, Quaternion Rotation);

    internal RigidBody? Twin { get; private set; }

    /// <summary>All that the body could touch in the coming step.</summary>
    internal Bounds Surroundings => new(Twin!.Position, new(2 * (reach + Velocity.Length() * Clock.PhysicsStep + 1)));

    internal bool IsJointed => Twin?.Constraints.Count > 0;

    /// <summary>Drops the twin; the next step makes a new one from the colliders as they then are.</summary>
    internal void Release()
    {
        if (Twin is not null)
            Simulation.Solver.Remove(Twin);
        Twin = null;
    }

    internal void BeforeStep()
    {
        Twin ??= CreateTwin();
        FollowOwner();
        previous = new(Twin.Position, Twin.Orientation);
        Twin.AffectedByGravity = UseGravity;
        Twin.Velocity = Velocity;
        Twin.AngularVelocity = AngularVelocity;
        Twin.EnableCcd = IsFast;
    }

    bool IsFast => (Velocity.Length() + AngularVelocity.Length() * reach) * Clock.PhysicsStep > SafeTravel * thinnest;

    internal void AfterStep() => (Velocity, AngularVelocity) = (Twin!.Velocity, Twin.AngularVelocity);

    /// <summary>When the game has moved the object, or one above it, the twin goes along.</summary>
    internal void FollowOwner()
    {
        if (Twin is null || Owner.PoseVersion == shownVersion)
            return;

        var before = shown;
        NoteShownPose();
        var shift = shown.Position - before.Position;
        var turn = shown.Rotation * Quaternion.Conjugate(before.Rotation);
        Twin.Position = (Vector3)Twin.Position + shift;
        Twin.Orientation = Quaternion.Normalize(turn * (Quaternion)Twin.Orientation);
        previous = new(previous.Position + shift, turn * previous.Rotation);
    }

    /// <summary>Puts the object between its last two steps, since frames and steps do not keep time with each other.</summary>
    internal void Show(float blend)
    {
        var rotation = Quaternion.Lerp(previous.Rotation, Twin!.Orientation, blend);
        Owner.Rotation = rotation;
        Owner.Position = Vector3.Lerp(previous.Position, Twin.Position, blend) - rotation * centerOffset;
        NoteShownPose();
    }

    void NoteShownPose()
    {
        shown = new(Owner.Position + Owner.Rotation * centerOffset, Owner.Rotation);
        shownVersion = Owner.PoseVersion;
    }

    RigidBody CreateTwin()
    {
        Parts.Clear();
        Owner.CollectInChildren(Parts);
        for (int i = Parts.Count - 1; i >= 0; i--)
        {
            if (Parts[i] is not { IsRunning: true, IsTrigger: false } part || part.Body != this)
                Parts.RemoveAt(i);
        }

        var center = Parts.Count == 0 ? Owner.Position : Vector3.Zero;
        foreach (var part in Parts)
            center += part.Solid.Center / Parts.Count;

        var twin = Simulation.Solver.CreateRigidBody();
        var toLocal = Quaternion.Conjugate(Owner.Rotation);
        (twin.Position, twin.Orientation) = (center, Owner.Rotation);
        (twin.Friction, twin.Restitution) = (Friction, Bounciness);
        var box = new Bounds(Vector3.Zero, Vector3.One);
        thinnest = float.PositiveInfinity;
        foreach (var part in Parts)
        {
            var placed = part.Solid;
            var solid = placed with { Center = toLocal * (placed.Center - center), Rotation = toLocal * placed.Rotation };
            twin.AddShape(new ColliderShape(part, solid), MassInertiaUpdateMode.Preserve);
            box = box.Including(solid.Bounds);
            var size = solid.Bounds.Size;
            thinnest = MathF.Min(thinnest, MathF.Min(size.X, MathF.Min(size.Y, size.Z)));
        }

        float mass = MathF.Max(Mass, LightestMass);
        var squares = box.Size * box.Size * (mass / 12);
        var inertia = JSymmetricMatrix.CreateScale(squares.Y + squares.Z, squares.X + squares.Z, squares.X + squares.Y);
        twin.SetMassInertia(inertia, mass);

        centerOffset = toLocal * (center - Owner.Position);
        reach = box.Center.Length() + box.Extents.Length();
        NoteShownPose();
        return twin;
    }
}
