/*
 * Builds the overrides screen from the lists that DevTool declares. Each dial becomes a slider and
 * each switch a toggle, stored in the panel's dictionaries under the setting itself, so a new
 * switch needs no change here.
 */
namespace Tarvello.Content;

static class OverridePanel
{
    /// <summary>
    /// Every entry of DevTool.Dials needs a range here, or the lookup in Build throws and the
    /// screen is not built.
    /// </summary>
    static readonly Dictionary<DevTool.Dial, (float Min, float Max)> Ranges = new()
    {
        [DevTool.DragSensitive] = (0.1f, 5),
        [DevTool.BalanceSensitive] = (0, 15),
        [DevTool.BalanceForce] = (0, 15),
        [DevTool.BalanceSpeedRatio] = (0.1f, 1),
        [DevTool.NPCDistance] = (-50, 200),
    };

    public static DevTool Build(SceneObject tool)
    {
        var panel = tool.ToolScreen("Overrides").Add<DevTool>();
        var column = panel.Owner.ToolSheet("Overrides", panel.OnCloseClick, 1840);
        // Index 0 is the PAUSE button, so it must stay first in the row for pauseText to be its
        // label.
        panel.pauseText = column
            .Actions(
                Tone.Violet, ("PAUSE", panel.OnPauseClick), ("RESTART", panel.OnRestart), ("MENU", panel.OnMenuClick))[0].Label!;

        foreach (var dial in DevTool.Dials)
            panel.sliders[dial] = column.SliderRow(dial.Name, Ranges[dial].Min, Ranges[dial].Max);

        // Two cells and the gap make 2 * 462 + 12 = 936, the sheet's 1000 less its margins and
        // rims.
        var cell = new Vector2(462, 84);
        var grid = column.Grid(2, cell, 12);
        foreach (var setting in DevTool.Switches)
            panel.toggles[setting] = grid.SwitchRow(null, setting.Name, cell.Y);

        panel.fpsText = column.ToolRow("Average frames a second").Label(size: 40).Aligned(Anchor.Right).Sized(300, 60);
        column.Actions(Tone.Pink, ("EVENT LOG", panel.ShowLogViewer), ("CLEAR DATA", panel.ClearData));
        return panel;
    }
}
