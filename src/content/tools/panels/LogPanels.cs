/*
 * Builds the viewers for the game log and the event log, each a hidden holder with a separate
 * panel beneath it.
 */
namespace Tarvello.Content;

// Each viewer's object stays on once it has been opened, and so goes on listening; only its panel closes.
static class LogPanels
{
    const float Height = 1840;

    public static LogViewer GameLog(SceneObject tool)
    {
        var holder = tool.AddChild("Game log").Hidden();
        var panel = holder.ToolScreen("Panel", ScreenOrder.Logs);
        // The lambdas capture this variable, not its present null, and so see the viewer assigned
        // in the return statement. Passing viewer.Hide directly would read the null at once.
        // EventLog creates its viewer first and can pass the methods themselves.
        LogViewer viewer = null!;
        var column = panel.ToolSheet("Game log", () => viewer.Hide(), Height);
        column.Actions(Tone.Violet, ("Clear", () => viewer.Clear()));
        return viewer = holder.Add(new LogViewer { Panel = panel, Label = column.LogText() });
    }

    public static SimpleLogViewer EventLog(SceneObject tool)
    {
        var viewer = tool.AddChild("Event log").Hidden().Add<SimpleLogViewer>();
        viewer.viewer = viewer.Owner.ToolScreen("Panel", ScreenOrder.Logs);
        var column = viewer.viewer.ToolSheet("Event log", viewer.Hide, Height);
        column.Actions(Tone.Violet, ("Clear", viewer.Clear));
        viewer.logText = column.LogText();
        return viewer;
    }
}
