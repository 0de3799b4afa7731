namespace Tarvello.Content;

/// <summary>
/// The perfect-finish camera: it follows the winner onto the stage, swings round to her face, and then draws back.
/// </summary>
sealed class VictoryOrbit : Component
{
    const float CloseDistance = 25;
    const float EyeLevel = 4.5f;

    static readonly Curve Heading = new((0, 0), (0.5f, -12), (2.7f, -172), (6, -196), (14, -206)) { FlatEnds = true };
    static readonly Curve Pitch = new((0, 20), (2.7f, 9), (7, 16)) { FlatEnds = true };
    static readonly Curve Withdrawal = new((3.3f, 0), (6.5f, 1)) { FlatEnds = true };
    static readonly Curve Approach = new((0, 16), (2.4f, 0)) { FlatEnds = true };

    float seconds;

    public required float FinalDistance { get; init; }

    protected override void OnEnable() => seconds = 0;

    protected override void OnLateUpdate()
    {
        seconds += Clock.DeltaTime;
        float distance = Maths.Lerp(CloseDistance, FinalDistance, Withdrawal.Evaluate(seconds)) + Approach.Evaluate(seconds);
        Owner.LocalRotation = Quaternion.Euler(Pitch.Evaluate(seconds), Heading.Evaluate(seconds), 0);
        Owner.LocalPosition = Vector3.Up * EyeLevel + Owner.LocalRotation * Vector3.Back * distance;
    }
}
