namespace Tarvello.Content;

/// <summary>A theme's far view while it is being painted. It moves with the camera, so it is never reached.</summary>
sealed class Horizon(SceneObject root)
{
    const float Farthest = 1150, LayerGap = 3;

    float distance = Farthest;

    public SceneObject Root => root;

    /// <summary>
    /// Puts a piece in front of all before it. The run's camera sees bearings from -19 to 19 degrees and up to about 300 units of
    /// height; others look all round.
    /// </summary>
    public SceneObject Put(Mesh mesh, float bearing, float halfWidth, float height, float above = 0, Material? material = null)
    {
        distance -= LayerGap;
        var turn = Quaternion.Euler(0, bearing, 0);
        var piece = root.Prop(mesh, material ?? HorizonArt.Painted, turn * new Vector3(0, above, distance));

        // Pressed nearly flat, so that the pieces never cut into each other.
        (piece.LocalRotation, piece.LocalScale) = (turn, new Vector3(halfWidth, height, LayerGap / 2 / MathF.Max(mesh.Bounds.Size.Z, 1)));
        return piece;
    }

    /// <summary>Puts a piece in the sky, at its own proportions. A negative size mirrors it.</summary>
    public SceneObject Float(Mesh mesh, float bearing, float above, float size) => Put(mesh, bearing, size, MathF.Abs(size), above);

    /// <summary>Fills the rest of the circle, which only the start's and the endings' cameras see.</summary>
    public void Around(Mesh mesh, int count, float halfWidth, float height, float above = 0, Material? material = null)
    {
        const float first = 36;
        for (int i = 0; i < count; i++)
        {
            float size = 0.75f + 0.25f * (i * 2 % 3);
            Put(mesh, first + (360 - 2 * first) * i / (count - 1), halfWidth * size, height * size, above * (0.6f + 0.3f * (i % 3)), material);
        }
    }

    public void Stars(float lowestDegrees) => root.Prop(HorizonArt.Stars(900, lowestDegrees), HorizonArt.Painted).Scaled(Farthest + 30);
}
