namespace Tarvello.Game;

/// <summary>Names the parts of a heel pickup's model.</summary>
public sealed class HeelRenderer : Component
{
    public SceneObject heelParent = null!;
    public List<SceneObject> targets = [];

    public void Init(string shoeId) { }
}
