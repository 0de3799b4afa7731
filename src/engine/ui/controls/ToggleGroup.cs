namespace Tarvello.Engine.UI;

/// <summary>Keeps one of its toggles on at a time; a click cannot turn that one off.</summary>
public sealed class ToggleGroup : Component
{
    Toggle? chosen;

    internal void Choose(Toggle toggle)
    {
        var previous = chosen;
        chosen = toggle;
        if (previous != toggle && previous.Exists())
            previous.IsOn = false;
    }
}
