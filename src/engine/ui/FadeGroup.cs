namespace Tarvello.Engine.UI;

/// <summary>Fades the object and everything below it.</summary>
public sealed class FadeGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the group still stops touches but its controls ignore them.</summary>
    public bool Interactable { get; set; } = true;
}
