/*
 * Applies one weight of the current language's font set on enable and again whenever the
 * localization notice fires. Disabling drops the subscription, so OnEnable applies the font itself
 * to catch up.
 */
namespace Tarvello.Game;

/// <summary>Gives a label the current language's font.</summary>
public sealed class UILocalizeFont : Component
{
    public enum FontType { LIGHT, MEDIUM, BOLD }

    public FontType fontType = FontType.MEDIUM;
    public Text? target;

    protected override void OnEnable()
    {
        Localization.onLocalize += ApplyFont;
        ApplyFont();
    }

    protected override void OnDisable() => Localization.onLocalize -= ApplyFont;

    void ApplyFont()
    {
        target ??= Owner.Get<Text>();
        var asset = ConfigManager.Instance?.GetConfig<LocalizationAsset>(ConfigName.CONFIG_Localization);
        // Without a configuration or font set the label keeps its present font.
        if (asset?.GetFontByLanguage() is { } fonts)
            target?.Font = fontType switch
            {
                FontType.LIGHT => fonts.fontLight,
                FontType.BOLD => fonts.fontBold,
                _ => fonts.fontNormal,
            };
    }
}
