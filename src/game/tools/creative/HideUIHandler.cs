namespace Tarvello.Game;

/// <summary>Shows and hides parts of a screen as <see cref="HideUIButton"/> says.</summary>
public sealed class HideUIHandler : Component
{
    public List<SceneObject> targets = [];

    public void OnToggleUI(bool isOn)
    {
        foreach (var target in targets)
            target.SetActive(isOn);
    }

    protected override void OnEnable()
    {
        HideUIButton.OnToggleUI += OnToggleUI;
        OnToggleUI(HideUIButton.IsOn);
    }

    protected override void OnDisable() => HideUIButton.OnToggleUI -= OnToggleUI;
}
