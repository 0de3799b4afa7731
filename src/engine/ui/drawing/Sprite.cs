namespace Tarvello.Engine.UI;

/// <summary>A picture, or a drawing of coloured shapes that stays sharp at any size.</summary>
public sealed class Sprite
{
    readonly (Shape Shape, Paint Paint)[] drawing = [];
    SpriteLayer[]? layers;

    public Sprite(Texture texture) => Texture = texture;

    /// <summary>Shapes from the back to the front.</summary>
    public Sprite(params (Shape Shape, Paint Paint)[] drawing) => this.drawing = drawing;

    /// <summary>One white shape, for an image to tint.</summary>
    public Sprite(Shape shape) : this((shape, Color.White)) { }

    public string Name { get; init; } = "";

    /// <summary>Empty for a picture.</summary>
    public IReadOnlyList<(Shape Shape, Paint Paint)> Drawing => drawing;

    /// <summary>Null for a drawing.</summary>
    public Texture? Texture { get; }

    /// <summary>Width over height.</summary>
    public float Aspect => Texture is null ? 1 : (float)Texture.Width / Texture.Height;

    /// <summary>Made on first drawing, so that a run without a window never pays for them.</summary>
    internal SpriteLayer[] Layers => layers ??= Texture is null
        ? Array.ConvertAll(drawing, layer => new SpriteLayer(layer.Shape.Field, layer.Paint))
        : [new(Patch.Whole(Texture), Color.White)];

    internal Rect FittedInto(Rect area)
    {
        var width = Math.Min(area.Width, area.Height * Aspect);
        var height = width / Aspect;
        return new(area.X + (area.Width - width) / 2, area.Y + (area.Height - height) / 2, width, height);
    }
}

readonly record struct SpriteLayer(Patch Patch, Paint Paint);
