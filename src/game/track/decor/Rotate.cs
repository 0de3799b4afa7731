/*
 * Keeps its own copy of the angles and writes it back each frame, wrapped at 360, so 359 plus 2
 * gives 1.
 */
namespace Tarvello.Game;

/// <summary>Turns its object about the world's vertical.</summary>
public sealed class Rotate : Component
{
    const float DegreesASecond = 100;

    Vector3 angle;

    protected override void OnStart() => angle = Owner.EulerAngles;

    protected override void OnUpdate()
    {
        angle.Y = Maths.Repeat(angle.Y + DegreesASecond * Clock.DeltaTime, 360);
        Owner.EulerAngles = angle;
    }
}
