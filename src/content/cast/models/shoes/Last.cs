using static Tarvello.Content.MeshBuilder;

namespace Tarvello.Content.Cast;

/// <summary>
/// The arched foot that all shoes are made on, and the pieces that they are made of. It stands on x = 0 with its ankle over the
/// origin. A coarse last makes the same pieces with about a third of the triangles.
/// </summary>
sealed class Last(bool isFine)
{
    // Half-rings of an upper, from the back round the side to the front.
    static readonly Vector3[] Welt =
        [new(0, 0.142f, -0.06f), new(0.03f, 0.134f, -0.038f), new(0.032f, 0.095f, 0.015f), new(0.039f, 0.032f, 0.062f),
            new(0.048f, 0.01f, 0.112f), new(0.033f, 0.01f, 0.172f), new(0, 0.014f, 0.228f)];

    static readonly Vector3[] Belly =
        [new(0, 0.176f, -0.07f), new(0.039f, 0.166f, -0.04f), new(0.04f, 0.118f, 0.022f), new(0.047f, 0.062f, 0.072f),
            new(0.051f, 0.044f, 0.116f), new(0.033f, 0.046f, 0.168f), new(0, 0.044f, 0.208f)];

    static readonly Vector3[] Topline =
        [new(0, 0.218f, -0.05f), new(0.034f, 0.198f, -0.028f), new(0.039f, 0.14f, 0.03f), new(0.044f, 0.09f, 0.078f),
            new(0.038f, 0.075f, 0.112f), new(0.021f, 0.075f, 0.132f), new(0, 0.076f, 0.139f)];

    static readonly Vector3[] Instep =
        [new(0, 0.212f, -0.058f), new(0.034f, 0.204f, -0.034f), new(0.041f, 0.175f, 0.01f), new(0.043f, 0.135f, 0.055f),
            new(0.038f, 0.108f, 0.09f), new(0.022f, 0.1f, 0.113f), new(0, 0.1f, 0.122f)];

    // Slices of the foot from the ankle to the toes, each as (half-width, y, z) of its underside and of its top.
    static readonly Vector3[] Underside =
        [new(0.024f, 0.26f, -0.027f), new(0.028f, 0.2f, -0.045f), new(0.029f, 0.152f, -0.044f), new(0.031f, 0.122f, 0),
            new(0.036f, 0.065f, 0.05f), new(0.041f, 0.033f, 0.095f), new(0.034f, 0.031f, 0.145f), new(0.012f, 0.034f, 0.172f)];

    static readonly Vector3[] Ridge =
        [new(0, 0.26f, 0.026f), new(0, 0.225f, 0.031f), new(0, 0.195f, 0.043f), new(0, 0.16f, 0.061f),
            new(0, 0.112f, 0.089f), new(0, 0.072f, 0.12f), new(0, 0.055f, 0.15f), new(0, 0.041f, 0.173f)];

    /// <summary>The top of the sole from heel to toe, as (half-width, y, z).</summary>
    static readonly Vector3[] Insole =
        [new(0.008f, 0.149f, -0.062f), new(0.029f, 0.145f, -0.042f), new(0.031f, 0.124f, 0), new(0.034f, 0.072f, 0.045f),
            new(0.043f, 0.037f, 0.082f), new(0.047f, 0.03f, 0.12f), new(0.036f, 0.03f, 0.168f), new(0.008f, 0.03f, 0.198f)];

    public int Sides => isFine ? 10 : 6;

    public Form Leg => Physique.Woman.Leg with { Sides = isFine ? 12 : 7 };

    public static MeshBuilder Foot() => Surface(8, 7, (u, v) => OnFoot(1 - v, u, 0));

    public MeshBuilder Pump(Color color) => Upper(color, Welt, Belly, Topline);

    /// <summary>Closed up to the ankle, where a <see cref="Shaft"/> can take over.</summary>
    public MeshBuilder Bootee(Color color) => Upper(color, Welt, Belly, Instep, Ankle(0.215f, 0.046f, 0.008f), Ankle(0.27f, 0.035f, 0));

    /// <summary>The leg of a boot, with a cuff at its top.</summary>
    public MeshBuilder Shaft(Color color, Hem top, Color cuff) => Join(
        Leg.Band(new Garment(0.25f, color, 0.0095f), top + -0.03f), Leg.Band(new Garment(top + -0.03f, cuff, 0.014f), top));

    /// <summary>What the inside of a shoe that is shown alone looks like, or the thin sole of a sandal.</summary>
    public MeshBuilder Sole(Color edge, Color lining) => Slab(edge, lining, 0, top => top.Z > 0.07f ? 0.004f : top.Y - 0.014f);

