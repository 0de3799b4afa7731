/*
 * Assembles the developer tool on one new root object. Build adds GMTool first, then the hub, then
 * every panel as a child of the root, and stores each panel's component in the GMTool field that
 * opens it. The caller owns the returned root.
 */
namespace Tarvello.Content;

/// <summary>The developer tool's long-lived object: the hub, and all its panels closed.</summary>
public static class ToolRig
{
    public static SceneObject Build()
    {
        var root = new SceneObject("GMTool");
        var tool = root.Add<GMTool>();
        // The hub can come before the panels because its buttons call GMTool's methods, which look
        // up the panels only when pressed.
        BuildHub(tool);
        tool.devTool = OverridePanel.Build(root);
        tool.gmABTest = ABTestPanel.Build(root);
        tool.nativeAdsTool = BillboardPanel.Build(root);
        tool.creativeTool = CreativePanel.Build(root);
        tool.logViewer = LogPanels.GameLog(root);
        tool.simpleLogViewer = LogPanels.EventLog(root);
        // Nothing is stored for the clock, since it shows and hides itself by a check in each
        // frame.
        ClockOverlay.Build(root);
        return root;
    }

    static void BuildHub(GMTool tool)
    {
        tool.mainUI = tool.Owner.ToolScreen("Hub");
        var hub = tool.mainUI.ToolSheet("Developer tool", tool.OnCloseUIClicked, 980);
        hub.Actions(Tone.Violet, ("Overrides", tool.OnShowDevToolClicked), ("A/B tests", tool.OnShowABTestClicked));
        hub.Actions(Tone.Violet, ("Set level", tool.OnShowSetLevelLayout), ("Billboards", tool.OnShowNativeAdsClicked));
        hub.Actions(Tone.Violet, ("Creative", tool.OnShowCreativeToolClicked), ("Game log", tool.ShowLogViewer));
        tool.toggleShowLogViewerWhenStart = hub.ToolRow("Open the game log at start").Switch(64).Named("Log at start");
        hub.Section("Showcase scenes");
        hub.Actions(Tone.Pink, ("The kiss", tool.OpenCinematic), ("The choice", tool.OpenCinematic1));
        hub.Actions(Tone.Pink, ("Dance-off", tool.OpenCinematic2), ("All aboard", tool.OpenCinematic3));
    }
}
