/*
 * Keeps one scroll position, counted in steps, and moves it by drag, by glide or by coasting.
 * OnDrag moves it at once, ScrollTo sets a glide that Advance eases to its target, and Coast lets
 * leftover speed run down and pulls the position back inside its ends. OnUpdate picks between them
 * each frame and, during a drag, turns the steps summed in dragged into the speed that remains on
 * release. The position changes only in MoveTo, which raises Moved.
 */
namespace Tarvello.Engine.UI;

/// <summary>
/// A position from 0 to <see cref="Limit"/> that is dragged, flung and turned by the wheel, and springs back from beyond its
/// ends. It grows towards the right or the bottom of what is scrolled, and counts in steps of <see cref="StepLength"/> units.
/// </summary>
public class Scroller : Control
{
    const float Friction = 2.6f, SpringRate = 14, OverscrollGrip = 0.35f, RestSpeed = 12;
    const float SpeedSmoothing = 20, FlingLookAhead = 0.18f, SnapSeconds = 0.3f;
    const float WheelUnits = 240, WheelSeconds = 0.18f;

    float position, speed, dragged;
    Glide? glide;

    readonly record struct Glide(float From, float To, float Seconds, Ease Ease, float Elapsed = 0);

    public event Action<float>? Moved;

    /// <summary>A snapping scroller has chosen the step to come to rest on.</summary>
    public event Action<int>? Snapped;

    public Axis Axis { get; set; } = Axis.Vertical;
    public float StepLength { get; set; } = 1;
    /// <summary>
    /// Lowering it leaves the position where it is; Coast then springs it back to the new end.
    /// </summary>
    public float Limit { get; set => field = Math.Max(0, value); }

    /// <summary>It comes to rest on whole steps only.</summary>
    public bool Snaps { get; set; }

    public bool Dragging { get; private set; }

    /// <summary>Setting it stops any motion.</summary>
    public float Position
    {
        get => position;
        set
        {
            (speed, glide) = (0, null);
            MoveTo(value);
        }
    }

    public float ViewLength => Owner.Rect.Extent[(int)Axis];

    public void ScrollTo(float target, float seconds, Ease ease = Ease.OutCubic) =>
        (speed, glide) = (0, new Glide(position, Within(target), seconds, ease));

    internal void Turn(float notches)
    {
        // Counts from a running glide's target, so that quick notches add up: with one-unit steps
        // and room enough, two turns of -1 from 0 aim at 480.
        var from = glide?.To ?? position;
        if (Snaps)
            SnapTo(from - Math.Sign(notches));
        else
            ScrollTo(from - notches * WheelUnits / StepLength, WheelSeconds);
    }

    protected internal override bool TakesDrag(Axis direction) => direction == Axis && !Dragging;

    protected internal override void OnDragStart(Pointer pointer) => (Dragging, speed, glide) = (true, 0, null);

    protected internal override void OnDrag(Pointer pointer)
    {
        var moved = Owner.Rect.ToLocal(pointer.Position) - Owner.Rect.ToLocal(pointer.Position - pointer.Delta);
        var steps = (Axis == Axis.Horizontal ? -moved.X : moved.Y) / StepLength;
        dragged += steps;
        // A move that would end outside the range counts for 0.35 of its length: at 0, a pull of
        // -10 steps gives -3.5.
        MoveTo(position + steps * (Within(position + steps) == position + steps ? 1 : OverscrollGrip));
    }

    protected internal override void OnDragEnd(Pointer pointer)
    {
        Dragging = false;
        // The fling adds at most one step: at 3.2 with speed 2 it aims at 3.56 and rests on 4.
        // Without snapping, the speed is left for Coast.
        if (Snaps)
            SnapTo(position + Math.Clamp(speed * FlingLookAhead, -1, 1));
    }

    /// <summary>
    /// TakesDrag refuses while this is set, so a drag left open would block later ones.
    /// </summary>
    protected override void OnDisable() => Dragging = false;

    protected override void OnUpdate()
    {
        var seconds = Clock.UnscaledDeltaTime;
        // The exponential makes the smoothing independent of the frame rate, and a pointer held
        // still wears the speed down before release.
        if (Dragging && seconds > 0)
            speed = float.Lerp(dragged / seconds, speed, MathF.Exp(-SpeedSmoothing * seconds));
        else if (glide is { } running)
            Advance(running with { Elapsed = running.Elapsed + seconds });
        else
            Coast(seconds);
        dragged = 0;
    }

    void Advance(Glide next)
    {
        var arrived = next.Elapsed >= next.Seconds;
        glide = arrived ? null : next;
        MoveTo(arrived ? next.To : float.Lerp(next.From, next.To, Easing.Apply(next.Ease, next.Elapsed / next.Seconds)));
    }

    void Coast(float seconds)
    {
        var next = position + speed * seconds;
        var beyond = next - Within(next);
        var spring = MathF.Exp(-SpringRate * seconds);
        speed *= beyond == 0 ? MathF.Exp(-Friction * seconds) : spring * spring;
        if (Math.Abs(speed) * StepLength < RestSpeed)
            speed = 0;
        // The last unit of overshoot is dropped, since the decay alone would only creep towards
        // the end.
        MoveTo(Within(next) + (Math.Abs(beyond) * StepLength < 1 ? 0 : beyond * spring));
    }

    void SnapTo(float near)
    {
        var step = Maths.RoundToInt(Within(near));
        ScrollTo(step, SnapSeconds);
        Snapped?.Invoke(step);
    }

    float Within(float wanted) => Math.Clamp(wanted, 0, Limit);

    void MoveTo(float next)
    {
        if (position == next)
            return;
        position = next;
        Moved?.Invoke(position);
    }
}
