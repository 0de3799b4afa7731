/*
 * Each finger that goes down on a usable control gets a Grip, which remembers it until the finger
 * lifts. Route feeds the frame's touches through Press, Move and Lift, in that order for a single
 * touch. The control that was pressed and the one that is dragged may differ: a drag can go to a
 * control further up, and the pressed one is then released early.
 */
namespace Tarvello.Engine.UI;

/// <summary>Turns the frame's touches into presses, clicks and drags on controls.</summary>
sealed class PointerRouter
{
    /// <summary>A finger that wanders less than this many canvas units is still tapping.</summary>
    const float DragThreshold = 22;

    readonly Dictionary<int, Grip> grips = [];

    /// <summary>What one finger holds.</summary>
    sealed class Grip(Control pressed, Vector2 start)
    {
        public readonly Vector2 Start = start;
        public Vector2 Last = start;
        /// <summary>
        /// Pressed turns null once its release has been told; Dragged stays null until a control
        /// accepts the drag.
        /// </summary>
        public Control? Pressed = pressed, Dragged;
        public bool HasMoved;
    }

    public void Route()
    {
        for (var i = 0; i < Input.Touches.Length; i++)
            Route(Input.Touches[i]);
        if (Input.Wheel != 0 && Ui.HitTest(Input.Pointer)?.GetInParent<Scroller>() is { IsUsable: true } scroller)
            scroller.Turn(Input.Wheel);

        // Something that lies over the whole game may have swallowed the end of a touch.
        if (Input.Touches.IsEmpty)
            foreach (var (finger, grip) in grips)
                Lift(grip, new Pointer(finger, grip.Last, default, grip.Start), mayClick: false);
    }

    void Route(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
            Press(touch);
        if (!grips.TryGetValue(touch.FingerId, out var grip))
            return;

        // In the frame of the press Last equals the touch position, so the delta is zero and Move
        // is skipped.
        var pointer = new Pointer(touch.FingerId, touch.Position, touch.Position - grip.Last, grip.Start);
        grip.Last = touch.Position;
        if (pointer.Delta != default)
            Move(grip, pointer);
        if (touch.IsOver)
            Lift(grip, pointer, mayClick: touch.Phase == TouchPhase.Ended);
    }

    void Press(Touch touch)
    {
        var pointer = new Pointer(touch.FingerId, touch.Position, default, touch.Position);
        // A finger that begins again while still gripped ends its old grip first, without a click.
        if (grips.TryGetValue(touch.FingerId, out var stale))
            Lift(stale, pointer, mayClick: false);

        var control = Ui.ControlAt(touch.Position);
        if (TextField.Focused != control)
            TextField.Focused?.EndEditing();
        // A control held by one finger ignores a second, so OnPress and OnRelease stay paired.
        if (control is null or { IsPressed: true })
            return;

        grips[touch.FingerId] = new Grip(control, touch.Position);
        control.IsPressed = true;
        control.OnPress(pointer);
    }

    static void Move(Grip grip, Pointer pointer)
    {
        var travel = Vector2.Abs(pointer.Position - grip.Start);
        // The threshold is scaled to pixels: at a ScreenScale of 2 it is 44, so a travel of (50,
        // 10) sets out as a horizontal drag. HasMoved makes this happen once per grip, even if no
        // control takes the drag.
        if (!grip.HasMoved && travel.Length() > DragThreshold * Canvas.ScreenScale)
        {
            grip.HasMoved = true;
            grip.Dragged = FindDragged(grip.Pressed, travel.X > travel.Y ? Axis.Horizontal : Axis.Vertical);
            if (grip.Dragged is not null && grip.Dragged != grip.Pressed)
                LetGo(grip, pointer);
            grip.Dragged?.OnDragStart(pointer);
        }
        if (grip.Dragged is { IsUsable: true })
            grip.Dragged.OnDrag(pointer);
    }

    static Control? FindDragged(Control? pressed, Axis direction)
    {
        // Starts at the pressed control itself and climbs, so the innermost taker wins.
        for (var holder = pressed.Exists() ? pressed.Owner : null; holder is not null; holder = holder.Parent)
            if (holder.Get<Control>() is { IsUsable: true } control && control.TakesDrag(direction))
                return control;
        return null;
    }

    void Lift(Grip grip, Pointer pointer, bool mayClick)
    {
        grips.Remove(pointer.FingerId);
        // Read before LetGo clears it, for the click below. A click needs a touch that ended
        // normally, no drag, and a control still usable; after wandering, the finger must also
        // lift over that same control.
        var pressed = grip.Pressed;
        LetGo(grip, pointer);
        if (grip.Dragged.Exists())
            grip.Dragged.OnDragEnd(pointer);
        else if (mayClick && pressed is { IsUsable: true } && (!grip.HasMoved || Ui.ControlAt(pointer.Position) == pressed))
            pressed.OnClick(pointer);
    }

    static void LetGo(Grip grip, Pointer pointer)
    {
        if (grip.Pressed is not { } pressed)
            return;
        // Cleared before the callback, so a later LetGo on this grip does nothing and the release
        // is told once.
        grip.Pressed = null;
        pressed.IsPressed = false;
        if (pressed.Exists())
            pressed.OnRelease(pointer);
    }
}
