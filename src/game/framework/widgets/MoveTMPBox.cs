namespace Tarvello.Game;

/// <summary>Scrolls a text that is wider than its box through it, as an endless row of copies that fit their own width.</summary>
public sealed class MoveTMPBox : Component
{
    const float Speed = -80;

    /// <summary>The copies, in the order in which they follow each other.</summary>
    public List<Text> childTexts = [];

    /// <summary>The gap between two copies.</summary>
    public float offset = 50;

    /// <summary>When false, a text that fits the box scrolls too.</summary>
    public bool onlyLongCharacter;

    string currentText = "";
    float widthText;
    bool isLongChar, isRun, isDirty = true;
    Routine? calcPositionCoroutine;

    public string text
    {
        get => currentText;
        set
        {
            if (value != currentText)
                UpdateText(value);
        }
    }

    bool Scrolls => isLongChar || !onlyLongCharacter;

    public void UpdateText(string textValue)
    {
        currentText = textValue;
        foreach (var copy in childTexts)
            copy.Value = textValue;
        isDirty = true;
    }

    protected override void OnUpdate()
    {
        if (childTexts.Count == 0)
            return;
        if (isDirty)
        {
            UpdateText(childTexts[0].Value);
            StopRoutine(calcPositionCoroutine);
            (isDirty, isRun) = (false, false);
            calcPositionCoroutine = StartRoutine(Measure());
        }
        if (isRun && Scrolls)
            MoveCopies();
    }

    protected override void OnDisable()
    {
        StopRoutine(calcPositionCoroutine);
        isDirty |= !isRun;
    }

    IEnumerator Measure()
    {
        // The labels take their new widths in this frame's layout.
        yield return Wait.EndOfFrame;
        var first = childTexts[0].Owner;
        widthText = first.Rect.Width;
        isLongChar = Owner.Rect.Width < widthText;
        foreach (var copy in childTexts)
            copy.Owner.SetActive(Scrolls || copy.Owner == first);

        first.Position = Owner.Position;
        isRun = true;
        if (Scrolls)
            MoveCopies();
    }

    void MoveCopies()
    {
        var first = childTexts[0];
        var x = first.Owner.Rect.AnchoredPosition.X + Speed * Clock.DeltaTime;
        for (var i = 0; i < childTexts.Count; i++)
        {
            var copy = childTexts[i].Owner.Rect;
            copy.AnchoredPosition = copy.AnchoredPosition with { X = x + (widthText + offset) * i };
        }

        if (x + widthText * (1 - first.Owner.Rect.Pivot.X) >= Owner.Rect.Area.X)
            return;
        childTexts.RemoveAt(0);
        childTexts.Add(first);
    }
}
