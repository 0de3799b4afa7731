namespace Tarvello.Game;

/// <summary>Holds its object, and all below it, square to the world. Meant for something as small as a hand.</summary>
public sealed class FixedFingers : Component
{
    protected override void OnUpdate() => Straighten(Owner);

    static void Straighten(SceneObject joint)
    {
        joint.Rotation = Quaternion.Identity;
        for (var i = 0; i < joint.Children.Count; i++)
            Straighten(joint.Children[i]);
    }
}
