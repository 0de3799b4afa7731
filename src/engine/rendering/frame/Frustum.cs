/*
 * Culls boxes for a view: Set must run first, as Touches lets every box through while the planes
 * are still zero.
 */
namespace Tarvello.Engine;

/// <summary>The six planes around what a view can see.</summary>
sealed class Frustum
{
    readonly Vector4[] planes = new Vector4[6];

    public void Set(in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        for (var axis = 0; axis < 3; axis++)
        {
            // Inside, x, y and z each lie between -w and w, so both sums are positive there.
            planes[axis * 2] = columns.W + columns[axis];
            planes[axis * 2 + 1] = columns.W - columns[axis];
        }
    }

    public bool Touches(in Bounds box)
    {
        var center = new Vector4(box.Center, 1);
        var reach = new Vector4(box.Size / 2, 0);
        // Only a box wholly behind one plane fails, so one just outside a corner may still pass.
        foreach (var plane in planes)
            if (Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), reach) < 0)
                return false;
        return true;
    }
}
