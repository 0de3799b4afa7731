/*
 * Stores an object's pose relative to its parent and derives the world pose from it on demand.
 * Setters of local values mark the object and its descendants stale; world setters convert to
 * local values first. Reading a world value calls RefreshWorld, which brings the parents up to
 * date on the way. An up-to-date object therefore has only up-to-date ancestors, and MarkMoved
 * relies on that when it stops early.
 */
namespace Tarvello.Engine;

public sealed partial class SceneObject
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;

    Matrix4x4 worldMatrix;
    Quaternion worldRotation;
    bool worldIsStale = true;
    int poseVersion;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkMoved();
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshWorld();
            return worldRotation;
        }
        // The world rotation is the parent's times the local one, so the parent's is undone from
        // the left. A conjugate is an inverse only at unit length, and normalizing stops rounding
        // errors from building up.
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>The scales down the tree multiplied; exact unless an unevenly scaled parent has a turned child.</summary>
    public Vector3 WorldScale
    {
        get => Parent is null ? localScale : Parent.WorldScale * localScale;
        set => LocalScale = Parent is null ? value : Unscale(value, Parent.WorldScale);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    /// <summary>
    /// The reference points at the cached field, which a later refresh overwrites; copy the matrix
    /// to keep a pose.
    /// </summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            RefreshWorld();
            return ref worldMatrix;
        }
    }

    /// <summary>Changes whenever the object, or one above it, has been moved.</summary>
    internal int PoseVersion
    {
        get
        {
            // Moves are counted here, not in the setters: three moves with no world read between
            // them raise the number by one.
            RefreshWorld();
            return poseVersion;
        }
    }

    public Vector3 Forward => Rotation * Vector3.Forward;
    public Vector3 Up => Rotation * Vector3.Up;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>
    /// Undoes each level from the root down, taking off position, then rotation, then scale, the
    /// reverse of how RefreshWorld applies them. With an unturned root at (10, 0, 0) and scale 2,
    /// world (14, 0, 0) gives (2, 0, 0).
    /// </summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var inParent = Parent?.InverseTransformPoint(world) ?? world;
        return Unscale(Quaternion.Conjugate(localRotation) * (inParent - localPosition), localScale);
    }

    /// <summary>
    /// Only rotation is applied, so the length stays the same whatever the object's scale.
    /// </summary>
    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    /// <summary>Moves along the object's own axes.</summary>
    public void Translate(Vector3 offset) => Position += TransformDirection(offset);

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(Vector3 eulerAngles) =>
        LocalRotation = Quaternion.Normalize(localRotation * Quaternion.Euler(eulerAngles));

    /// <summary>
    /// Works on each axis alone and leaves an axis of zero scale undivided, which keeps infinities
    /// and NaN out of the pose: (6, 5, 8) by (2, 0, 4) gives (3, 5, 2).
    /// </summary>
    static Vector3 Unscale(Vector3 v, Vector3 scale) =>
        Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), v, v / scale);

    // A stale object has only stale descendants, so marking stops there.
    void MarkMoved()
    {
        if (worldIsStale)
            return;

        worldIsStale = true;
        foreach (var child in children)
            child.MarkMoved();
    }

    void RefreshWorld()
    {
        if (!worldIsStale)
            return;

        worldIsStale = false;
        poseVersion++;
        worldMatrix = Matrix4x4.CreateFromQuaternion(localRotation);
        // Scaling the rows of the rotation applies the scale along the object's own axes, before
        // it is turned.
        worldMatrix.X *= localScale.X;
        worldMatrix.Y *= localScale.Y;
        worldMatrix.Z *= localScale.Z;
        worldMatrix.Translation = localPosition;
        worldRotation = localRotation;
        if (Parent is null)
            return;

        // This must come before the next line: reading Parent.WorldMatrix refreshes the parent,
        // whose worldRotation field is then read directly. The orders differ because matrices here
        // apply the left factor first and quaternions the right.
        worldMatrix *= Parent.WorldMatrix;
        worldRotation = Parent.worldRotation * localRotation;
    }
}
