/*
 * A half-line whose PointAt measures in lengths of Direction, so distances are true only for a
 * unit direction.
 */
namespace Tarvello.Engine;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 PointAt(float distance) => Origin + Direction * distance;
}
