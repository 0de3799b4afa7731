/*
 * Builds the hats from turned profiles, bows and other small parts. Each recipe joins its parts
 * around the origin, then scales and tilts the whole, and moves it up to the head last, because
 * turning after the move would swing it away from its place. The recipes run when an accessory's
 * Shape is called, and three helpers supply the wavy brim, the curled brim and the points of the
 * crown.
 */
using static Tarvello.Content.Cast.Wardrobe;
using static Tarvello.Content.MeshBuilder;

namespace Tarvello.Content.Cast;

/// <summary>Each is made upright on the origin, and then set on the head at an angle.</summary>
static class Hats
{
    // Partly unshaded, or the underside of a brim would be grey.
    static readonly Color Straw = Color.Hex(0xFFE2A0, 0.6f), Felt = Color.Hex(0xFFEFD8, 0.65f);
    static readonly Color Coral = Color.Hex(0xFF5470), Navy = Color.Hex(0x1D2B66);

    /// <summary>
    /// The brim's two inner rings, at 0.148 and 0.09, lie where Wavy lifts nothing, so the waves
    /// leave the join with the upper part of the hat flat.
    /// </summary>
    public static readonly Accessory SunHat = new("SunHat", () => Join(
            Lathe([new(0.3f, -0.03f), new(0.23f, -0.002f), new(0.148f, 0.005f), new(0.09f, 0.005f)], 24).Warp(Wavy).Paint(Straw),
            Lathe([new(0.15f, 0.04f), new(0.135f, 0.085f), new(0.085f, 0.115f), new(0, 0.122f)], 14).Paint(Straw),
            Lathe([new(0.156f, 0.008f), new(0.151f, 0.045f)], 14).Paint(Coral),
            Trinkets.Bow(0.1f).Move(0, 0.04f, -0.165f).Paint(Coral))
        .Scale(1.12f, 1, 1.12f).Turn(-14, 0, 6).Move(0, 1.75f, -0.012f));

    public static readonly Accessory RodeoHat = new("RodeoHat", () => Join(
            Lathe([new(0.25f, 0), new(0.2f, 0), new(0.145f, 0), new(0.09f, 0)], 18).Warp(CurledUp).Paint(Felt),
            Lathe([new(0.142f, 0.004f), new(0.128f, 0.12f), new(0.1f, 0.16f), new(0.05f, 0.155f), new(0, 0.13f)], 12).Paint(Felt),
            Lathe([new(0.15f, 0.014f), new(0.145f, 0.042f)], 12).Paint(Leather),
            Extrude(Outlines.Star(0.036f, 0.017f), 0.012f).Move(0, 0.045f, 0.147f).Paint(Gold))
        .Scale(1.06f, 1, 1.14f).Turn(-12, 0, 0).Move(0, 1.745f, -0.008f));

    /// <summary>
    /// The balls stand at height 0.098 and radius 0.09, just over the tips that CrownPoint makes at
    /// 0.095 and 0.09. Their count of eight is half the 16 columns, so these numbers change
    /// together.
    /// </summary>
    public static readonly Accessory Crown = new("Crown", () => Join(
            Surface(16, 1, CrownPoint).Paint(Gold.WithAlpha(0.7f)),
            Sphere(0.012f, 4).Move(0, 0.098f, 0.09f).Around(8),
            Gem(0.018f, 6).Turn(90, 0, 0).Move(0, 0.036f, 0.082f).Paint(0xFF3F7E))
        .Turn(14, 0, 0).Move(0, 1.8f, 0.035f));

    public static readonly Accessory Beret = new("Beret", () => Join(
            Lathe([new(0.135f, -0.012f), new(0.175f, 0.022f), new(0.168f, 0.052f), new(0.11f, 0.082f), new(0, 0.092f)], 16),
            Capsule(new(0, 0.085f, 0), new(0.004f, 0.112f, 0), 0.008f, 4))
        .Smooth().Turn(-12, 0, -18).Move(0.028f, 1.748f, -0.012f).Paint(0xD9143C));

    public static readonly Accessory CaptainsCap = new("CaptainsCap", () => Join(
            Lathe([new(0.143f, 0.035f), new(0.178f, 0.075f), new(0.165f, 0.1f), new(0, 0.115f)], 14),
            Lathe([new(0.146f, 0), new(0.145f, 0.038f)], 14).Paint(Navy),
            Ellipsoid(0.115f, 0.01f, 0.1f, 10).Turn(14, 0, 0).Move(0, 0, 0.115f).Paint(Navy),
            Trinkets.Button(0.024f).Move(0, 0.05f, 0.155f).Paint(Gold))
        .Scale(1.05f).Turn(-14, 0, 4).Move(0, 1.742f, -0.012f));

    /// <summary>
    /// Bends whatever lies more than 0.148 from the axis, in three waves around the brim. At the
    /// rim, radius 0.3, the overhang is 0.152 and the height swings by 0.16 * 0.152, about 0.024,
    /// up and down.
    /// </summary>
    static Vector3 Wavy(Vector3 point)
    {
        var overhang = MathF.Max(point.WithY(0).Length() - 0.148f, 0);
        return point + Vector3.Up * 0.16f * overhang * MathF.Cos(3 * MathF.Atan2(point.X, point.Z));
    }

    /// <summary>
    /// Lifts by the fourth power of the sideways distance, so the sides roll up while the front and
    /// back stay flat: about 0.098 at x = 0.25, but 0.0025 at x = 0.1.
    /// </summary>
    static Vector3 CurledUp(Vector3 point) => point + Vector3.Up * 25 * MathF.Pow(MathF.Abs(point.X), 4);

    /// <summary>
    /// Even columns rise to 0.095 and odd ones to 0.04, which makes eight points. Columns 0 and 16
    /// are both even, so the ring closes without a step. The radius widens from 0.072 at the foot
    /// to 0.09 at the top.
    /// </summary>
    static Vector3 CrownPoint(float round, float up)
    {
        var height = Maths.RoundToInt(round * 16) % 2 == 0 ? 0.095f : 0.04f;
        return Quaternion.Euler(0, -360 * round, 0) * new Vector3(0, up * height, 0.072f + 0.018f * up);
    }
}
