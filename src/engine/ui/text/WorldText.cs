namespace Tarvello.Engine.UI;

/// <summary>
/// A text that stands in the scene, centred on its object and read by a camera that looks along the object's z axis.
/// </summary>
public sealed class WorldText : MeshRenderer
{
    const float PixelsPerSize = 72;
    const int MostRemembered = 256;

    /// <summary>The same few numbers come up again and again along the track.</summary>
    static readonly Dictionary<(string, Font, Color, Outline), Material> painted = [];

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Value { get; set => field = value ?? ""; } = "";

    public Font Font { get => field ?? Font.Default; set; }

    /// <summary>In the object's own units.</summary>
    public float Size { get; set; } = 1;

    public Color Color { get; set; } = Color.White;

    /// <summary>Its width is a fraction of the size, up to about 0.14.</summary>
    public Outline Outline { get; set; }

    public override Bounds Bounds => new(Owner.Position, new Vector3(Size * (Value.Length + 1) * Owner.WorldScale.Length()));

    protected internal override void Collect(View view)
    {
        if (Value.Length == 0)
            return;

        var material = Painted();
        var size = new Vector3(material.Texture!.Width, material.Texture.Height, 1) * (Size / PixelsPerSize);
        var pose = FacesCamera ? view.Facing(Owner.Position, Owner.WorldScale) : Owner.WorldMatrix;
        view.Add(Meshes.Quad, material, Matrix4x4.CreateScale(size) * pose, Tint * Color.White.WithAlpha(Color.A));
    }

    internal override void Prepare()
    {
        if (Graphics.Device is not null && Value.Length > 0)
            Painted();
    }

    Material Painted()
    {
        var look = (Value, Font, Color: Color.WithAlpha(1), Outline);
        if (painted.TryGetValue(look, out var material))
            return material;
        if (painted.Count == MostRemembered)
            painted.Clear();

        var outline = Outline with { Width = Outline.Width * PixelsPerSize };
        return painted[look] = Material.Sprite(TextPicture.Paint(Value, PixelsPerSize, look.Color, outline, Font));
    }
}
