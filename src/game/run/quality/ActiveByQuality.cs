/*
 * Switches a list of objects by the graphic level, once at start and again whenever the setting
 * changes, until the component is destroyed.
 */
namespace Tarvello.Game;

/// <summary>Shows its targets from a graphic level up, but never in the dry themes.</summary>
public sealed class ActiveByQuality : Component
{
    public GraphicSlide.STATE quality = GraphicSlide.STATE.high;
    public List<SceneObject> targets = [];

    public void RefreshTargets(GraphicSlide.STATE setting)
    {
        // The comparison relies on the enum's order: with `quality` at medium, high shows and low
        // hides. Without a current song the theme is null, which passes the theme test.
        bool show = setting >= quality && GlobalServices.Instance?.CurrentSong?.theme is not ("THEME_03" or "THEME_04");
        foreach (var target in targets)
        {
            if (target.Exists())
                target.SetActive(show);
        }
    }

    public void OnGraphicSettingChanged(GraphicSlide.STATE setting) => RefreshTargets(setting);

    protected override void OnStart()
    {
        RefreshTargets(GameManager.GraphicSetting);
        GameManager.OnGraphicSettingChanged -= OnGraphicSettingChanged;
        GameManager.OnGraphicSettingChanged += OnGraphicSettingChanged;
    }

    protected override void OnDestroy() => GameManager.OnGraphicSettingChanged -= OnGraphicSettingChanged;
}
