namespace Tarvello.Engine;

public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>
/// Casts, gravity, and which layers meet. Costs grow with the colliders that are switched on, and with nothing else.
/// </summary>
public static class Physics
{
    static readonly Vector3 EarthGravity = new(0, -9.81f, 0);
    static readonly int[] IgnoredMasks = new int[Layers.Capacity];

    /// <summary>Every scene starts with the Earth's.</summary>
    public static Vector3 Gravity { get; set; } = EarthGravity;

    internal static List<Collider> Colliders { get; } = [];

    /// <summary>Layers that ignore each other neither collide nor trigger.</summary>
    public static void IgnoreLayers(int a, int b, bool ignore = true)
    {
        IgnoredMasks[a] = ignore ? IgnoredMasks[a] | 1 << b : IgnoredMasks[a] & ~(1 << b);
        IgnoredMasks[b] = ignore ? IgnoredMasks[b] | 1 << a : IgnoredMasks[b] & ~(1 << a);
    }

    public static bool Raycast(
        Vector3 origin, Vector3 direction, out Hit hit, float distance = float.PositiveInfinity, int mask = Layers.Everything) =>
        SphereCast(origin, 0, direction, out hit, distance, mask);

    /// <summary>The nearest collider or trigger in the way. Those that the sphere starts in are passed over.</summary>
    public static bool SphereCast(
        Vector3 origin, float radius, Vector3 direction, out Hit hit,
        float distance = float.PositiveInfinity, int mask = Layers.Everything)
    {
        var ray = new Ray(origin, direction.Normalized);
        hit = default;
        foreach (var collider in Colliders)
        {
            if (Layers.Includes(mask, collider.Owner.Layer) && collider.Cast(ray, radius, distance, out var nearer))
                (hit, distance) = (nearer, nearer.Distance);
        }

        return hit.Collider is not null;
    }

    internal static bool LayersMeet(Collider a, Collider b) => !Layers.Includes(IgnoredMasks[a.Owner.Layer], b.Owner.Layer);

    internal static void ResetGravity() => Gravity = EarthGravity;

    internal static void Step()
    {
        Simulation.Step();
        Triggers.Step();
    }
}
