using static Tarvello.Content.Cast.Hairdresser;
using static Tarvello.Content.MeshBuilder;

namespace Tarvello.Content.Cast;

/// <summary>The accessories that are worn on the head.</summary>
static class Headwear
{
    const int Gold = 0xFFCF4D;

    // Partly unshaded, or the underside of a brim would be grey.
    static readonly Color Straw = Color.Hex(0xFFE2A0, 0.6f), Felt = Color.Hex(0xFFEFD8, 0.65f);

    public static readonly Accessory RedBunnyEars = new("BunnyEarsRed", () => BunnyEars(0xF5223F, 0xFFD3DC));
    public static readonly Accessory WhiteBunnyEars = new("BunnyEars", () => BunnyEars(0xFFFFFF, 0xFFA6CF));

    public static readonly Accessory Hoops = new("Hoops", () =>
        Trinkets.Ring(0.036f, 0.007f).Turn(0, 35, 0).Move(0.128f, 1.555f, 0.012f).Paint(Gold).Mirror());

    public static readonly Accessory CatEars = new("CatEars", () => Join(
            Lathe([new(0.062f, 0), new(0.046f, 0.06f), new(0, 0.125f)], 8).Scale(1, 1, 0.45f).Paint(0x7A35E8),
            Lathe([new(0.04f, 0), new(0.028f, 0.05f), new(0, 0.095f)], 6).Scale(1, 1, 0.4f).Move(0, 0.004f, 0.016f).Paint(0xFF9AD5))
        .Turn(0, 10, -28).Move(Scalp(85, 54)).Mirror());

    public static readonly Accessory Headphones = new("Headphones", () => Join(
        Band(0.016f, 0.024f).Paint(Color.White),
        Join(Cylinder(0.05f, 0.04f, 10, 0.014f).Paint(Color.White), Extrude(Outlines.Star(0.034f, 0.016f), 0.01f).Turn(90, 90, 0).Move(0, 0.042f, 0).Paint(Gold))
            .Turn(0, 0, -90).Move(0.122f, 1.63f, 0).Mirror()));

    public static readonly Accessory SunHat = new("SunHat", () => Join(
            Lathe([new(0.3f, -0.03f), new(0.23f, -0.002f), new(0.148f, 0.005f), new(0.09f, 0.005f)], 24)
                .Warp(point => point + Vector3.Up * 0.16f * (point.WithY(0).Length() - 0.148f) * MathF.Cos(3 * MathF.Atan2(point.X, point.Z))).Paint(Straw),
            Lathe([new(0.15f, 0.04f), new(0.135f, 0.085f), new(0.085f, 0.115f), new(0, 0.122f)], 14).Paint(Straw),
            Lathe([new(0.156f, 0), new(0.151f, 0.045f)], 14).Paint(0xFF5470),
            Trinkets.Bow(0.1f).Move(0, 0.04f, -0.165f).Paint(0xFF5470))
        .Scale(1.12f, 1, 1.12f).Turn(-14, 0, 6).Move(0, 1.75f, -0.012f));

    public static readonly Accessory RodeoHat = new("RodeoHat", () => Join(
            Lathe([new(0.25f, 0), new(0.2f, 0), new(0.09f, 0)], 18).Warp(point => point + Vector3.Up * 9 * MathF.Pow(MathF.Abs(point.X), 3.3f)).Paint(Felt),
            Lathe([new(0.144f, 0.03f), new(0.128f, 0.12f), new(0.1f, 0.16f), new(0.05f, 0.155f), new(0, 0.13f)], 12).Paint(Felt),
            Lathe([new(0.15f, 0), new(0.145f, 0.036f)], 12).Paint(0xB5562A),
            Extrude(Outlines.Star(0.036f, 0.017f), 0.012f).Move(0, 0.045f, 0.147f).Paint(Gold))
        .Scale(1.06f, 1, 1.14f).Turn(-12, 0, 0).Move(0, 1.745f, -0.008f));

    public static readonly Accessory Crown = new("Crown", () => Join(
            Surface(16, 1, (u, v) => Quaternion.Euler(0, -360 * u, 0) * new Vector3(0, v * (Maths.RoundToInt(u * 16) % 2 == 0 ? 0.095f : 0.04f), 0.072f + 0.018f * v))
                .Paint(Gold),
            Sphere(0.012f, 4).Move(0, 0.098f, 0.09f).Around(8).Paint(Color.White),
            Gem(0.018f, 6).Turn(90, 0, 0).Move(0, 0.036f, 0.082f).Paint(0xFF3F7E))
        .Turn(14, 0, 0).Move(0, 1.8f, 0.035f));

