namespace Tarvello.Content;

/// <summary>
/// A theme's far view while it is being painted. It moves with the camera, so it is never reached. Depth is too coarse out there
/// to tell the pieces apart, so each is laid over those before it, like paint.
/// </summary>
sealed class Horizon(SceneObject root)
{
    const float Distance = 1100;
    const float FloorSide = 2600;

    /// <summary>Pieces face the middle in steps of this many degrees, so that level edges in one view stay level.</summary>
    const float WallAngle = 45;

    int order = -100;

    /// <summary>
    /// The run's camera sees bearings from -19 to 19 degrees and up to about 300 units of height; others look all round.
    /// </summary>
    public SceneObject Put(Mesh mesh, float bearing, float halfWidth, float height, float above = 0, Material? material = null) =>
        root.Prop(mesh, NextCoat(material), Quaternion.Euler(0, bearing, 0) * new Vector3(0, above, Distance))
            .Turned(0, MathF.Round(bearing / WallAngle) * WallAngle, 0)
            .Scaled(new Vector3(halfWidth, height, 0.1f));

    /// <summary>Puts a piece in the sky, at its own proportions. A negative size mirrors it.</summary>
    public SceneObject Float(Mesh mesh, float bearing, float above, float size) =>
        Put(mesh, bearing, size, MathF.Abs(size), above);

    /// <summary>Fills the rest of the circle, which only the start's and the endings' cameras see.</summary>
    public void Around(Mesh mesh, int count, float halfWidth, float height, float above = 0, Material? material = null)
    {
        const float first = 36;
        for (int i = 0; i < count; i++)
        {
            float bearing = first + (360 - 2 * first) * i / (count - 1), size = 0.75f + 0.25f * (i * 2 % 3);
            Put(mesh, bearing, halfWidth * size, height * size, above * (0.6f + 0.3f * (i % 3)), material);
        }
    }

    public void Stars(float lowestDegrees) => root.Prop(HorizonArt.Stars(900, lowestDegrees), NextCoat(null)).Scaled(Distance);

    /// <summary>Spreads a surface out to the horizon.</summary>
    public SceneObject Floor(Material material, float below = 0) =>
        root.Prop(Meshes.Floor, material, Vector3.Down * below).Scaled(FloorSide);

    Material NextCoat(Material? original)
    {
        var coat = original?.Copy() ?? new Material();
        (coat.Shading, coat.Blend, coat.Fogged, coat.Order) = (Shading.Unlit, BlendMode.Transparent, false, order++);
        return coat;
    }
}
