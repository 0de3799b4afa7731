/*
 * Holds the chosen level, mirrors it in the visual switcher and reports it to one callback; clicks
 * take the same route.
 */
namespace Tarvello.Game;

/// <summary>The three-position slider for the player's graphic level.</summary>
public sealed class GraphicSlide : Component
{
    public STATE state;
    public StateSwitcher visualState = null!;
    public Action<STATE>? onValueChanged;

    public enum STATE { low, medium, high }

    public void SetState(STATE value)
    {
        state = value;
        visualState.Set(value.ToString());
        onValueChanged?.Invoke(value);
    }

    /// <summary>
    /// "HIGH" gives high; a word that names no level throws.
    /// </summary>
    public void OnToggleClick(string name) => SetState(Enum.Parse<STATE>(name, ignoreCase: true));
}
