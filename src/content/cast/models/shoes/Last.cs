using static Tarvello.Content.MeshBuilder;

namespace Tarvello.Content.Cast;

/// <summary>
/// The arched foot that all shoes are made on, and the pieces that they are made of. It stands on x = 0 with its ankle over the
/// origin. The three lasts make the same pieces with fewer or more triangles.
/// </summary>
sealed partial class Last
{
    public static readonly Last Coarse = new(sides: 6), Worn = new(sides: 10), Fine = new(sides: 24);

    // Slices of the foot from the ankle to the toes, each as (half-width, y, z) of its underside and (0, y, z) of its top.
    static readonly Vector3[] Underside =
    [
        new(0.024f, 0.26f, -0.027f), new(0.028f, 0.2f, -0.045f), new(0.029f, 0.152f, -0.044f), new(0.031f, 0.122f, 0),
        new(0.036f, 0.065f, 0.05f), new(0.041f, 0.033f, 0.095f), new(0.034f, 0.031f, 0.145f), new(0.012f, 0.034f, 0.172f),
    ];

    static readonly Vector3[] Ridge =
    [
        new(0, 0.26f, 0.026f), new(0, 0.225f, 0.031f), new(0, 0.195f, 0.043f), new(0, 0.16f, 0.061f),
        new(0, 0.112f, 0.089f), new(0, 0.072f, 0.12f), new(0, 0.055f, 0.15f), new(0, 0.041f, 0.173f),
    ];

    Last(int sides) => Sides = sides;

    public int Sides { get; }

    Form Leg => Physique.Woman.Leg with { Sides = Math.Min(Sides + 1, 18) };

    public static MeshBuilder Foot() => Surface(8, 7, (u, v) => OnFoot(1 - v, u));

    /// <summary>The leg of a boot, with a cuff at its top.</summary>
    public MeshBuilder Shaft(Color color, Hem top, Color cuff) => Join(
        Leg.Fattened(by: 0.009f).Band(new Garment(0.255f, color), top - 0.03f),
        Leg.Band(new Garment(top - 0.035f, cuff, 0.014f), top));

    public MeshBuilder Stiletto(Color color) => Heel(color, tip: 0.007f);

    public MeshBuilder BlockHeel(Color color) => Heel(color, tip: 0.02f);

    /// <summary>A band over the foot, somewhere from the ankle at 0 to the toes at 1; a skew slants it across.</summary>
    public MeshBuilder Strap(Color color, float along, float width, float skew = 0) => Surface(Sides / 2 + 3, 1, (u, v) =>
    {
        var place = along + width * (0.5f - v) + skew * (1 - 2 * u);
        var under = Spline.At(Underside, place);
        var (sin, cos) = MathF.SinCos(u * MathF.PI);
        var rise = Spline.At(Ridge, place) - under.WithX(0);
        var over = (rise + rise.Normalized * 0.011f) * MathF.Pow(MathF.Abs(sin), 0.8f) - rise.Normalized * 0.005f;
        return under.WithX((under.X + 0.005f) * MathF.CopySign(MathF.Pow(MathF.Abs(cos), 0.7f), cos)) + over;
    }).Paint(color);

    public MeshBuilder Anklet(Color color, Hem hem, float width = 0.018f, float lift = 0.006f) =>
        Surface(Sides, 1, (u, v) => Leg.At(180 - 360 * u, hem[180 - 360 * u] + width * v, lift)).Paint(color);

    /// <summary>Cups the heel and runs up the back to an ankle strap.</summary>
    public MeshBuilder Counter(Color color) => Surface(Sides / 2 + 1, Sides / 3 + 1, (u, v) =>
    {
        var (sin, cos) = MathF.SinCos((0.5f - u) * Spline.Value(v, 3.4f, 2.7f, 1.5f, 1.3f));
        var radius = Spline.Value(v, 0.032f, 0.036f, 0.033f, 0.03f);
        var z = Spline.Value(v, -0.028f, -0.028f, -0.014f, -0.003f) - cos * radius;
        return new Vector3(-sin * radius, Maths.Lerp(0.134f + 0.012f * cos, 0.256f, v), z);
    }).Paint(color);

    public MeshBuilder Bead(Color color, float radius, Vector3 at) => Sphere(radius, Sides / 3 + 2).Move(at).Paint(color);

    static Vector3 OnFoot(float along, float turn)
    {
        var (under, top) = (Spline.At(Underside, along), Spline.At(Ridge, along));
        var half = (top - under.WithX(0)) / 2;
        var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
        return top - half - half * cos + Vector3.Right * under.X * sin;
    }

    MeshBuilder Heel(Color color, float tip) => Surface(Sides / 2 + 2, Sides / 4 + 2, (u, v) =>
    {
        var rise = MathF.Pow(v, 0.65f);
        var radius = Maths.Lerp(tip, 0.029f, 0.1f * rise + 0.9f * MathF.Pow(rise, 5));
        var (sin, cos) = MathF.SinCos(u * MathF.Tau);
        return new Vector3(sin * radius, rise * (0.128f + 0.012f * cos), -0.029f - cos * radius);
    }).Paint(color);
}