    /// <summary>A thick sole under the front of the foot.</summary>
    public MeshBuilder Platform(Color color, Color lining) =>
        Slab(color, lining, 0.012f, top => top.Z > 0.06f ? -0.002f : top.Y - 0.022f);

    public MeshBuilder Wedge(Color color, Color lining) => Slab(color, lining, 0.005f, _ => 0);

    public MeshBuilder Stiletto(Color color) => Heel(color, 0.008f);

    public MeshBuilder BlockHeel(Color color) => Heel(color, 0.021f);

    /// <summary>A band round the foot, somewhere from the ankle at 0 to the toes at 1; a skew slants it across.</summary>
    public MeshBuilder Strap(Color color, float along, float width, float skew = 0) =>
        Surface(Sides, 1, (u, v) => OnFoot(along + width * (0.5f - v) + skew * MathF.Sin(u * MathF.Tau), u, 0.005f)).Paint(color);

    public MeshBuilder Anklet(Color color, Hem hem, float width = 0.016f) =>
        Surface(Sides, 1, (u, v) => Leg.At(180 - 360 * u, hem[180 - 360 * u] + width * v, 0.006f)).Paint(color);

    /// <summary>Cups the heel and runs up the back to an ankle strap.</summary>
    public MeshBuilder Counter(Color color) =>
        Surface(Sides / 2, 3, (u, v) => OnFoot(0.33f * (1 - v), (u - 0.5f) * (0.56f - 0.36f * v), 0.006f)).Paint(color);

    public MeshBuilder Bead(Color color, float radius, Vector3 at) => Sphere(radius, isFine ? 6 : 4).Move(at).Paint(color);

    static Vector3 OnFoot(float along, float turn, float lift)
    {
        var (under, top) = (Spline.At(Underside, along), Spline.At(Ridge, along));
        var half = (top - under.WithX(0)) / 2;
        var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
        return top - half - (half + half.Normalized * lift) * cos + Vector3.Right * (under.X + lift) * sin;
    }

    static Vector3[] Ankle(float y, float radius, float z) =>
        [.. Outlines.Arc(Vector2.Zero, radius, -90, 90, 6).Select(point => new Vector3(point.X * 0.88f, y - point.Y * 0.3f * z / 0.008f, z + point.Y * 1.1f))];

    MeshBuilder Upper(Color color, params Vector3[][] halfRings)
    {
        var (half, rows) = isFine ? (9, halfRings.Length + 1) : (6, halfRings.Length - 1);
        return Surface(half * 2, rows, (u, v) =>
        {
            var point = Spline.At([.. halfRings.Select(ring => Spline.At(ring, 1 - MathF.Abs(2 * u - 1)))], v);
            return point.WithX(u > 0.5f ? -point.X : point.X);
        }).Edit(vertex => vertex with { Color = color * (vertex.Uv.Y > 0.99f ? 0.8f : 1) });
    }

    MeshBuilder Slab(Color edge, Color lining, float overhang, Func<Vector3, float> bottomAt)
    {
        var steps = isFine ? 10 : 7;
        Vector3 Rim(float along, float side, float grow)
        {
            var top = Spline.At(Insole, along);
            return new Vector3((top.X + grow) * side, top.Y, top.Z + (along - 0.3f) * grow * 3);
        }

        Vector3 Base(float along, float side) => Rim(along, side, overhang * 0.6f).WithY(bottomAt(Rim(along, side, 0)));
        Vector3 Wall(float u, float v)
        {
            var (along, side) = (1 - MathF.Abs(2 * u - 1), u == 0 || u == 0.5f || u == 1 ? 0 : u < 0.5f ? 1 : -1);
            return v == 0 ? Base(along, side) : Rim(along, side, overhang);
        }

        float Across(float u, float along) => along is 0 or 1 ? 0 : 2 * u - 1;
        return Join(
            Surface(steps * 2, 1, Wall).Paint(edge),
            Surface(1, steps, (u, v) => Base(v, -Across(u, v))).Paint(edge * 0.7f),
            Surface(1, steps, (u, v) => Rim(v, Across(u, v), overhang)).Paint(lining));
    }

    MeshBuilder Heel(Color color, float tip)
    {
        Form.Section[] sections =
        [
            new(0, tip, tip, tip, -0.03f), new(0.07f, tip + 0.002f, tip + 0.001f, tip + 0.002f, -0.03f),
            new(0.115f, tip * 0.5f + 0.014f, 0.02f, tip * 0.5f + 0.013f, -0.031f), new(0.146f, 0.03f, 0.026f, 0.03f, -0.032f),
        ];
        return new Form(isFine ? 8 : 5, sections).Cover(new Garment(0, color));
    }
}
