namespace Tarvello.Engine;

public readonly record struct ConstraintSource(SceneObject? Target, float Weight = 1);

/// <summary>Makes its object follow the weighted mean of other objects. Sources that no longer exist are passed over.</summary>
public abstract class Constraint : Component
{
    public List<ConstraintSource> Sources { get; } = [];

    protected internal override int StepOrder => -1;

    public void AddSource(SceneObject? target, float weight = 1) => Sources.Add(new ConstraintSource(target, weight));

    /// <summary>Replaces the source at the index, or adds it when the list is shorter.</summary>
    public void SetSource(int index, SceneObject? target, float weight = 1)
    {
        if (index < Sources.Count)
            Sources[index] = new ConstraintSource(target, weight);
        else
            AddSource(target, weight);
    }

    public void SetOnlySource(SceneObject? target)
    {
        Sources.Clear();
        AddSource(target);
    }

    protected bool TryGetGoal(out Vector3 position, out Quaternion rotation)
    {
        position = Vector3.Zero;
        rotation = Quaternion.Identity;
        var total = 0f;
        foreach (var (target, weight) in Sources)
        {
            if (!target.Exists() || weight <= 0)
                continue;

            total += weight;
            position = Vector3.Lerp(position, target.Position, weight / total);
            rotation = Quaternion.Slerp(rotation, target.Rotation, weight / total);
        }

        return total > 0;
    }
}
