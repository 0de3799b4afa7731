/*
 * Reports a click as an onValueChanged event with the tab's name, and leaves isOn and the look
 * untouched until SetState is called.
 */
namespace Tarvello.Game;

/// <summary>A tab of a shop. The open one stands higher than the others.</summary>
public sealed class TabShop : Component
{
    public const string Off = "0";
    public const string On = "1";

    const float Rise = 25;
    const float RiseTime = 0.15f;

    public event Action<string>? onValueChanged;

    public StateSwitcher visualState = null!;
    public UiRect top = null!;
    public Text nameTabTxt = null!;
    public string nameTab = "";
    public bool isOn;

    Vector2 posTopCache;

    public void Initialized(string name)
    {
        nameTab = name;
        // Removed first, so that a second call does not subscribe the tab twice.
        Localization.onLocalize -= OnLocalize;
        Localization.onLocalize += OnLocalize;
        OnLocalize();
    }

    public void SetState(bool on)
    {
        isOn = on;
        visualState.Set(on ? On : Off);
        Tween.KillAll(top);
        // The target is measured from the resting place, not from where the top is now, so
        // switching on twice still raises it by 25 and not 50.
        Tween.To(top.AnchoredPosition, posTopCache + new Vector2(0, on ? Rise : 0), RiseTime, at => top.AnchoredPosition = at)
            .Eased(Ease.Linear).On(top);
    }

    public void OnToggleClick() => SetActiveTab();

    public void SetActiveTab() => onValueChanged?.Invoke(nameTab);

    /// <summary>
    /// SetState measures from this place, so it has to be taken before the first move.
    /// </summary>
    protected override void OnWake() => posTopCache = top.AnchoredPosition;

    protected override void OnDestroy() => Localization.onLocalize -= OnLocalize;

    /// <summary>
    /// The key is the tab's name in capitals: a tab named Heels looks up HEELS.
    /// </summary>
    void OnLocalize() => nameTabTxt.Value = Localization.Get(nameTab.ToUpperInvariant());
}
