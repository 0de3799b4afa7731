namespace Tarvello.Content;

/// <summary>Where a part of a screen goes, in canvas units with y up. Each call hands back what it was given.</summary>
public static class Placing
{
    extension(SceneObject part)
    {
        /// <summary>Pins a point of the part to the same point of its parent, moved by an offset.</summary>
        public SceneObject At(Vector2 anchor, float x = 0, float y = 0) => part.Pin(anchor, anchor, anchor, new(x, y));

        /// <summary>Pins the part's middle, about which it then turns and scales.</summary>
        public SceneObject Around(Vector2 anchor, float x = 0, float y = 0) => part.Pin(anchor, anchor, Anchor.Center, new(x, y));

        public SceneObject Sized(float width, float height)
        {
            part.Rect.Size = new(width, height);
            return part;
        }

        /// <summary>Covers the parent, less a margin.</summary>
        public SceneObject Fill(Insets margin = default)
        {
            var shift = new Vector2(margin.Left - margin.Right, margin.Bottom - margin.Top) / 2;
            return part.Pin(Vector2.Zero, Vector2.One, Anchor.Center, shift).Sized(-margin.Total.X, -margin.Total.Y);
        }

        /// <summary>A band over the parent's width, at the height of an anchor.</summary>
        public SceneObject Across(Vector2 anchor, float height, float y = 0, float margin = 0) =>
            part.Pin(new(0, anchor.Y), new(1, anchor.Y), new(0.5f, anchor.Y), new(0, y)).Sized(-2 * margin, height);

        /// <summary>In a row or a column, takes a share of the room that is left.</summary>
        public SceneObject Flex(float share = 1)
        {
            part.Rect.Flex = share;
            return part;
        }

        /// <summary>Keeps its own place inside a row, a column or a grid.</summary>
        public SceneObject Floating()
        {
            part.Rect.IgnoresLayout = true;
            return part;
        }

        public SceneObject Named(string name)
        {
            part.Name = name;
            return part;
        }

        public SceneObject Hidden()
        {
            part.SetActive(false);
            return part;
        }

        SceneObject Pin(Vector2 min, Vector2 max, Vector2 pivot, Vector2 offset)
        {
            var rect = part.Rect;
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.AnchoredPosition) = (min, max, pivot, offset);
            return part;
        }
    }

    extension<T>(T part) where T : Component
    {
        public T At(Vector2 anchor, float x = 0, float y = 0) => part.After(part.Owner.At(anchor, x, y));
        public T Around(Vector2 anchor, float x = 0, float y = 0) => part.After(part.Owner.Around(anchor, x, y));
        public T Sized(float width, float height) => part.After(part.Owner.Sized(width, height));
        public T Fill(Insets margin = default) => part.After(part.Owner.Fill(margin));

        public T Across(Vector2 anchor, float height, float y = 0, float margin = 0) =>
            part.After(part.Owner.Across(anchor, height, y, margin));

        public T Flex(float share = 1) => part.After(part.Owner.Flex(share));
        public T Floating() => part.After(part.Owner.Floating());
        public T Named(string name) => part.After(part.Owner.Named(name));
        public T Hidden() => part.After(part.Owner.Hidden());

        T After(SceneObject _) => part;
    }
}
