/*
 * Runs the rigid-body solver over the bodies that are not kinematic, with static twins standing in
 * for nearby colliders. Step prepares the bodies, then the joints, then the scenery, advances the
 * solver by one physics step and lets the bodies read the result. Show runs separately and works
 * on the Moving list that the last Step left behind. Scenery outlives a step, so twins are added,
 * moved or dropped only where something changed.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Tarvello.Engine;

/// <summary>Moves the free bodies. Of the rest of the scene the solver is shown only what is near one of them.</summary>
static class Simulation
{
    /// <summary>
    /// Parents stand before their children here.
    /// </summary>
    static readonly List<Body> Moving = [];
    static readonly List<Bounds> Surroundings = [];
    static readonly Dictionary<Collider, RigidBody> Scenery = [];

    public static List<Body> Bodies { get; } = [];
    public static List<Joint> Joints { get; } = [];

    public static Jitter2.World Solver => field ??= new()
    {
        SolveMode = SolveMode.Deterministic,
        AllowDeactivation = false,
        BroadPhaseFilter = new PairFilter(),
    };

    public static void Step()
    {
        Moving.Clear();
        Surroundings.Clear();
        foreach (var body in Bodies)
        {
            if (body.IsKinematic)
                continue;

            body.BeforeStep();
            Surroundings.Add(body.Surroundings);
            AddParentsFirst(body);
        }

        // With no moving body left, one more pass still runs while scenery remains: Surroundings
        // is empty then, so UpdateScenery removes every twin.
        if (Moving.Count == 0 && Scenery.Count == 0)
            return;

        // Joints compare their bodies' twins with those they tied, so they come after the bodies'
        // own BeforeStep.
        foreach (var joint in Joints)
            joint.BeforeStep();

        UpdateScenery();
        Solver.Gravity = Physics.Gravity;
        Solver.Step(Clock.PhysicsStep, multiThread: false);
        foreach (var body in Moving)
            body.AfterStep();
    }

    /// <summary>Moves the objects to where their bodies are at this frame's time.</summary>
    public static void Show()
    {
        Moving.RemoveAll(static body => body.Twin is null);
        // A separate pass, because showing a parent also moves the children that have yet to
        // follow their owners.
        foreach (var body in Moving)
            body.FollowOwner();
        foreach (var body in Moving)
            body.Show(Clock.PhysicsBlend);
    }

    // Placing a parent moves its children, so they must be placed after it.
    static void AddParentsFirst(Body body)
    {
        // Goes in just before the first body that lies within it, or at the end: a parent that
        // arrives after its child takes the child's place and pushes it back.
        int place = 0;
        while (place < Moving.Count && !Moving[place].Owner.IsWithin(body.Owner))
            place++;
        Moving.Insert(place, body);
    }

    static void UpdateScenery()
    {
        // Dictionary allows Remove during enumeration; adding would not be allowed, and happens in
        // the second loop.
        foreach (var (collider, twin) in Scenery)
        {
            var known = ((ColliderShape)twin.Shapes[0]).Solid;
            // A twin's shape keeps the size it was made with, so a resized collider loses its twin
            // here and gets a new one below. Position and rotation need no rebuild.
            if (!IsScenery(collider) || (known.Extents, known.Radius) != (collider.Solid.Extents, collider.Solid.Radius))
            {
                Solver.Remove(twin);
                Scenery.Remove(collider);
            }
        }

        foreach (var collider in Physics.Colliders)
        {
            if (!IsScenery(collider))
                continue;

            var solid = collider.Solid;
            if (!Scenery.TryGetValue(collider, out var twin))
            {
                Scenery[collider] = twin = Solver.CreateRigidBody();
                twin.MotionType = MotionType.Static;
                twin.Position = solid.Center;
                // The twin itself carries the position and rotation; left in the shape, they would
                // apply twice.
                var centred = solid with { Center = Vector3.Zero, Rotation = Quaternion.Identity };
                twin.AddShape(new ColliderShape(collider, centred), MassInertiaUpdateMode.Preserve);
            }

            // Also gives a new twin its rotation, as creation sets only the centre.
            if ((Vector3)twin.Position != solid.Center || (Quaternion)twin.Orientation != solid.Rotation)
                (twin.Position, twin.Orientation) = ((JVector)solid.Center, (JQuaternion)solid.Rotation);
        }
    }

    static bool IsScenery(Collider collider)
    {
        if (!collider.IsRunning || collider.IsTrigger || collider.Body?.Twin is not null)
            return false;

        var bounds = collider.Bounds;
        foreach (var near in Surroundings)
        {
            if (near.Overlaps(bounds))
                return true;
        }

        return false;
    }

    sealed class PairFilter : IBroadPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy first, IDynamicTreeProxy second)
        {
            // The casts require every shape in the solver to be a ColliderShape.
            var (a, b) = (((ColliderShape)first).Collider, ((ColliderShape)second).Collider);
            return Physics.LayersMeet(a, b) && !AreOneFigure(a.Body, b.Body);
        }

        // The limbs of a ragdoll overlap each other and what it carries; letting them collide would shake it apart.
        static bool AreOneFigure(Body? a, Body? b) =>
            a is not null && b is not null && (a.IsJointed || b.IsJointed) && a.Owner.Root == b.Owner.Root;
    }
}
