/*
 * Flies the runner along a curve to a destination, a step each frame, for as long as her state is
 * Jump. JumpMidPump replaces any flight under way with a new Fly routine, and StopJump ends one
 * early. The state must be Jump by the routine's first step, or it ends without moving her.
 */
namespace Tarvello.Game;

public partial class CharacterMovement
{
    const float JumpAgainDelay = 1;

    // A longer jump goes higher, up to where the track would drop out of the camera's view.
    const float JumpHeightPerLength = 0.3f;
    const float MaxJumpHeight = 11;

    public bool canJumpAgain;

    Routine? jumpCoroutine;

    public static Vector3 Bezier(Vector3 a, Vector3 b, Vector3 c, float t)
    {
        t = Maths.Clamp01(t);
        return Vector3.Lerp(Vector3.Lerp(a, b, t), Vector3.Lerp(b, c, t), t);
    }

    public void JumpMidPump(float jumpTime, Vector3 destination)
    {
        StopJump();
        jumpCoroutine = StartRoutine(Fly(jumpTime, destination));
        Tween.After(JumpAgainDelay, () => canJumpAgain = true, unscaled: true);
    }

    public void StopJump()
    {
        StopRoutine(jumpCoroutine);
        jumpCoroutine = null;
    }

    protected virtual void OnJumpEnd()
    {
    }

    IEnumerator Fly(float jumpTime, Vector3 destination)
    {
        canJumpAgain = false;
        var start = Owner.Position;
        // A jump 20 long rises 6; from a length of about 37 on, the cap of 11 holds.
        var apex = MathF.Min((destination.Z - start.Z) * JumpHeightPerLength, MaxJumpHeight);
        // The curve reaches half the height of its control point.
        var control = new Vector3(start.X, start.Y + 2 * apex, (start.Z + destination.Z) / 2);

        var elapsed = 0f;
        while (currentState == State.Jump)
        {
            // During a pause the count stands still and she hangs on the curve; other states
            // outside play end the flight without OnJumpEnd.
            var gameState = GameManager.Instance.currentGameState;
            if (gameState == GameState.PLAY)
                elapsed += Clock.DeltaTime * Tempo;
            else if (gameState is not (GameState.PAUSE or GameState.READY_RESUME))
                yield break;

            // Tested before the division below, so a jump time of zero lands her at once.
            if (elapsed >= jumpTime)
            {
                Owner.Position = destination;
                OnJumpEnd();
                yield break;
            }
            Owner.Position = Bezier(start, control, destination, elapsed / jumpTime);
            yield return null;
        }
    }
}
