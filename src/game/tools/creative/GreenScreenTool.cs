/*
 * Edits the green screen's switch and color in DevTool's override record, which Record creates
 * when there is none. Typed, stored and default colors pass through TryTakeColor, which updates
 * the record and the preview together or changes neither. Saving is left to its callers.
 */
namespace Tarvello.Game;

/// <summary>Chooses a flat backdrop for keying. It shows from the next run on.</summary>
public sealed class GreenScreenTool : Component
{
    public const string DefaultColor = "#18cf00";

    public Text greenScreenText = null!;
    public TextField colorInput = null!;
    public Image colorImage = null!;

    static DevTool.SaveConfig Record => DevTool.CreateDefaultConfig();

    public void ToggleGreenScreen()
    {
        Record.enableGreenScreen ^= true;
        DevTool.Save();
        RefreshLabel();
    }

    public void OnInputColorChanged(string text)
    {
        // Half-typed text that does not parse is ignored, and the last good color stays stored.
        if (TryTakeColor(text))
            DevTool.Save();
    }

    protected override void OnEnable()
    {
        RefreshLabel();
        // Runs before the input is filled, so that an unreadable stored color shows up there as
        // the default.
        if (!TryTakeColor(Record.greenScreenColor))
            TryTakeColor(DefaultColor);
        colorInput.SetWithoutNotify(Record.greenScreenColor);
    }

    bool TryTakeColor(string text)
    {
        if (!HtmlColor.TryParse(text, out var color))
            return false;

        Record.greenScreenColor = text;
        colorImage.Color = color;
        return true;
    }

    void RefreshLabel() => greenScreenText.Value = "Green Screen: " + CreativeTool.OnOff(Record.enableGreenScreen);
}
