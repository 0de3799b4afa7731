namespace Tarvello.Engine;

public enum TouchPhase { Began, Moved, Stationary, Ended, Cancelled }

/// <summary>One finger in one frame, in screen pixels with y pointing up. The mouse is finger 0.</summary>
/// <param name="Delta">The movement since the previous frame.</param>
/// <param name="DeltaTime">Real seconds since the touch last changed.</param>
/// <param name="TapCount">1, or more for presses that follow quickly on the same spot.</param>
public readonly record struct Touch(
    int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Delta, float DeltaTime, int TapCount)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}
