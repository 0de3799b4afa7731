namespace Tarvello.Engine;

public enum BlendMode { Opaque, Transparent, Additive }

public enum Shading { Lit, Unlit, Water }

/// <summary>
/// How a surface looks. Its colour is <see cref="Color"/> x vertex colour x texture x the renderer's tint.
/// Renderers that share a mesh and a material are drawn in one go, so share both where you can.
/// </summary>
public sealed class Material
{
    static int created;

    /// <summary>White and glossy: shows a mesh in its vertex colours. Shared, so never change it.</summary>
    public static readonly Material Default = new();

    public string Name { get; set; } = "";
    public Color Color { get; set; } = Color.White;

    /// <summary>Light that the surface adds of its own. Water takes the colour of its ripples from it.</summary>
    public Color Emission { get; set; } = Color.Black;

    public Texture? Texture { get; set; }
    public Vector2 Tiling { get; set; } = Vector2.One;
    public Vector2 Offset { get; set; }

    /// <summary>Sharpens a blended texture that holds a distance field, as <see cref="Overlay.Edge"/> does.</summary>
    public Vector2 Edge { get; set; } = Vector2.UnitX;

    /// <summary>Strength of the highlight: 0 is chalk, 1 is patent leather.</summary>
    public float Gloss { get; set; } = 0.45f;

    /// <summary>Strength of the light along the silhouette.</summary>
    public float Rim { get; set; } = 0.35f;

    /// <summary>How much the surface mirrors a bright sky over a dark floor, as gold, chrome and gems do.</summary>
    public float Metal { get; set; }

    /// <summary>How much water mirrors the scene while <see cref="Atmosphere.MirrorHeight"/> is set.</summary>
    public float Reflectivity { get; set; }

    public Shading Shading { get; set; }
    public BlendMode Blend { get; set; }
    public bool DoubleSided { get; set; }
    public bool Fogged { get; set; } = true;

    /// <summary>Never seen itself, but hides what is drawn behind it later: the way to cut an opening into a surface.</summary>
    public bool DepthOnly { get; set; }

    /// <summary>Drawn over whatever is in front of it.</summary>
    public bool OnTop { get; set; }

    /// <summary>Lower is drawn earlier, within the opaque and within the blended surfaces; -100 to 100.</summary>
    public int Order { get; set; }

    internal int Id { get; private set; } = Interlocked.Increment(ref created);

    /// <summary>An unlit, two-sided, blended material, as particles, glows and decals use.</summary>
    public static Material Sprite(Texture? texture, BlendMode blend = BlendMode.Transparent) =>
        new() { Texture = texture, Blend = blend, Shading = Shading.Unlit, DoubleSided = true };

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.Id = Interlocked.Increment(ref created);
        return copy;
    }
}
