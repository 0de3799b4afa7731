/*
 * Distances from a rectangle's four sides, with y pointing up, so Bottom moves the origin;
 * negative values make Inside grow the area instead.
 */
namespace Tarvello.Engine.UI;

public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all);

    public Rect Inside(Rect area) => new(area.X + Left, area.Y + Bottom, area.Width - Total.X, area.Height - Total.Y);
}
