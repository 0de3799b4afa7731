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
        if (key.Length == 0)
            return;

        var text = Localization.Get(key, defaultText, isBold, toUpper);
        if (text.Length == 0)
            return;
        if (label is not null)
            label.Value = text;
        else
            Owner.Get<WorldText>()?.Value = text;
    }

    // Every load of the table is followed, not only a change of language: a label that is up while the downloaded table
    // replaces the built-in one would otherwise keep the old text. Listening to the same notice as the components that
    // build on the label's key, such as the level's, also lets them write after it.
    protected override void OnEnable()
    {
        Localization.onLocalize += OnLocalize;
        Owner.Get<StateSwitcher>()?.Changed += OnStateChanged;
        OnLocalize();
    }

    protected override void OnDisable()
    {
        Localization.onLocalize -= OnLocalize;
        Owner.Get<StateSwitcher>()?.Changed -= OnStateChanged;
    }

    void OnStateChanged(string state) => OnLocalize();
}
