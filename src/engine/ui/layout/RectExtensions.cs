namespace Tarvello.Engine.UI;

public static class RectExtensions
{
    extension(SceneObject owner)
    {
        /// <summary>The object's rectangle, which it is given on first use.</summary>
        public UiRect Rect => owner.Get<UiRect>() ?? owner.Add<UiRect>();
    }

    /// <summary>The point at the given fractions of the width and the height.</summary>
    public static Vector2 PointAt(this Rect area, Vector2 fraction) =>
        new(area.X + area.Width * fraction.X, area.Y + area.Height * fraction.Y);

    /// <summary>The piece of an area that another rectangle gives in fractions of it.</summary>
    internal static Rect Piece(this Rect area, Rect part) => new(
        area.X + area.Width * part.X, area.Y + area.Height * part.Y, area.Width * part.Width, area.Height * part.Height);

    internal static Rect Grown(this Rect area, float by) => new Insets(-by, -by).Inside(area);

    internal static Rect Moved(this Rect area, Vector2 by) => new(area.X + by.X, area.Y + by.Y, area.Width, area.Height);
}
