namespace Tarvello.Engine.UI;

/// <summary>A colour that may change from the top of a shape to its bottom.</summary>
public readonly record struct Paint(Color Top, Color Bottom)
{
    public static implicit operator Paint(Color flat) => new(flat, flat);

    public static Paint operator *(Paint a, Paint b) => new(a.Top * b.Top, a.Bottom * b.Bottom);

    /// <summary>The colour at a fraction of the height, from the bottom.</summary>
    public Color At(float height) => Color.Lerp(Bottom, Top, Maths.Clamp01(height));

    internal Paint Between(float bottom, float top) => new(At(top), At(bottom));
}

/// <summary>A rim around a text, a drawn sprite or a plain rectangle.</summary>
public readonly record struct Outline(Color Color, float Width);

/// <summary>A copy of a graphic, outline included, drawn behind it.</summary>
public readonly record struct Shadow(Color Color, Vector2 Offset);
