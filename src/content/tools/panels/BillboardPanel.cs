/*
 * Builds the settings screen for in-game billboards and connects each control to a field of
 * NativeAdsTool. The first rows apply to all boards, and those under the section title describe
 * the type picked in the dropdown. Nothing is loaded or saved here: the panel's own methods do
 * that when called.
 */
namespace Tarvello.Content;

static class BillboardPanel
{
    public static NativeAdsTool Build(SceneObject tool)
    {
        var panel = tool.ToolScreen("Billboards").Add<NativeAdsTool>();
        var column = panel.Owner.ToolSheet("Billboards", panel.OnBackClicked, 1840);
        column.Actions(Tone.Pink, ("Save", panel.OnSaveClicked), ("Reset to defaults", panel.OnResetDefaultClicked));
        panel.isEnable = SwitchRow("Show billboards");
        panel.enableStat = SwitchRow("Statistics");
        panel.totalAdsShow = column.FieldRow("Boards at a time");
        panel.distanceAds = column.FieldRow("Spacing");
        panel.firstAdsStartZ = column.FieldRow("First board at");

        column.Section("Each type of board");
        panel.boardType = column.ToolRow("Type").Dropdown([], 460, 84).Named("Type");
        panel.boardEnable = SwitchRow("In use");
        panel.boardShrink2Fit = SwitchRow("Shrink to fit");
        // Channel and side take free text, so they switch off the numeric input that FieldRow sets
        // by default.
        panel.boardChannelName = column.FieldRow("Channel", isNumeric: false);
        panel.boardSide = column.FieldRow("Side", isNumeric: false);
        panel.boardWidth = column.FieldRow("Width");
        panel.boardHeight = column.FieldRow("Height");
        panel.boardScale = column.FieldRow("Scale");
        panel.boardRotateY = column.FieldRow("Turn");
        panel.boardPosX = column.FieldRow("Offset x");
        panel.boardPosY = column.FieldRow("Offset y");
        return panel;

        // Uses the column local, so it can be called only after the sheet has been made.
        Toggle SwitchRow(string caption) => column.ToolRow(caption).Switch(64).Named(caption);
    }
}
