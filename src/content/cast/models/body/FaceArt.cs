/*
 * Builds a head as one skinned shape with blend shapes for blinking, moods and brows. Build makes
 * a neutral face, then one more for each blend shape with a single parameter changed, and passes
 * on only its Moving part. Moving therefore stands first in the base mesh, and must give the same
 * vertices in the same order whatever the parameters. Features become strips and spots, which
 * OnFace lays on the curve of the head, each layer a little further out.
 */
using static Tarvello.Content.MeshBuilder;

namespace Tarvello.Content.Cast;

/// <summary>
/// A head with its features laid on as thin coloured shapes, which stay sharp at any size and move by blend shapes.
/// </summary>
sealed partial class FaceArt(Look look, float open = 1, float joy = 0, float anger = 0, float sorrow = 0, float brows = 0)
{
    /// <summary>
    /// Components drive the shapes by these names: Expression sets the three moods, and a random
    /// value moves the brows.
    /// </summary>
    public const string Joy = "Joy", Anger = "Anger", Sorrow = "Sorrow", RaisedBrows = "Brows";

    /// <summary>A blink drives its shape to 110, which must just shut the eye.</summary>
    const float OpenAtFullBlink = 0.1f;

    const float MouthLevel = 1.549f;
    const float FirstLift = 0.0012f, LayerLift = 0.0005f;

    /// <summary>A face takes part of its colour unshaded, so that it stays soft in any light.</summary>
    const float Shading = 0.72f;

    static readonly Vector2[] Freckles = [new(0.04f, 1.594f), new(0.055f, 1.587f), new(0.068f, 1.596f), new(0.078f, 1.586f)];

    readonly Form head = look.Physique.Head;
    readonly Features features = look.Face;
    readonly Color skin = look.Skin.WithAlpha(Shading);

    bool IsMadeUp => features.Shadow != null;

    public static SkinnedShape Build(Look look)
    {
        var face = new FaceArt(look);
        // At 1.1 times its full strength the blink leaves an opening of 1 - 1.1 × 0.9 = 0.01, so
        // the lids nearly meet without crossing.
        return new SkinnedShape(face.Moving().Add(face.Still()).On(Skeleton.Head))
            .Blending("Blink", new FaceArt(look, open: OpenAtFullBlink).Moving())
            .Blending(Joy, new FaceArt(look, joy: 1).Moving())
            .Blending(Anger, new FaceArt(look, anger: 1).Moving())
            .Blending(Sorrow, new FaceArt(look, sorrow: 1).Moving())
            .Blending(RaisedBrows, new FaceArt(look, brows: 1).Moving());
    }

    /// <summary>
    /// The second eye's glint is offset the other way before mirroring, so both end up on the same
    /// side: -0.007 becomes 0.007 again.
    /// </summary>
    MeshBuilder Moving() => Join(Eye(1), Eye(-1).Scale(-1, 1, 1), Brow().Mirror(), Tear().Mirror(), Mouth());

    /// <summary>
    /// Nothing here may depend on the opening or the moods, because the blend shapes leave this
    /// part out.
    /// </summary>
    MeshBuilder Still()
    {
        var rosy = Color.Lerp(skin, Color.Hex(0xFF5F7A, Shading), IsMadeUp ? 0.3f : 0.1f);
        var nose = Ellipsoid(0.0125f, 0.015f, 0.016f, 8).Turn(-35, 0, 0).Scale(IsMadeUp ? 1 : 1.25f)
            .Move(head.At(0, 1.591f, -0.005f));
        var side = Join(Ellipsoid(0.012f, 0.026f, 0.018f, 6).Turn(0, -20, -10).Move(0.124f, 1.615f, 0).Paint(skin), Blush(rosy));
        if (features.HasFreckles)
            side.Add(Freckles.Select(at => Spot(at, 0.0024f, 2, 1, skin * new Color(0.8f, 0.6f, 0.5f))));

        // Leaves the back of the head open above 1.6, so the hair has to cover it.
        return Join(
            head.Dress(skin).Without((centre, _) => centre.Z < -0.05f && centre.Y > 1.6f),
            nose.Gradient(Color.Lerp(skin, rosy, 0.6f), skin),
            side.Mirror());
    }

