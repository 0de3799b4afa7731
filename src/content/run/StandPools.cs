/*
 * Describes the pools that stacks draw their pieces from: heels, balls and rivals' balls. Each
 * pool has a template whose builder makes one stand. Both builders begin with AddStand for the
 * common parts, then add their meshes and colliders, which start disabled. The shapes reach
 * downward from the stand's origin.
 */
namespace Tarvello.Content;

/// <summary>The pooled pieces of the runners' stacks.</summary>
public static class StandPools
{
    /// <summary>The layer of stands under physics: they land on the track and trouble nothing else.</summary>
    public const string Layer = "Stand";

    /// <summary>
    /// The list is made anew at each read. Within one list, the balls of a template share the mesh
    /// that was passed to Ball.
    /// </summary>
    public static IEnumerable<PoolDefinition> All =>
    [
        new(StandsHolder.HeelPool, [new Template("Heel stand", BuildHeel)], Size: 48),
        new(StandsHolder.BallPool, [Ball(StandArt.BeachBall(0xFF4F81, 0xFFC93C, 0x2EC4F1))], Size: 16),
        new(StandsHolder.RivalBallPool, [Ball(StandArt.BeachBall(0x7B5CFF, 0x2ED9A3, 0xFF8A3C))], Size: 12),
    ];

    static void BuildHeel(SceneObject root)
    {
        var stand = AddStand<HeelStand>(root);
        stand.colorChanger = root.Add<MeshColorMaterialChanger>();
        (stand.renderLeft, stand.leftCollider) = Side("Left");
        (stand.renderRight, stand.rightCollider) = Side("Right");

        (SceneObject, Collider) Side(string name)
        {
            var model = root.AddChild(name);
            // Only the heel is registered with the colour changer, so the tip below it keeps its
            // gold.
            stand.colorChanger.targetInfos.Add(new(model.Show(StandArt.Heel, StandArt.Lacquer)));
            model.AddChild("Tip").Show(StandArt.HeelTip, StandArt.Gold);
            // The box belongs to the root, not to the side's model. With a length of 3.25 its
            // centre is 1.625 down and its height about 3.09, so it stops some 0.08 short of the
            // heel's length at either end.
            return (model, root.Add(new BoxCollider
            {
                Center = Vector3.Down * StandArt.HeelLength / 2,
                Size = new(StandArt.HeelWidth * 0.6f, StandArt.HeelLength * 0.95f, StandArt.HeelWidth * 0.6f),
                Enabled = false,
            }));
        }
    }

    static Template Ball(Mesh mesh) => new("Ball stand", root =>
    {
        const float radius = StandArt.BallDiameter / 2;
        var stand = AddStand<BallStand>(root);
        stand.rotateSpeed = 240;
        stand.ballRendererParent2 = root.AddChild("Size");
        // The ball's radius is 1.5 and the collider's 1.425, both centred 1.5 below the origin, so
        // the ball's top touches the piece above while the collider stays just inside.
        stand.ballCollider = stand.ballRendererParent2.Add(
            new SphereCollider { Center = Vector3.Down * radius, Radius = radius * 0.95f, Enabled = false });
        // The collider is on this child, so the child needs the stand layer too for the layer
        // rules to cover it. AddStand has set the root's layer by now.
        stand.ballRendererParent2.Layer = root.Layer;

        // The stand rolls about its own z axis, which is turned to lie across the track.
        stand.ballRendererParent = stand.ballRendererParent2.AddChild("Roll", Vector3.Down * radius);
        stand.ballRendererParent.LocalEulerAngles = new(0, 90, 0);
        stand.ballRenderer = stand.ballRendererParent.AddChild("Ball");
        stand.ballRenderer.Show(mesh, StandArt.Lacquer);
    });

    static T AddStand<T>(SceneObject root) where T : Stand, new()
    {
        root.Layer = Layers.Index(Layer);
        var stand = root.Add<T>();
        // The stand has to exist first, as the timer is bound to its method.
        stand.timeEventTrigger = root.Add(new TimeEventTrigger { OnTimeOut = stand.OnTimeOut });
        root.Add(new StandTumble { stand = stand });
        return stand;
    }
}
