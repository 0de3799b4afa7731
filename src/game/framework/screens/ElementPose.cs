/*
 * Snapshots an element's local transform, so motions can be computed from it.
 */
namespace Hollen.GUI;

readonly record struct ElementPose(Vector3 Position, Vector3 EulerAngles, Vector3 Scale)
{
    public static ElementPose Of(SceneObject element) => new(element.LocalPosition, element.LocalEulerAngles, element.LocalScale);
}
