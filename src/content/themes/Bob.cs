/*
 * Sways its owner about the pose it had in OnStart. Each update starts from that pose and not from
 * the last frame, so errors never build up, but a position set elsewhere is overwritten.
 */
namespace Tarvello.Content;

/// <summary>Rocks something that floats.</summary>
sealed class Bob : Component
{
    const float Pace = 1.3f, RisePerDegree = 0.06f;

    Vector3 restPosition;
    Quaternion restRotation;
    float phase;

    public required float Degrees { get; init; }

    /// <summary>
    /// Phase comes from the world position, so that neighbours do not rock in step.
    /// </summary>
    protected override void OnStart() =>
        (restPosition, restRotation, phase) = (Owner.LocalPosition, Owner.LocalRotation, Owner.Position.X + Owner.Position.Z);

    protected override void OnUpdate()
    {
        // At 4 degrees this rises and falls by 0.24 and rolls by 4, a quarter of a cycle apart.
        var (sin, cos) = MathF.SinCos(Clock.Time * Pace + phase);
        Owner.LocalPosition = restPosition + Vector3.Up * (cos * Degrees * RisePerDegree);
        Owner.LocalRotation = restRotation * Quaternion.Euler(cos * Degrees / 3, 0, sin * Degrees);
    }
}
