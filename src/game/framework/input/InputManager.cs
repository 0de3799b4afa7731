/*
 * Compares each touch of the current frame with the record kept for the same finger and raises
 * events for presses, drags, taps and releases. Once per update, OnUpdate looks up the old record,
 * lets RaiseGestures raise events and change the drag flags, then stores the record with the new
 * readings. Two lists take turns as the previous and the coming frame, and are swapped only after
 * the last touch is handled. A finger missing from one frame is therefore forgotten in the next.
 */
using System.Runtime.InteropServices;

namespace Hollen.InputManager;

/// <summary>Turns raw touches into gestures. A tap is a touch that ends without ever having moved.</summary>
public sealed class InputManager : Component
{
    /// <summary>
    /// Applies only on release; a touch reported as moved starts a drag whatever the distance.
    /// </summary>
    public const float DRAG_THRESHOLD = 0.001f;
    /// <summary>
    /// A collider farther along the ray than this counts as missed.
    /// </summary>
    const float RayLength = 1000;

    /// <summary>
    /// Stands for "not found" and also serves as the starting record of a new finger, with both
    /// flags clear.
    /// </summary>
    public static readonly TouchInfo INVALID_TOUCH = new() { fingerId = -1 };

    List<TouchInfo> _touches = [];
    List<TouchInfo> upcoming = [];

    public delegate void FingerDownEventHandler(int fingerIndex, Vector2 fingerPos);
    public delegate void FingerUpEventHandler(int fingerIndex, Vector2 fingerPos);
    /// <summary>
    /// startPos is the finger's position in the previous frame's record.
    /// </summary>
    public delegate void FingerDragBeginEventHandler(int fingerIndex, Vector2 fingerPos, Vector2 startPos);
    public delegate void FingerDragMoveEventHandler(int fingerIndex, Vector2 fingerPos, Vector2 delta);
    public delegate void FingerDragStandEventHandler(int fingerIndex);
    public delegate void FingerDragEndEventHandler(int fingerIndex, Vector2 fingerPos);
    public delegate void FingerTabEventHandler(int fingerIndex, Vector2 fingerPos);

    public event FingerDownEventHandler? OnFingerDown;
    public event FingerUpEventHandler? OnFingerUp;
    public event FingerDragBeginEventHandler? OnFingerDragBegin;
    public event FingerDragMoveEventHandler? OnFingerDragMove;
    public event FingerDragStandEventHandler? OnFingerDragStand;
    public event FingerDragEndEventHandler? OnFingerDragEnd;
    public event FingerTabEventHandler? OnFingerTap;

    /// <summary>While gestures are being raised, these are still the previous frame's records.</summary>
    public ReadOnlySpan<TouchInfo> touches => CollectionsMarshal.AsSpan(_touches);

    /// <summary>
    /// Already the new frame's count while gestures are raised, when the records are still the old
    /// ones.
    /// </summary>
    public int touchCount { get; private set; }

    // Gestures come before the steps that act on them, so steering answers in the same frame.
    protected override int StepOrder => -100;

    public void Init()
    {
        touchCount = 0;
        _touches.Clear();
        _touches.AddRange(new TouchInfo[Input.Touches.Length]);
    }

    /// <summary>
    /// The index follows the order of Input.Touches and is not a finger id; one out of range
    /// throws.
    /// </summary>
    public TouchInfo GetTouch(int index) => _touches[index];

    public TouchInfo GetTouchByFinger(int fingerId)
    {
        foreach (var touch in _touches)
        {
            if (touch.fingerId == fingerId)
                return touch;
        }

        return INVALID_TOUCH;
    }

    public Vector2 GetCursorPos(int fingerIndex, Vector2 defaultValue) =>
        GetTouchByFinger(fingerIndex) is var touch && touch.fingerId == INVALID_TOUCH.fingerId ? defaultValue : touch.position;

    /// <summary>Every coordinate is the lowest float when the ray misses.</summary>
    public Vector3 GetRayCastPosition(Vector2 inputPosition, Camera cam, Collider coll) =>
        coll.Raycast(cam.ScreenPointToRay(inputPosition), out var hit, RayLength) ? hit.Point : new(float.MinValue);

    public bool RayCastOnCollider(Vector2 inputPosition, Camera cam, Collider coll) =>
        coll.Raycast(cam.ScreenPointToRay(inputPosition), out _, RayLength);

    protected override void OnUpdate()
    {
        touchCount = Input.Touches.Length;
        upcoming.Clear();
        foreach (var touch in Input.Touches)
        {
            // This is a copy, so flag changes made through the ref last only because the record is
            // added to the upcoming list.
            var record = GetTouchByFinger(touch.FingerId);
            RaiseGestures(touch, ref record);
            upcoming.Add(record with
            {
                deltaPosition = touch.Delta,
                deltaTime = touch.DeltaTime,
                fingerId = touch.FingerId,
                phase = touch.Phase,
                position = touch.Position,
                rawPosition = touch.Position,
                tapCount = touch.TapCount,
            });
        }

        (_touches, upcoming) = (upcoming, _touches);
    }

    void RaiseGestures(Touch touch, ref TouchInfo record)
    {
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                record.isDragging = record.isHiding = false;
                OnFingerDown?.Invoke(touch.FingerId, touch.Position);
                break;

            case TouchPhase.Moved:
                if (record.isDragging)
                    OnFingerDragMove?.Invoke(touch.FingerId, touch.Position, touch.Delta);
                else if (!record.isHiding)
                    OnFingerDragBegin?.Invoke(touch.FingerId, touch.Position, record.position);
                // Set for a hidden touch too: its first move raises nothing, but later ones raise
                // drag moves.
                record.isDragging = true;
                break;

            case TouchPhase.Stationary:
                if (record is { isDragging: true, isHiding: false })
                    OnFingerDragStand?.Invoke(touch.FingerId);
                break;

            // Any other phase ends the touch. The flags are cleared only after the release, which
            // reads isDragging.
            default:
                if (!record.isHiding)
                    RaiseRelease(touch, record);
                record.isDragging = record.isHiding = false;
                break;
        }
    }

    void RaiseRelease(Touch touch, TouchInfo record)
    {
        // Catches a finger that moved only in its last frame. Last seen at (100, 200) and lifted
        // at (103, 200), it is 3 away, so drag begin, drag end and finger up follow. Lifted at
        // (100, 200), it gives a tap and finger up.
        bool movedOnlyNow = !record.isDragging && Vector2.Distance(record.position, touch.Position) >= DRAG_THRESHOLD;
        if (movedOnlyNow)
            OnFingerDragBegin?.Invoke(touch.FingerId, touch.Position, record.position);

        if (record.isDragging || movedOnlyNow)
            OnFingerDragEnd?.Invoke(touch.FingerId, touch.Position);
        else
            OnFingerTap?.Invoke(touch.FingerId, touch.Position);

        OnFingerUp?.Invoke(touch.FingerId, touch.Position);
    }
}
