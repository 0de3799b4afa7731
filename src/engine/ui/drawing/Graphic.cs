namespace Tarvello.Engine.UI;

/// <summary>What is drawn in an object's rectangle, behind its children. An object has at most one.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies <see cref="Color"/>.</summary>
    public Paint Paint { get; set; } = Color.White;

    public Outline Outline { get; set; }
    public Shadow Shadow { get; set; }

    /// <summary>Touches stop here. Controls always stop them; other graphics let them through unless this is set.</summary>
    public bool BlocksPointer { get; set; }

    internal void Draw(Painter painter, Rect area)
    {
        var fade = Color.White.WithAlpha(Color.A);
        if (Shadow.Color.A > 0)
            Draw(painter, area, new Coat(Shadow.Color * fade, Outline.Width, Shadow.Offset, IsSilhouette: true));
        if (Outline.Width > 0)
            Draw(painter, area, new Coat(Outline.Color * fade, Outline.Width, default, IsSilhouette: true));
        Draw(painter, area, new Coat(Paint * Color));
    }

    private protected abstract void Draw(Painter painter, Rect area, in Coat coat);
}

/// <summary>One pass over a graphic. A silhouette ignores the colours of its sprites and letters.</summary>
readonly record struct Coat(Paint Paint, float Growth = 0, Vector2 Offset = default, bool IsSilhouette = false)
{
    public Paint Over(Paint own) => IsSilhouette ? Paint : Paint * own;
}
