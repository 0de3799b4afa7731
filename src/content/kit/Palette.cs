namespace Tarvello.Content;

/// <summary>
/// A colour as the kit uses it: a face that darkens downwards, and a deep shade for its lip and its letters' rims.
/// </summary>
public sealed record Tone(Paint Face, Color Deep)
{
    /// <summary>The one big button of a screen.</summary>
    public static readonly Tone Pink = Of(0xFF74B8, 0xF5288A, 0xB3115F);

    /// <summary>Second choices, and icon buttons.</summary>
    public static readonly Tone Violet = Of(0xAE86FF, 0x7B4BF2, 0x4F27B3);

    /// <summary>What costs diamonds.</summary>
    public static readonly Tone Sky = Of(0x5CD2FF, 0x2496F5, 0x1661BD);

    /// <summary>What costs an ad, and prizes.</summary>
    public static readonly Tone Gold = Of(0xFFD54A, 0xFF9D14, 0xC2620A);

    /// <summary>What is on, owned or done.</summary>
    public static readonly Tone Mint = Of(0x5FE8AE, 0x16BD82, 0x0B8560);

    /// <summary>What is off or locked.</summary>
    public static readonly Tone Grey = Of(0xCFC6E2, 0xAA9FC6, 0x7C709E);

    static Tone Of(int top, int bottom, int deep) => new(Palette.Blend(top, bottom), Color.Hex(deep));
}

/// <summary>The colours of the screens.</summary>
public static class Palette
{
    /// <summary>Text on paper.</summary>
    public static readonly Color Ink = Color.Hex(0x3A1D66);

    public static readonly Color SoftInk = Color.Hex(0x826CAB);
    public static readonly Color Accent = Color.Hex(0xF5288A);

    /// <summary>Panels and cards.</summary>
    public static readonly Paint Paper = Blend(0xFFFFFF, 0xF8F0FF);

    /// <summary>What is sunk into paper: rows, tracks and fields.</summary>
    public static readonly Color Well = Color.Hex(0xECE2FB);

    /// <summary>A dark plate for white text over the scene.</summary>
    public static readonly Color Glass = Color.Hex(0x2A1257, 0.5f);

    /// <summary>Between a popup and what lies under it.</summary>
    public static readonly Color Veil = Color.Hex(0x260B6B, 0.78f);

    public static readonly Color Shade = Color.Hex(0x2A0F5C, 0.3f);

    /// <summary>The background of a whole screen.</summary>
    public static readonly Paint Dusk = Blend(0x6236E0, 0xFF7EB9);

    public static Paint Blend(int top, int bottom) => new(Color.Hex(top), Color.Hex(bottom));
}
