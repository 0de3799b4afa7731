namespace Tarvello.Engine;

/// <summary>How loose bones follow the body. Lengths are in the bones' own units, so a scaled model swings alike.</summary>
/// <param name="Stiffness">Acceleration towards the resting pose for each unit of distance from it.</param>
/// <param name="Damping">The rate at which a swing dies away.</param>
/// <param name="Weight">Downward acceleration.</param>
/// <param name="Carry">The share of the body's speed that the air around it has; the rest is felt as wind.</param>
/// <param name="TopSpeed">Faster travel, a teleport included, moves the bones along without swinging them.</param>
/// <param name="MaxAngle">The most that one bone bends, in degrees.</param>
public readonly record struct Springiness(
    float Stiffness = 120, float Damping = 7, float Weight = 2, float Carry = 0.6f, float TopSpeed = 2.5f, float MaxAngle = 40);
