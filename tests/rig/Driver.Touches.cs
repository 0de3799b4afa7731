namespace Tarvello.Rig;

// Everything here goes through the input queue, as a player's finger does.
public sealed partial class Driver
{
    const int Finger = 0;

    /// <summary>Queued only: the game sees it in the next frame.</summary>
    public void FingerDown(Vector2 pixel) => Input.QueueTouch(Finger, TouchPhase.Began, pixel);

    public void FingerMove(Vector2 pixel) => Input.QueueTouch(Finger, TouchPhase.Moved, pixel);

    public void FingerUp() => Input.QueueTouch(Finger, TouchPhase.Ended, Input.Pointer);

    public void Tap(Vector2 pixel)
    {
        FingerDown(pixel);
        FingerUp();
        Step(2);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        FingerDown(from);
        Step();
        for (int i = 1; i <= frames; i++)
        {
            FingerMove(Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }

        FingerUp();
        Step();
    }

    /// <summary>
    /// True when a tap on the middle of a control would reach it: it is shown, usable, on screen and not covered.
    /// </summary>
    public bool CanPress(Control? control) =>
        control.Exists() && control.IsRunning && control.Owner.Rect.ScreenArea.Center is var middle &&
        new Rect(Vector2.Zero, Display.Size).Contains(middle) && Ui.ControlAt(middle) == control;

    /// <summary>Taps a control where it is on screen, once it can be reached and has come to rest.</summary>
    public void Press(Control control, float seconds = 5)
    {
        var last = new Vector2(float.NaN);
        if (!TryUntil(IsReady, seconds))
            throw new DriverException($"Cannot press '{control.Owner}'; there the screen has '{Ui.HitTest(last)}'.");

        Tap(last);

        bool IsReady()
        {
            var before = last;
            last = control.Owner.Rect.ScreenArea.Center;
            return Vector2.Distance(before, last) < 2 && CanPress(control);
        }
    }

    /// <summary>Presses the reachable control that has this name, or shows this text.</summary>
    public void Press(string nameOrText, float seconds = 10)
    {
        Until(() => FindControl(nameOrText) is not null, seconds, $"a control '{nameOrText}'");
        Press(FindControl(nameOrText)!);
    }

    public Control? FindControl(string nameOrText) => Scenes.FindAll<Control>().Find(control =>
        (control.Owner.Name == nameOrText || Shows(control, nameOrText)) && CanPress(control));

    // A list that scrolls is not what its texts stand for.
    static bool Shows(Control control, string value) =>
        control is not Scroller && control.Owner.GetAllInChildren<Text>().Exists(text => text.Value == value);

    public void Back() => Hit(Key.Back);

    public void Hit(Key key)
    {
        Input.QueueKey(key);
        Step();
    }

    public void Type(string text)
    {
        Input.QueueText(text);
        Step();
    }
}
