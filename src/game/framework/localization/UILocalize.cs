namespace Tarvello.Game;

/// <summary>Keeps the label on its object filled with a key's text.</summary>
public sealed class UILocalize : Component
{
    /// <summary>When empty, the label's own text is taken as the key.</summary>
    public string key = "";

    public string defaultText = "";
    public bool isBold, toUpper;

    public void OnLocalize()
    {
        var label = Owner.Get<Text>();
        if (key.Length == 0)
            key = label?.Value ?? "";

        var text = Localization.Get(key, defaultText, isBold, toUpper);
        if (text.Length == 0)
            return;
        if (label is not null)
            label.Value = text;
        else
            Owner.Get<WorldText>()?.Value = text;
    }

    protected override void OnEnable()
    {
        Localization.onLocalize += OnLocalize;
        OnLocalize();
    }

    protected override void OnDisable() => Localization.onLocalize -= OnLocalize;
}
