// A namespace of its own, so that the name hides System.Environment from nobody.
namespace Tarvello.Game.Scenery;

/// <summary>
/// One chunk of scenery. It asks to be moved on once its target has passed it, or back when that is far behind.
/// </summary>
public sealed class Environment : Component
{
    /// <summary>The length along the track.</summary>
    public float size;

    SceneObject? target;

    /// <summary>With +1 to be moved to the front, and -1 to the back.</summary>
    public event Action<Environment, int>? OnRecycle;

    public void Init(Vector3 position, SceneObject followed)
    {
        target = followed;
        Owner.Position = position;
    }

    protected override void OnUpdate()
    {
        if (!target.Exists())
            return;
        float passed = target.Position.Z - Owner.Position.Z;
        if (passed > size)
            OnRecycle?.Invoke(this, 1);
        else if (passed < -2 * size)
            OnRecycle?.Invoke(this, -1);
    }
}
