namespace Tarvello.Content;

/// <summary>The materials that the track's pieces share, so that they are drawn in few goes.</summary>
public static class Finishes
{
    /// <summary>
    /// Decks are drawn after the lids that keep them out of the holes, and those after all that shows through one.
    /// </summary>
    public const int HoleLidOrder = 1, DeckOrder = 2;

    public static readonly Material Plastic = new() { Name = "Plastic", Gloss = 0.75f, Rim = 0.35f };
    public static readonly Material Matte = new() { Name = "Matte", Gloss = 0.1f, Rim = 0.45f };
    public static readonly Material Metal = new() { Name = "Metal", Gloss = 1, Rim = 0.4f, Metal = 0.6f };
    public static readonly Material Gem = new()
    {
        Name = "Gem", Gloss = 1, Rim = 0.25f, Metal = 0.3f, Emission = Color.Hex(0x0C2030),
    };
    public static readonly Material HoleLid = new()
    {
        Name = "Hole lid", Shading = Shading.Unlit, DepthOnly = true, Order = HoleLidOrder,
    };

    public static readonly Material Halo = Material.Sprite(Textures.Glow);
    public static readonly Material Drop = Material.Sprite(Textures.Dot);
    public static readonly Material Ring = Material.Sprite(Textures.Ring);
    public static readonly Material Twinkle = Material.Sprite(Textures.Sparkle);
    public static readonly Material Paper = Material.Sprite(null);
    public static readonly Material Beam = Material.Sprite(null, BlendMode.Additive);
}
