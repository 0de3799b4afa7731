namespace Tarvello.Game;

/// <summary>A label that names the player's level, in her language.</summary>
public sealed class LevelUI : Component
{
    public Text _text = null!;

    /// <summary>Gives the word's key and style.</summary>
    public UILocalize _UILocalize = null!;

    // After the label's own localisation, which would otherwise write the bare word over it.
    protected override int StepOrder => 1;

    protected override void OnEnable()
    {
        UserDataService.Instance.OnLevelChanged += Show;
        Localization.onLocalize += Refresh;
        Refresh();
    }

    protected override void OnStart() => Refresh();

    protected override void OnDisable()
    {
        UserDataService.Instance?.OnLevelChanged -= Show;
        Localization.onLocalize -= Refresh;
    }

    void Refresh() => Show(ABRemakeController.Level);

    void Show(int level) => _text.Value = FormattableString.Invariant(
        $"{Localization.Get(_UILocalize.key, _UILocalize.isBold, _UILocalize.toUpper)} {level}");
}
