/*
 * Builds the A/B test screen and hands its controls to a GM_ABTest, which holds the behaviour.
 * Build fills the editor's fields from top to bottom of one scrolling column and returns the
 * editor for the caller to keep. Buttons call the editor's methods directly, and the dropdowns and
 * option labels start empty.
 */
namespace Tarvello.Content;

static class ABTestPanel
{
    const int MostOptions = 6;

    public static GM_ABTest Build(SceneObject tool)
    {
        var editor = tool.ToolScreen("A/B tests").Add(new GM_ABTest { focusOn = Tone.Mint.Face.Top, focusOff = Palette.Well });
        var column = editor.Owner.ToolSheet("A/B tests", editor.OnBackBtnClick, 1760);
        editor.abName = column.ToolRow("Test").Dropdown([], 660, 80).Named("Test");
        editor.state = column.ToolRow("State").Dropdown([], 660, 80).Named("State");
        editor.txtPercentUser = column.ToolRow("Share of new players").Label(size: 40).Aligned(Anchor.Right).Sized(200, 60);

        column.Section("Focused option");
        var options = column.Row(ToolKit.RowHeight, 12, Anchor.Left);
        // Starts at -1, so there is one button more than there are entries below. Option 2 is
        // therefore the fourth button added but the third field, and code that pairs the two lists
        // must allow for that shift.
        for (int option = -1; option < MostOptions; option++)
        {
            var key = options.Box(Color.White, 28).Sized(120, ToolKit.RowHeight).Named($"Option {option}").Owner;
            key.Label().Fill();
            editor.btnOps.Add(key.Add<Button>());
        }

        column.Section("Each option's");
        column.Actions(Tone.Sky, ("Data", editor.OnListData_Click), ("Event", editor.OnListEvent_Click),
            ("Percent", editor.OnListPercent_Click));
        for (int option = 0; option < MostOptions; option++)
        {
            var field = column.Field().Named($"Entry {option}");
            editor.fields.Add(field.Owner.Add(new GM_InputData { field = field }));
        }

        column.Section("These close the game");
        column.Actions(Tone.Pink, ("Apply", editor.OnApply_Click), ("Apply and clear data", editor.OnApplyAndClear_Click));
        column.Actions(Tone.Violet, ("Use the remote list", editor.OnReloadFireBase), ("Exit", editor.ExitGame));
        return editor;
    }
}
