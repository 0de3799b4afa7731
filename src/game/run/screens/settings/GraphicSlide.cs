namespace Tarvello.Game;

/// <summary>The settings' choice of graphic level. Its looks are named after the states.</summary>
public sealed class GraphicSlide : Component
{
    public enum STATE { low, medium, high }

    public StateSwitcher visualState = null!;

    public event Action<STATE>? onValueChanged;

    public STATE state { get; private set; }

    public void SetState(STATE value)
    {
        state = value;
        visualState.Set(value.ToString());
        onValueChanged?.Invoke(value);
    }

    public void OnToggleClick(string name) => SetState(Enum.Parse<STATE>(name, ignoreCase: true));
}