    public static readonly Accessory Beret = new("Beret", () => Join(
            Lathe([new(0.135f, -0.012f), new(0.175f, 0.022f), new(0.168f, 0.052f), new(0.11f, 0.082f), new(0, 0.092f)], 14).Smooth(),
            Capsule(new(0, 0.085f, 0), new(0.004f, 0.112f, 0), 0.008f, 4))
        .Turn(-12, 0, -18).Move(0.028f, 1.748f, -0.012f).Paint(0x22203A));

    public static readonly Accessory Plumes = new("Plumes", () => Join(
        Fan(9, 18, i => Trinkets.Feather(0.4f - 0.022f * Math.Abs(i), 0.05f, Color.Hex(Gold, 0.6f), Color.Hex(i % 2 == 0 ? 0xFF3FA4 : 0x19D8D0, 0.6f), curl: 0.15f).Move(0, 0.06f, 0))
            .Move(0, 1.69f, -0.03f),
        Band(0.014f, 0.02f).Paint(Gold), Gem(0.03f, 6).Turn(60, 0, 0).Move(Scalp(0, 50, 0.028f)).Paint(0x19D8D0)));

    public static readonly Accessory CaptainsCap = new("CaptainsCap", () => Join(
            Lathe([new(0.143f, 0.035f), new(0.178f, 0.075f), new(0.165f, 0.1f), new(0, 0.115f)], 14).Paint(Color.White),
            Lathe([new(0.146f, 0), new(0.145f, 0.038f)], 14).Paint(0x1D2B66),
            Ellipsoid(0.115f, 0.01f, 0.1f, 10).Turn(14, 0, 0).Move(0, 0, 0.115f).Paint(0x1D2B66),
            Trinkets.Button(0.024f).Move(0, 0.05f, 0.155f).Paint(Gold))
        .Turn(-14, 0, 4).Move(0, 1.742f, -0.012f));

    public static readonly Accessory Sunglasses = new("Sunglasses", () => Join(
            Extrude(Outlines.RoundedRectangle(0.088f, 0.058f, 0.022f), 0.008f).Gradient(Color.Hex(0xFF7A59), Color.Hex(0x3A1C71))
                .Turn(0, 14, 0).Move(0.053f, 1.632f, 0.124f),
            Tube([new(0, 1.652f, 0.133f), new(0.1f, 1.656f, 0.113f), new(0.128f, 1.65f, 0.05f), new(0.13f, 1.64f, 0)], 0.005f, 4).Paint(Gold))
        .Mirror());

    /// <summary>Shapes spread about the z axis, numbered outwards from 0 in the middle, and staggered so that they overlap.</summary>
    public static MeshBuilder Fan(int count, float degreesApart, Func<int, MeshBuilder> shape) =>
        Join(Enumerable.Range(-count / 2, count).Select(i => shape(i).Move(0, 0, i % 2 == 0 ? 0 : -0.012f).Turn(0, 0, degreesApart * i)));

    static MeshBuilder Band(float halfWidth, float lift) =>
        Sweep([.. Enumerable.Range(0, 9).Select(i => Scalp(90, 10 + 20 * i, lift - (i % 8 == 0 ? 0.016f : 0)))], _ => new(halfWidth, 0.008f), Vector3.Right, 4);

    static MeshBuilder BunnyEars(int fur, int lining)
    {
        MeshBuilder Ear(Vector3 bend, Vector3 tip)
        {
            var course = Spline.Through(7, Scalp(70, 66), new(0.085f, 1.91f, 0.012f), bend, tip);
            float Width(float along) => 0.05f * Spline.Value(along, 0.4f, 0.88f, 1, 0.78f, 0.08f);
            return Join(
                Sweep(course, along => new(Width(along), Width(along) * 0.4f), Vector3.Forward, 6).Paint(fur),
                Sweep(course[..^1], along => new(Width(along) * 0.58f, Width(along) * 0.25f), Vector3.Forward, 4).Move(0, 0, 0.011f).Paint(lining));
        }

        return Join(
            Band(0.012f, 0.02f).Paint(fur),
            Ear(new(0.11f, 2.01f, 0.01f), new(0.12f, 2.11f, 0.02f)).Scale(-1, 1, 1),
            Ear(new(0.125f, 2.01f, 0.015f), new(0.215f, 2.02f, 0.045f)));
    }
}
