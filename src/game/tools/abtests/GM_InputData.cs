/*
 * Shows a text and hands changes to the callback of the latest Init, so a reused row edits just
 * its current entry.
 */
namespace Tarvello.Game;

/// <summary>One editable row of the A/B editor.</summary>
public sealed class GM_InputData : Component
{
    public TextField field = null!;

    Action<string>? onTextChange;

    public void Init(string text, Action<string> OnTextChange)
    {
        // Silent because the previous callback is still in place here and would write this text
        // into the old entry.
        field.SetWithoutNotify(text);
        onTextChange = OnTextChange;
    }

    protected override void OnWake() => field.Changed += text => onTextChange?.Invoke(text);
}
