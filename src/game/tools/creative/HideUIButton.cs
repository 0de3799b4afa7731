namespace Tarvello.Game;

/// <summary>An invisible tap target that hides the game's screens for clean footage, and brings them back.</summary>
public sealed class HideUIButton : Component
{
    public static event Action<bool>? OnToggleUI;

    /// <summary>Taps to show the screens again.</summary>
    public int numOn = 3;

    /// <summary>Taps to hide them.</summary>
    public int numOff = 10;

    int count;

    /// <summary>The screens are shown.</summary>
    public static bool IsOn { get; private set; } = true;

    public void OnButtonClick()
    {
        if (!GMTool.HideGameUI || ++count < (IsOn ? numOff : numOn))
            return;

        count = 0;
        IsOn = !IsOn;
        OnToggleUI?.Invoke(IsOn);
    }
}
