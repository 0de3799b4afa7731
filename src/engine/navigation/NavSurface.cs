namespace Tarvello.Engine;

/// <summary>
/// Where agents can walk: the tops of the colliders on some layers. A bake remembers them as they stand, so the floor stays
/// when its pieces return to their pools; pieces laid after the bake are found as they come.
/// </summary>
public sealed class NavSurface : Component
{
    readonly List<Bounds> baked = [];

    public int LayerMask { get; init; } = Layers.Everything;

    public void Clear() => baked.Clear();

    public void Bake()
    {
        foreach (var collider in Physics.Colliders)
        {
            if (IsWalkable(collider))
                baked.Add(collider.Bounds);
        }
    }

    /// <summary>The point of the surface at this depth that is nearest sideways; the highest where pieces overlap.</summary>
    /// <param name="margin">How far to keep from the side edges.</param>
    public Vector3? Nearest(Vector3 point, float margin = 0)
    {
        Vector3? best = null;
        foreach (var piece in baked)
            Consider(piece);
        foreach (var collider in Physics.Colliders)
        {
            if (IsWalkable(collider))
                Consider(collider.Bounds);
        }

        return best;

        void Consider(Bounds piece)
        {
            if (point.Z < piece.Min.Z || point.Z > piece.Max.Z)
                return;

            float reach = MathF.Max((piece.Max.X - piece.Min.X) / 2 - margin, 0);
            var spot = new Vector3(Maths.Clamp(point.X, piece.Center.X - reach, piece.Center.X + reach), piece.Max.Y, point.Z);
            if (best is not { } known || Rank(spot).CompareTo(Rank(known)) < 0)
                best = spot;
        }

        (float Aside, float Depth) Rank(Vector3 spot) => (MathF.Abs(spot.X - point.X), -spot.Y);
    }

    bool IsWalkable(Collider collider) => Layers.Includes(LayerMask, collider.Owner.Layer);
}
