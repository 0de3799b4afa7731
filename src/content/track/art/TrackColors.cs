namespace Tarvello.Content;

/// <summary>The track's own palette, which reads against every theme.</summary>
public static class TrackColors
{
    public static readonly Color Ink = Color.Hex(0x2B1655);
    public static readonly Color Cream = Color.Hex(0xFFF8F0);
    public static readonly Color Pink = Color.Hex(0xFF4F9A);
    public static readonly Color Coral = Color.Hex(0xFF6B57);
    public static readonly Color Gold = Color.Hex(0xFFC93C);
    public static readonly Color Mint = Color.Hex(0x3DE0A0);
    public static readonly Color Aqua = Color.Hex(0x2EC9F5);
    public static readonly Color Violet = Color.Hex(0x8B5CFF);

    public static readonly Color[] Party = [Pink, Gold, Aqua, Mint, Violet, Coral];

    /// <summary>Paints equal wedges around the y axis, as on a beach ball.</summary>
    public static MeshBuilder PaintPanels(this MeshBuilder shape, params Color[] panels) => shape.PaintFaces(point =>
        panels[(int)(Maths.Repeat(MathF.Atan2(point.Z, point.X) / MathF.Tau, 1) * panels.Length) % panels.Length]);

    extension(Color color)
    {
        /// <summary>As a vertex colour of a solid surface: it shines by itself, whatever the light.</summary>
        public Color Glowing => color.WithAlpha(0.15f);

        public Color Paler(float share) => Color.Lerp(color, Color.White, share);

        public Color Deeper(float share) => Color.Lerp(color, Ink, share);
    }
}
