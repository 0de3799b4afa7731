/*
 * Buffers the events of one finger and hands them out through Advance, which Input.BeginFrame
 * calls once a frame. Here pressQueued is the state after the last queued event, while IsDown is
 * the state after the last one handed out. A press and release queued together therefore appear in
 * two successive frames.
 */
namespace Tarvello.Engine;

/// <summary>Turns the events of one finger into one phase a frame, so that even the shortest press is seen whole.</summary>
sealed class Finger(int id)
{
    const float RepeatTapSeconds = 0.4f;
    const float RepeatTapPixels = 24;

    readonly Queue<(TouchPhase Phase, Vector2 Position)> events = [];
    Vector2 position;
    /// <summary>
    /// Makes the pause before the first press infinite, so that it counts as a single tap.
    /// </summary>
    float changedAt = float.NegativeInfinity;
    int tapCount;

    // True from a queued press to its queued release, which may be frames ahead of IsDown.
    bool pressQueued;

    public int Id => id;
    public bool IsDown { get; private set; }
    public bool IsBusy => pressQueued || IsDown || events.Count > 0;

    public void Queue(TouchPhase phase, Vector2 at)
    {
        // Drops a press while one is queued, and a move or release without one, so presses and
        // releases alternate.
        if (pressQueued == (phase == TouchPhase.Began))
            return;

        pressQueued = phase is TouchPhase.Began or TouchPhase.Moved;
        events.Enqueue((phase, at));
    }

    public void Cancel() => Queue(TouchPhase.Cancelled, position);

    public Touch? Advance()
    {
        if (!events.TryDequeue(out var next))
            return IsDown ? new(id, TouchPhase.Stationary, position, Vector2.Zero, Clock.RealTime - changedAt, tapCount) : null;

        // Successive moves collapse into the last one, but a release behind them waits for its own
        // frame.
        while (next.Phase == TouchPhase.Moved && events.TryPeek(out var following) && following.Phase == TouchPhase.Moved)
            next = events.Dequeue();

        var (phase, delta, pause) = (next.Phase, next.Position - position, Clock.RealTime - changedAt);
        if (phase == TouchPhase.Began)
        {
            // The pause runs from the last release: a press 0.3 s later and 10 pixels away raises
            // the count from 1 to 2.
            tapCount = pause <= RepeatTapSeconds && delta.Length() <= RepeatTapPixels ? tapCount + 1 : 1;
            (delta, pause) = (Vector2.Zero, 0);
        }
        else if (phase == TouchPhase.Moved && delta == Vector2.Zero)
        {
            phase = TouchPhase.Stationary;
        }

        (position, changedAt) = (next.Position, Clock.RealTime);
        var touch = new Touch(id, phase, position, delta, pause, tapCount);
        IsDown = !touch.IsOver;
        return touch;
    }
}
