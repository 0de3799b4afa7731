using static Tarvello.Content.MeshBuilder;

namespace Tarvello.Content.Cast;

// Closed shoes, lofted through half-rings that run from the back round the side to the front.
sealed partial class Last
{
    static readonly Vector3[] Welt =
    [
        new(0, 0.142f, -0.06f), new(0.03f, 0.134f, -0.038f), new(0.032f, 0.095f, 0.015f), new(0.039f, 0.032f, 0.062f),
        new(0.048f, 0.01f, 0.112f), new(0.033f, 0.01f, 0.172f), new(0, 0.013f, 0.226f),
    ];

    static readonly Vector3[] Belly =
    [
        new(0, 0.176f, -0.07f), new(0.039f, 0.166f, -0.04f), new(0.04f, 0.118f, 0.022f), new(0.047f, 0.062f, 0.072f),
        new(0.051f, 0.044f, 0.116f), new(0.033f, 0.046f, 0.168f), new(0, 0.044f, 0.208f),
    ];

    static readonly Vector3[] Topline =
    [
        new(0, 0.218f, -0.05f), new(0.034f, 0.198f, -0.028f), new(0.039f, 0.14f, 0.03f), new(0.044f, 0.09f, 0.078f),
        new(0.038f, 0.075f, 0.112f), new(0.021f, 0.075f, 0.132f), new(0, 0.076f, 0.139f),
    ];

    static readonly Vector3[] Instep =
    [
        new(0, 0.205f, -0.06f), new(0.034f, 0.198f, -0.036f), new(0.041f, 0.17f, 0.01f), new(0.043f, 0.135f, 0.055f),
        new(0.038f, 0.108f, 0.09f), new(0.022f, 0.1f, 0.113f), new(0, 0.1f, 0.122f),
    ];

    int HalfRing => Sides * 3 / 4 + 2;

    public MeshBuilder Pump(Color color, Color lining) =>
        Join(Upper(color, Welt, Belly, Topline), Span(along => Spline.At(Welt, along) + Vector3.Up * 0.004f).Paint(lining));

    /// <summary>Closed up to the ankle, where a <see cref="Shaft"/> can take over.</summary>
    public MeshBuilder Bootee(Color color) =>
        Upper(color, Welt, Belly, Instep, Ankle(0.215f, 0.046f, z: 0.006f, tilt: 0.3f), Ankle(0.27f, 0.036f, z: 0, tilt: 0));

    /// <summary>The sole of a closed shoe. A platform also climbs the front of the upper by so much.</summary>
    public MeshBuilder Outsole(Color color, float platform = 0)
    {
        Vector3 Edge(float along, float height)
        {
            var front = Maths.SmoothStep(0, 1, Maths.InverseLerp(0.3f, 0.6f, along));
            var welt = Spline.At(Welt, along);
            var grow = 1 + (platform > 0 ? 0.2f * front : 0);
            var point = new Vector3(welt.X * grow, welt.Y, welt.Z + (grow - 1) * (welt.Z - 0.12f) * 0.3f);
            return point + Vector3.Up * Maths.Lerp(-0.009f, platform * front, height);
        }

        var wall = Round(1, Edge);
        return Join(wall, platform > 0 ? Span(along => Edge(along, 1)) : new(), Span(along => Edge(along, 0))).Paint(color);
    }

    static Vector3[] Ankle(float y, float radius, float z, float tilt) =>
    [
        .. Outlines.Arc(Vector2.Zero, radius, -90, 90, 6)
            .Select(point => new Vector3(point.X * 0.94f, y - point.Y * tilt, z + point.Y * 1.05f)),
    ];

    MeshBuilder Upper(Color color, params Vector3[][] halfRings) => Round(
        (halfRings.Length - 1) * (Sides / 8 + 1),
        (along, v) => Spline.At([.. halfRings.Select(ring => Spline.At(ring, along))], v)).Paint(color);

    /// <summary>A wall all round the shoe, from points of its right half.</summary>
    MeshBuilder Round(int rows, Func<float, float, Vector3> pointAt) => Surface(HalfRing * 2, rows, (u, v) =>
    {
        var point = pointAt(1 - MathF.Abs(2 * u - 1), v);
        return u > 0.5f ? point.WithX(-point.X) : point;
    });

    /// <summary>The sheet between a line down the right side and its mirror image.</summary>
    MeshBuilder Span(Func<float, Vector3> edgeAt) => Surface(1, HalfRing, (u, v) => edgeAt(v) * new Vector3(2 * u - 1, 1, 1));
}
