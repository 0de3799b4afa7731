namespace Tarvello.Game;

/// <summary>
/// Scrolls a text through a box in an endless loop, with two copies that start at the box's origin and fit their own width.
/// Two partners that both hold long texts wait for each other at the end of each loop.
/// </summary>
public sealed class MoveTextBox : Component
{
    const float Speed = -80, DelayToRun = 2;

    public Text? textA, textB;

    /// <summary>The gap between the two copies.</summary>
    public float offset = 50;

    /// <summary>A text that fits the box stands still.</summary>
    public bool onlyLongCharacter;

    public MoveTextBox? partner;

    string currentText = "";
    float withText;
    bool isLongChar, isRun, isDirty = true;
    SceneObject? swapTrans;
    Routine? delayedStart;

    public string text
    {
        get => currentText;
        set
        {
            if (value != currentText)
                UpdateText(value);
        }
    }

    public bool isDelayToRun => isLongChar && partner.Exists() && partner.isLongChar;

    public void UpdateText(string textValue)
    {
        currentText = textValue;
        textA?.Value = textValue;
        textB?.Value = textValue;
        isDirty = true;
    }

    protected override void OnUpdate()
    {
        if (!isRun && isDelayToRun && !partner!.isRun && delayedStart is null)
            delayedStart = StartRoutine(RunAfterDelay());
        if (!textA.Exists() || !textB.Exists())
            return;

        if (textA.Value != currentText || textB.Value != currentText)
            UpdateText(textA.Value);
        if (isDirty || textA.Owner.Rect.Width != withText)
            LayOut(textA.Owner, textB.Owner);
        if (!isRun || (onlyLongCharacter && !isLongChar))
            return;

        Advance(textA.Owner);
        Advance(textB.Owner);
        if (swapTrans!.LocalPosition.X <= 0)
            LayOut(textA.Owner, textB.Owner);
    }

    protected override void OnDisable() => CancelDelayedStart();

    void LayOut(SceneObject first, SceneObject second)
    {
        withText = first.Rect.Width;
        var withParent = Owner.Rect.Width;
        var gap = !onlyLongCharacter && 2 * withText < withParent ? (withParent - withText) / 2 : offset;
        isLongChar = withParent < withText;

        first.LocalPosition = Vector3.Zero;
        second.LocalPosition = new(withText + gap, 0, 0);
        second.SetActive(isLongChar);
        swapTrans = withText + gap > 0 ? second : first;
        (isDirty, isRun) = (false, !isDelayToRun);
        CancelDelayedStart();
    }

    static void Advance(SceneObject copy) =>
        copy.LocalPosition = copy.LocalPosition.WithX(Snapped(copy.LocalPosition.X + Speed * Clock.DeltaTime));

    /// <summary>Odd tenths are rounded up to even ones.</summary>
    static float Snapped(float x)
    {
        var tenths = MathF.Round(x * 10, MidpointRounding.AwayFromZero);
        return tenths % 2 == 0 ? x : (tenths + 1) / 10;
    }

    IEnumerator RunAfterDelay()
    {
        yield return Wait.Seconds(DelayToRun);
        isRun = true;
    }

    void CancelDelayedStart()
    {
        StopRoutine(delayedStart);
        delayedStart = null;
    }
}
