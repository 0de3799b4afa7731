namespace Hollen.InputManager;

/// <summary>What is remembered of a finger from one frame to the next.</summary>
public struct TouchInfo
{
    public Vector2 deltaPosition;
    public float deltaTime;
    public int fingerId;
    public TouchPhase phase;
    public Vector2 position;
    public Vector2 rawPosition;
    public int tapCount;
    public bool isDragging;

    /// <summary>While set, the touch raises nothing but drag moves.</summary>
    public bool isHiding;
}
