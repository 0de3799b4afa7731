/*
 * Writes a colour into the listed materials themselves, so whatever shares them changes too.
 */
namespace Tarvello.Game;

/// <summary>Recolours shared materials.</summary>
public sealed class MaterialColorChanger : Component
{
    public List<Material> targets = [];

    Color currentColor;

    public void UpdateColor(Color color, bool force)
    {
        // Only this component's last colour is compared; force writes it again regardless.
        if (targets.Count == 0 || (color == currentColor && !force))
            return;
        foreach (var material in targets)
            material.Color = color;
        currentColor = color;
    }
}
