using System.Runtime.InteropServices;

namespace Tarvello.Engine;

/// <summary>The keys that mean something to the game. <see cref="Back"/> is Escape.</summary>
public enum Key { Back, Enter, Backspace, Delete, Left, Right, Home, End, Paste }

/// <summary>What the player did for this frame. The host queues events as they come; they show from the next frame on.</summary>
public static class Input
{
    static readonly List<Finger> Fingers = [];
    static readonly List<Touch> CurrentTouches = [];
    static readonly List<Key> CurrentKeys = [];
    static readonly Queue<(Key? Key, string Text)> QueuedKeys = [];
    static float queuedWheel;

    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(CurrentTouches);

    /// <summary>Switched off, further fingers are ignored while one is down.</summary>
    public static bool MultiTouch { get; set; } = true;

    /// <summary>Where the mouse or the latest finger is, pressed or not.</summary>
    public static Vector2 Pointer { get; private set; }

    /// <summary>Notches turned; positive away from the player.</summary>
    public static float Wheel { get; private set; }

    /// <summary>The text typed. It comes before this frame's <see cref="Keys"/>.</summary>
    public static string Typed { get; private set; } = "";

    public static ReadOnlySpan<Key> Keys => CollectionsMarshal.AsSpan(CurrentKeys);

    public static bool BackPressed => CurrentKeys.Contains(Key.Back);

    /// <summary>Leaves the rest of the frame without touches and keys, for something that lies over the whole game.</summary>
    public static void Consume()
    {
        CurrentTouches.Clear();
        CurrentKeys.Clear();
        Typed = "";
        Wheel = 0;
    }

    /// <summary>A move without a press only moves the <see cref="Pointer"/>.</summary>
    public static void QueueTouch(int fingerId, TouchPhase phase, Vector2 position)
    {
        Pointer = position;
        Finger? finger = null;
        bool otherIsBusy = false;
        foreach (var known in Fingers)
        {
            if (known.Id == fingerId)
                finger = known;
            else
                otherIsBusy |= known.IsBusy;
        }

        if (phase == TouchPhase.Began && otherIsBusy && !MultiTouch)
            return;
        if (finger is null)
            Fingers.Add(finger = new(fingerId));

        finger.Queue(phase == TouchPhase.Stationary ? TouchPhase.Moved : phase, position);
    }

    public static void QueueKey(Key key) => QueuedKeys.Enqueue((key, ""));

    public static void QueueText(string text) => QueuedKeys.Enqueue((null, text));

    public static void QueueWheel(float notches) => queuedWheel += notches;

    public static void CancelTouches()
    {
        foreach (var finger in Fingers)
            finger.Cancel();
    }

    internal static void BeginFrame()
    {
        Consume();
        foreach (var finger in Fingers)
        {
            if (finger.Advance() is { } touch)
                CurrentTouches.Add(touch);
        }

        (Wheel, queuedWheel) = (queuedWheel, 0);

        // One key a frame keeps typing in order, and makes two quick presses of the back key close two screens.
        while (CurrentKeys.Count == 0 && QueuedKeys.TryDequeue(out var next))
        {
            Typed += next.Text;
            if (next.Key is { } key)
                CurrentKeys.Add(key);
        }
    }
}
