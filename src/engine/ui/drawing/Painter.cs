/*
 * Draws a canvas by recursing through its rectangles, each graphic before its children, so that
 * children land on top. Opacity and clip travel down as arguments. The transform, alpha, mask and
 * scale are fields set just before a graphic's Draw, and Vertex and Quad read them during that
 * call to project corners to screen pixels for the overlay.
 */
namespace Tarvello.Engine.UI;

/// <summary>Walks a canvas from the back to the front and turns its graphics into the overlay's quads.</summary>
sealed partial class Painter
{
    public static readonly Rect Whole = new(0, 0, 1, 1);

    Matrix4x4 toWorld;
    Camera? camera;
    Rect? mask;
    float alpha, pixelsPerUnit;

    public void Draw(Canvas canvas)
    {
        camera = canvas.InWorld ? canvas.Camera ?? Camera.Main : null;
        // The negated comparison is also true when no camera was found, so a world canvas without
        // one draws nothing.
        if (canvas.InWorld && !(camera?.WorldToScreen(canvas.Owner.Position).Z > camera?.Near))
            return;
        Draw(canvas.Owner.Rect, 1, null);
        (Overlay.Clip, Overlay.Edge) = (null, Vector2.UnitX);
    }

    void Draw(UiRect rect, float opacity, Rect? clip)
    {
        var owner = rect.Owner;
        if (owner.Get<FadeGroup>() is { Enabled: true } group)
            opacity *= group.Alpha;
        if (opacity <= 0)
            return;

        if (owner.Get<Graphic>() is { Enabled: true, Color.A: > 0 } graphic)
        {
            (toWorld, alpha, mask, Overlay.Clip) = (owner.WorldMatrix, opacity, clip, clip);
            var origin = ToScreen(Vector2.Zero);
            // The smaller of the two axis scales. It is zero when either axis collapses on screen,
            // and the graphic is then skipped, which keeps divisions by this scale finite.
            pixelsPerUnit = Math.Min((ToScreen(Vector2.UnitX) - origin).Length(), (ToScreen(Vector2.UnitY) - origin).Length());
            if (pixelsPerUnit > 0)
                graphic.Draw(this, rect.Area);
        }

        // Applied after the object's own graphic, so a mask clips what is below it but not itself;
        // nested masks intersect.
        if (owner.Get<Mask>() is { Enabled: true })
            clip = clip?.Intersect(rect.ScreenArea) ?? rect.ScreenArea;
        for (var i = 0; i < owner.Children.Count; i++)
            if (Ui.ShownChild(owner, i) is { } child)
                Draw(child, opacity, clip);
    }

    Vector2 ToScreen(Vector2 local)
    {
        var world = Vector3.Transform(new Vector3(local, 0), toWorld);
        return (camera?.WorldToScreen(world) ?? world).AsVector2();
    }

    OverlayVertex Vertex(Vector2 local, Vector2 uv, Color color) => new(ToScreen(local), uv, color.WithAlpha(color.A * alpha));

    void Quad(Rect area, Texture? texture, Rect uv, Paint paint)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;

        OverlayVertex Corner(Vector2 at) => Vertex(area.PointAt(at), uv.PointAt(at), at.Y > 0 ? paint.Top : paint.Bottom);
        OverlayVertex a = Corner(Anchor.TopLeft), b = Corner(Anchor.TopRight);
        OverlayVertex c = Corner(Anchor.BottomRight), d = Corner(Anchor.BottomLeft);
        var min = Vector2.Min(Vector2.Min(a.Position, b.Position), Vector2.Min(c.Position, d.Position));
        var max = Vector2.Max(Vector2.Max(a.Position, b.Position), Vector2.Max(c.Position, d.Position));
        // Skips quads whose screen bounds miss the mask; without a mask each one passes.
        if (mask?.Overlaps(Rect.FromCorners(min, max)) ?? true)
            Overlay.Quad(a, b, c, d, texture);
    }
}