    MeshBuilder Mouth()
    {
        var lips = Color.Hex(features.Lips, 0.85f);
        var fullness = IsMadeUp ? 1 : 0.4f;
        var halfWidth = 0.029f + 0.008f * joy - 0.003f * anger;
        // Weighs fully at the corners and not at all in the middle. Neutral is 0.008 and the
        // corners rise; full sorrow gives -0.011 and they droop.
        var curl = 0.008f + 0.004f * joy - 0.015f * anger - 0.019f * sorrow;
        // Stays above zero in a neutral face, which leaves a thin dark line between the lips.
        var gape = 0.0008f + 0.013f * joy + 0.008f * anger + 0.009f * sorrow;
        float X(float t) => halfWidth * (2 * t - 1);
        float Top(float t) => MouthLevel + curl * (2 * t - 1) * (2 * t - 1) + gape * 0.2f;
        float Bottom(float t) => Top(t) - gape * Arch(t, 0.7f);
        // Teeth reach less far down than the gape: 0.0095 against 0.0138 at full joy. Sorrow shows
        // none, and their strip closes to a sliver.
        float Teeth(float t) => Top(t) - (0.0095f * joy + 0.007f * anger) * Arch(t, 0.7f);
        // The dip in the upper lip needs a column at exactly 0.5, which the 8 columns give at 1 -
        // 4/8. An odd number of columns would lose it.
        float Bow(float t) => fullness * (0.0085f * Arch(t, 1) - (t == 0.5f ? 0.0025f : 0));

        return Join(
            Strip(8, 1, t => (X(t), Bottom(t), Top(t)), Color.Hex(0x8A2440), Color.Hex(0x4A1024)),
            Strip(8, 2, t => (X(t), Teeth(t), Top(t)), Color.Hex(0xFFFFFF, 0.3f)),
            Strip(8, 3, t => (X(t), Top(t), Top(t) + Bow(t)), lips * 0.82f, lips),
            Strip(8, 3, t => (X(t), Bottom(t) - 0.011f * fullness * Arch(t, 0.9f), Bottom(t)), lips, lips * 1.15f));
    }

    /// <summary>
    /// Row 0 is the rim in skin colour and row 1 falls together at the rosy centre, so the blush
    /// fades outwards. Layer -1 puts it under all other features, 0.0007 off the skin.
    /// </summary>
    MeshBuilder Blush(Color rosy) => Sheet(8, 1, (column, row) =>
    {
        var (sin, cos) = MathF.SinCos(-MathF.Tau * column / 8);
        return OnFace(0.071f + cos * 0.028f * (1 - row), 1.586f + sin * 0.019f * (1 - row), -1, row == 0 ? skin : rosy);
    });

    MeshBuilder Spot(
        Vector2 centre, float radius, int columns, int layer, Color low, Color? high = null, bool withinLids = false) =>
        Strip(columns, layer, t =>
        {
            // Goes from one side of the circle to the other as t runs from 0 to 1, with the lower
            // and upper arcs as the strip's edges.
            var (sin, cos) = MathF.SinCos(MathF.PI * t);
            var x = centre.X - cos * radius;
            // The clamp matters beyond the inner corner, where a negative place would make the
            // power in UpperLid NaN.
            var along = Maths.Clamp01((x - EyeInner) / EyeWidth);
            float Seen(float y) => withinLids ? Maths.Clamp(y, LowerLid(along), UpperLid(along)) : y;
            return (x, Seen(centre.Y - sin * radius), Seen(centre.Y + sin * radius));
        }, low, high);

    /// <summary>A shape between a lower and an upper edge, over all lower layers.</summary>
    MeshBuilder Strip(int columns, int layer, Func<float, (float X, float Low, float High)> at, Color low, Color? high = null) =>
        Sheet(columns, 1, (column, row) =>
        {
            // A sliver keeps the triangles of a closed strip, which a blend shape may open.
            const float sliver = 2e-5f;
            // Columns run from t = 1 down to t = 0. Without the cast, the division would be
            // between integers and give only 0 or 1.
            var (x, bottom, top) = at(1 - (float)column / columns);
            return row == 0 ? OnFace(x, bottom, layer, low) : OnFace(x, MathF.Max(top, bottom + sliver), layer, high ?? low);
        });

    /// <summary>
    /// Finds the point of the head's surface at this x and y and lifts it along the normal, so that
    /// layers do not fight for the same depth. Layer 6 lies 0.0012 + 6 × 0.0005 = 0.0042 out.
    /// </summary>
    Vertex OnFace(float x, float y, int layer, Color color)
    {
        var angle = head.AngleAt(x, y);
        var normal = head.NormalAt(angle, y);
        return new Vertex(head.At(angle, y) + normal * (FirstLift + layer * LayerLift), normal, color);
    }

    /// <summary>
    /// Rises from 0 at the ends to 1 in the middle. A power below 1 makes it fuller: a quarter
    /// along, 0.62 gives about 0.81 instead of 0.71. The Max is needed because the sine of MathF.PI
    /// comes out slightly below zero, and a fractional power of that is NaN.
    /// </summary>
    static float Arch(float along, float power) => MathF.Pow(MathF.Max(MathF.Sin(MathF.PI * along), 0), power);
}
