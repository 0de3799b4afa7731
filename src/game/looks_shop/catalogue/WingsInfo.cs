namespace Tarvello.Game;

public sealed class WingsInfo
{
    public string id = "";

    /// <summary>Carries a <see cref="ParentConstraint"/>, and may carry an animator.</summary>
    public Template? prefab;
}
