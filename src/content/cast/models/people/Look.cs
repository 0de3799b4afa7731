namespace Tarvello.Content.Cast;

/// <summary>One person, from skin to hat. Clothes are listed from the bottom up; shapes are made when first worn.</summary>
sealed record Look(string Id, Color Skin)
{
    public required Features Face { get; init; }
    public required Func<MeshBuilder> Hair { get; init; }
    public Physique Physique { get; init; } = Physique.Woman;
    public RigKind Rig { get => field ?? (Skirt == null ? RigKind.Plain : RigKind.Skirted); init; }
    public Garment[] Torso { get; init; } = [];
    public Garment[] Arms { get; init; } = [];
    public Garment[] Legs { get; init; } = [];
    public Color? Gloves { get; init; }

    /// <summary>The colour of tights, on the feet.</summary>
    public Color? Hose { get; init; }

    /// <summary>Buttons, straps and bows, placed on the torso.</summary>
    public Func<Form, MeshBuilder[]> Trimmings { get; init; } = _ => [];

    public Func<MeshBuilder>? Skirt { get; init; }

    /// <summary>For those who wear their own shoes, and never heels.</summary>
    public Func<MeshBuilder>? Shoe { get; init; }

    public Accessory[] Accessories { get; init; } = [];
}
