namespace Tarvello.Engine;

/// <summary>A volume that casts can hit and bodies bump into or, as a trigger, that only reports who enters it.</summary>
public abstract class Collider : Component
{
    Solid solid;
    Bounds bounds;
    int? solidVersion;
    Body? body;
    int? bodyVersion;

    public Vector3 Center { get; set => Reshape(ref field, value); }
    public bool IsTrigger { get; set; }

    /// <summary>The box around the volume, in world space.</summary>
    public Bounds Bounds
    {
        get
        {
            RefreshSolid();
            return bounds;
        }
    }

    /// <summary>The nearest body on or above this object.</summary>
    public Body? Body
    {
        get
        {
            if (bodyVersion != SceneObject.TreeVersion)
                (body, bodyVersion) = (Owner.GetInParent<Body>(), SceneObject.TreeVersion);
            return body;
        }
    }

    internal ref readonly Solid Solid
    {
        get
        {
            RefreshSolid();
            return ref solid;
        }
    }

    /// <summary>Where the previous physics step saw the volume; null when it was not there.</summary>
    internal Vector3? PreviousCenter { get; set; }

    /// <summary>
    /// Counts the times the collider was switched off, so that a contact ends even if it is back within the step.
    /// </summary>
    internal int Life { get; private set; }

    public bool Raycast(Ray ray, out Hit hit, float maxDistance) =>
        Cast(ray with { Direction = ray.Direction.Normalized }, 0, maxDistance, out hit);

    /// <summary>The point of the surrounding box that is nearest to another.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Bounds.Min, Bounds.Max);

    internal bool Cast(Ray ray, float radius, float maxDistance, out Hit hit)
    {
        bool touched = Solid.Cast(ray, radius, maxDistance, out float distance, out var normal);
        hit = touched ? new(this, ClosestPoint(ray.PointAt(distance) - normal * radius), normal, distance) : default;
        return touched;
    }

    /// <summary>Half the core box and the rounding around it, at a scale that has no negative part.</summary>
    protected abstract (Vector3 Extents, float Radius) Measure(Vector3 scale);

    protected void Reshape<T>(ref T setting, T value)
    {
        setting = value;
        solidVersion = null;
    }

    protected override void OnEnable()
    {
        PreviousCenter = null;
        Physics.Colliders.Add(this);
        Body?.Release();
    }

    protected override void OnDisable()
    {
        Life++;
        Physics.Colliders.Remove(this);
        Body?.Release();
    }

    void RefreshSolid()
    {
        int version = Owner.PoseVersion;
        if (solidVersion == version)
            return;

        var (extents, radius) = Measure(Vector3.Abs(Owner.WorldScale));
        solid = new(Owner.TransformPoint(Center), Owner.Rotation, extents, radius);
        bounds = solid.Bounds;
        solidVersion = version;
    }
}
