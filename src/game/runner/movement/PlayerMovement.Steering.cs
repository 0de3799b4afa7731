namespace Tarvello.Game;

// Drags: each one moves the player sideways within a frame, or leans her on a bridge.
public sealed partial class PlayerMovement
{
    /// <summary>The share of a drag, in canvas units, that reaches steering and balance.</summary>
    public const float DragShare = 0.8f;

    Vector3 prevPos;
    float movingXTime;
    float movingXTotalTime = 1;

    float Steer(float x)
    {
        if (IsWinning)
            velocity.X = 0;
        if (velocity.X != 0)
        {
            movingXTime += Clock.DeltaTime;
            var goal = prevPos.X + velocity.X * Clock.DeltaTime;
            var arrived = movingXTime >= movingXTotalTime;
            x = arrived ? goal : Maths.Lerp(prevPos.X, goal, movingXTime / movingXTotalTime);
            if (arrived)
                velocity.X = 0;
        }
        return currentState == State.Walk ? Math.Clamp(x, minX, maxX) : x;
    }

    void OnFingerDown(int finger, Vector2 position)
    {
        if (!GameManager.IsPlaying)
            return;
        velocityBalance = 0;
        prevPos = Owner.Position;
    }

    void OnFingerDragMove(int finger, Vector2 position, Vector2 delta)
    {
        if (!GameManager.IsPlaying || IsWinning)
            return;

        var drag = ScreenHelper.Instance.ScaleWidthRatio * delta.X * DragShare;
        if (currentState == State.Balance)
        {
            velocity.X = 0;
            balanceForce = drag * GMTool.BalanceSensitive;
            return;
        }

        // The finger is still fighting the bridge's tilt for a moment after she has left it.
        var justOffBridge = prevState == State.Balance && character.IsTransition;
        balanceForce = 0;
        velocityBalance = 0;
        velocity.X = justOffBridge ? 0 : drag * GMTool.DragSensitive;
        prevPos = Owner.Position;
        movingXTime = 0;
        movingXTotalTime = Clock.DeltaTime;
    }

    void OnFingerUp(int finger, Vector2 position) => velocity.X = 0;
}
