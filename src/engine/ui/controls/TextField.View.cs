namespace Tarvello.Engine.UI;

public sealed partial class TextField
{
    const float BlinksPerSecond = 1.2f;

    string hidden = "";

    /// <summary>
    /// Shows the value. It fits its own width (its height in a field of several lines) and is pinned to the left (the top)
    /// of a masked parent, in which it slides to keep the caret in view.
    /// </summary>
    public Text Label { get; set; } = null!;

    /// <summary>Shown while the field is empty.</summary>
    public SceneObject? Placeholder { get; set; }

    /// <summary>A child of the label, anchored to its top left.</summary>
    public UiRect? Caret { get; set; }

    protected override void OnLateUpdate()
    {
        if (IsPassword && hidden.Length != value.Length)
            hidden = new string('•', value.Length);
        Label.Value = IsPassword ? hidden : value;
        Placeholder?.SetActive(value.Length == 0);
        Caret?.Owner.SetActive(IsEditing && Clock.RealTime * BlinksPerSecond % 1 < 0.6f);

        var point = CaretPoint(IsEditing ? caret : 0);
        Caret?.AnchoredPosition = point;
        if (Label.Owner.Rect.Parent is { } window)
            Label.Owner.Rect.AnchoredPosition = IsMultiline
                ? new(0, Math.Max(0, Label.Size - point.Y - window.Height))
                : new(Math.Min(0, window.Width - point.X - Label.Size / 2), 0);
    }

    /// <summary>The middle of the caret before a character, from the label's top left.</summary>
    Vector2 CaretPoint(int index)
    {
        var layout = Label.Layout;
        var lift = new Vector2(0, Label.Font.CapHeight * layout.Size / 2);
        foreach (ref readonly var letter in layout.Letters)
            if (letter.Source >= index)
                return letter.Position + lift;
        return layout.End + lift;
    }

    int CaretNearest(Vector2 screenPoint)
    {
        // Being on the right line matters more than being near along it.
        var weights = new Vector2(1, IsMultiline ? 100 : 0);
        var point = Label.Owner.Rect.ToLocal(screenPoint) - Label.Owner.Rect.Area.PointAt(Anchor.TopLeft);
        return System.Globalization.StringInfo.ParseCombiningCharacters(value).Append(value.Length)
            .MinBy(index => Vector2.Dot(Vector2.Abs(CaretPoint(index) - point), weights));
    }
}
