/*
 * Draws a mesh as it is, without bending it: a view being gathered first tests Bounds against its
 * frustum and calls Collect only on a touch, so a box too small makes the mesh vanish.
 */
namespace Tarvello.Engine;

public class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>Turns the mesh's -z side to the camera, whatever the object's rotation.</summary>
    public bool FacesCamera { get; set; }

    public override Bounds Bounds
    {
        get
        {
            var box = (Mesh?.Bounds ?? default).Transformed(Owner.WorldMatrix);
            // A box of size (3, 4, 0) becomes a cube of side 5, its diagonal, which leaves room
            // for any turn about its centre.
            return FacesCamera ? new Bounds(box.Center, new Vector3(box.Size.Length())) : box;
        }
    }

    protected internal override void Collect(View view)
    {
        if (Mesh != null)
            view.Add(Mesh, Material, FacesCamera ? view.Facing(Owner.Position, Owner.WorldScale) : Owner.WorldMatrix, Tint);
    }
}

public static class MeshRendererExtensions
{
    /// <summary>Makes the object show a mesh.</summary>
    public static MeshRenderer Show(this SceneObject owner, Mesh mesh, Material? material = null) =>
        owner.Add(new MeshRenderer { Mesh = mesh, Material = material ?? Material.Default });
}
