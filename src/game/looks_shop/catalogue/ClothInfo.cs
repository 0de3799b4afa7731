namespace Tarvello.Game;

/// <summary>Marks a part that carries cloth, and names the skeleton's capsules that it drapes over.</summary>
public sealed class ClothInfo : Component
{
    public List<string> boneColliders = [];
    public Cloth? cloth;
}
