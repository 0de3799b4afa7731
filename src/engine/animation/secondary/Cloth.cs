/*
 * Adjusts the beads of all chains after they have swung and before the bones are turned to them.
 * Neighbours first share their displacement, then capsules push beads out, so that the pull cannot
 * drag a bead back inside. Bead 0 is left alone in both passes because it is pinned to the chain's
 * root.
 */
namespace Tarvello.Engine;

/// <summary>
/// A skirt or a cape: chains of bones that hang side by side, pull on their neighbours and drape over capsules.
/// </summary>
public sealed class Cloth : LooseBones
{
    const float NeighbourPull = 0.2f;

    public List<CapsuleCollider> Colliders { get; } = [];

    private protected override void Settle(BoneChain[] swung)
    {
        for (var i = 0; i < swung.Length; i++)
        {
            // The last chain is paired with the first; a lone chain meets itself and has no
            // strain.
            var (chain, next) = (swung[i], swung[(i + 1) % swung.Length]);
            for (var bead = 1; bead < Math.Min(chain.Beads.Length, next.Beads.Length); bead++)
            {
                // Compares displacements from rest, not distances: with 0 here and 1 next door,
                // the two become 0.2 and 0.8.
                var strain = next.Beads[bead] - next.RestingAt(bead) - (chain.Beads[bead] - chain.RestingAt(bead));
                chain.Beads[bead] += strain * NeighbourPull;
                next.Beads[bead] -= strain * NeighbourPull;
            }
        }

        foreach (var capsule in Colliders)
        {
            if (!capsule.Exists() || !capsule.IsRunning)
                continue;

            foreach (var chain in swung)
            {
                foreach (ref var bead in chain.Beads.AsSpan(1))
                    bead = PushedOut(bead, capsule.Solid);
            }
        }
    }

    static Vector3 PushedOut(Vector3 point, in Solid capsule)
    {
        // Clamping in the capsule's own axes gives the nearest point of its core, from which the
        // radius is measured.
        var local = Quaternion.Conjugate(capsule.Rotation) * (point - capsule.Center);
        var onAxis = capsule.Center + capsule.Rotation * Vector3.Clamp(local, -capsule.Extents, capsule.Extents);
        var away = point - onAxis;
        return away.Length() < capsule.Radius ? onAxis + away.Normalized * capsule.Radius : point;
    }
}
