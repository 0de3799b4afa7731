/*
 * Runs a camera move from one clock that restarts whenever the object is enabled. Each late update
 * reads four curves at that time and rebuilds the local pose from them, so no error builds up
 * between frames.
 */
namespace Tarvello.Content;

/// <summary>
/// The perfect-finish camera: it follows the winner onto the stage, swings round to her face, and then draws back.
/// </summary>
sealed class VictoryOrbit : Component
{
    const float CloseDistance = 25;
    const float EyeLevel = 5.5f;

    static readonly Curve Heading = new((0, 0), (0.5f, -12), (2.7f, -172), (5.6f, -200), (14, -206)) { FlatEnds = true };
    static readonly Curve Pitch = new((0, 20), (2.7f, 9), (7, 16)) { FlatEnds = true };
    static readonly Curve Withdrawal = new((3.2f, 0), (5.6f, 1)) { FlatEnds = true };
    static readonly Curve Approach = new((0, 16), (2.4f, 0)) { FlatEnds = true };

    float seconds;

    public required EndingLook Look { get; init; }

    protected override void OnEnable() => seconds = 0;

    protected override void OnLateUpdate()
    {
        seconds += Clock.DeltaTime;
        float withdrawn = Withdrawal.Evaluate(seconds);
        // Starts at 25 + 16 = 41, closes to 25 by 2.4 seconds, holds until 3.2 and reaches
        // ViewDistance at 5.6.
        float distance = Maths.Lerp(CloseDistance, Look.ViewDistance, withdrawn) + Approach.Evaluate(seconds);
        var focus = Vector3.Up * Maths.Lerp(EyeLevel, Look.ViewHeight, withdrawn);
        Owner.LocalRotation = Quaternion.Euler(Pitch.Evaluate(seconds), Heading.Evaluate(seconds), 0);
        // Needs the rotation set just before: backing away along the view axis keeps the focus
        // centred.
        Owner.LocalPosition = focus + Owner.LocalRotation * Vector3.Back * distance;
    }
}
