/*
 * Extends SceneObject with layout helpers for the card and the banner. Place and Fill add a child
 * and return it; Label, Pill and Framed dress the object they are called on, so they usually
 * follow one of the first two.
 */
namespace Tarvello.Platform;

/// <summary>The few pieces that the house ads are laid out from.</summary>
static class AdLayout
{
    public static readonly Color Shade = new(0.12f, 0.04f, 0.25f, 0.4f);
    public static readonly Sprite Rays = new(Shape.Fill("M50 50 L44 1 H56 Z").Around(12));

    extension(SceneObject parent)
    {
        public SceneObject Place(string name, Vector2 anchor, Vector2 position, Vector2 size)
        {
            var child = parent.AddChild(name);
            // Equal anchors pin the child to one point, so Size is its full size.
            child.Add(new UiRect { AnchorMin = anchor, AnchorMax = anchor, AnchoredPosition = position, Size = size });
            return child;
        }

        public SceneObject Fill(string name, float inset = 0)
        {
            var child = parent.AddChild(name);
            // The anchors span the parent and Size is added to that span: an inset of 7 gives -14,
            // or 7 off each side.
            child.Add(new UiRect { AnchorMin = Anchor.BottomLeft, AnchorMax = Anchor.TopRight, Size = new(-2 * inset) });
            return child;
        }

        // Rich text is off, so markup in an ad's text appears literally. The shadow drops by a
        // sixteenth of the size, 5.5 for 88.
        public Text Label(string text, float size) =>
            parent.Add(new Text { Value = text, Size = size, IsRich = false, Shadow = new(Shade, new(0, -size / 16)) });

        public void Pill(string text, float size)
        {
            parent.Add(new Image { Color = Shade, CornerRadius = size * 2 });
            // Reads the parent's size, so the parent must be sized first. At size 40, a width of
            // 400 leaves 352 for the text.
            parent.Place("Text", Anchor.Center, default, parent.Rect.Size - new Vector2(size * 1.2f, 0))
                .Add(new Text { Value = text, Size = size });
        }

        public void Framed(Sprite picture, float border, float radius)
        {
            parent.Add(new Image { CornerRadius = radius, Shadow = new(Shade, new(0, -border)) });
            // The inner radius is the outer less the border, such as 84 - 22 = 62, so the border
            // keeps its width round the corners.
            parent.Fill("Picture", border).Add(new Image { Sprite = picture, CornerRadius = radius - border });
        }
    }
}
