/*
 * Holds an on or off value, shows it through visualState and then tells the listeners, even when
 * SetState repeats the same value.
 */
namespace Tarvello.Game;

/// <summary>An on and off switch of the settings.</summary>
public sealed class ToggleSlide : Component
{
    public StateSwitcher visualState = null!;

    public event Action<bool>? onValueChanged;

    public bool isOn { get; private set; }

    public void SetState(bool value)
    {
        isOn = value;
        visualState.Set(value);
        onValueChanged?.Invoke(value);
    }

    public void OnToggleClick() => SetState(!isOn);
}
