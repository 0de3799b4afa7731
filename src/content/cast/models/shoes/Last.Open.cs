/*
 * Makes sandal soles that share one top, Footbed, and differ in how far down they reach. Sole,
 * Platform and Wedge each hand Slab a rule for the underside's height.
 */
using static Tarvello.Content.MeshBuilder;

namespace Tarvello.Content.Cast;

// The soles of sandals.
sealed partial class Last
{
    /// <summary>The right edge of what the foot stands on, from heel to toe.</summary>
    static readonly Vector3[] Footbed =
    [
        new(0, 0.148f, -0.062f), new(0.029f, 0.143f, -0.044f), new(0.032f, 0.124f, 0), new(0.036f, 0.072f, 0.045f),
        new(0.044f, 0.037f, 0.082f), new(0.047f, 0.03f, 0.122f), new(0.034f, 0.03f, 0.172f), new(0, 0.03f, 0.196f),
    ];

    public MeshBuilder Sole(Color edge, Color lining) => Slab(edge, lining, top => top.Y - Maths.Lerp(0.012f, 0.024f, top.Z * 8));

    /// <summary>
    /// From z = 0.01 back it is 0.02 thick, and by z = 0.06 it reaches the ground. Scaling leaves y
    /// alone, so it stays there.
    /// </summary>
    public MeshBuilder Platform(Color edge, Color lining) =>
        Slab(edge, lining, top => (top.Y - 0.02f) * Maths.InverseLerp(0.06f, 0.01f, top.Z)).Scale(1.12f, 1, 1.03f);

    public MeshBuilder Wedge(Color edge, Color lining) => Slab(edge, lining, _ => 0);

    /// <summary>
    /// The underside is drawn in a little, so the wall slopes. With one row, v is only 0 or 1.
    /// </summary>
    MeshBuilder Slab(Color edge, Color lining, Func<Vector3, float> bottomAt)
    {
        Vector3 Top(float along) => Spline.At(Footbed, along);
        Vector3 Bottom(float along) => Top(along).WithY(bottomAt(Top(along))) * new Vector3(0.92f, 1, 0.98f);
        return Join(
            Round(1, (along, v) => v == 0 ? Bottom(along) : Top(along)).Paint(edge),
            Span(Bottom).Paint(edge * 0.8f),
            Span(Top).Paint(lining));
    }
}
