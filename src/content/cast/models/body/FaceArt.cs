using static Tarvello.Content.MeshBuilder;

namespace Tarvello.Content.Cast;

/// <summary>The colours and cut of a face.</summary>
/// <param name="Shadow">On the eyelids; none for a face without make-up.</param>
sealed record Features(int Iris, int Brows, int Lips, int? Shadow = null)
{
    /// <summary>How much higher the outer corner of an eye lies than the inner.</summary>
    public float Slant { get; init; } = 0.011f;

    public float EyeHeight { get; init; } = 0.029f;
    public bool HasFreckles { get; init; }
}

/// <summary>A head with its features laid on as thin coloured shapes, which stay sharp at any size and move by blend shapes.</summary>
sealed class FaceArt(Look look, float open = 1, float joy = 0, float anger = 0, float sorrow = 0, float brows = 0)
{
    public const string Joy = "Joy", Anger = "Anger", Sorrow = "Sorrow", RaisedBrows = "Brows";

    /// <summary>A blink drives its shape to 110, which must just shut the eye.</summary>
    const float OpenAtFullBlink = 0.1f;

    const float EyeInner = 0.023f, EyeWidth = 0.067f, EyeLevel = 1.619f, MouthLevel = 1.549f;
    const float FirstLift = 0.0012f, LayerLift = 0.0005f;

    /// <summary>A face takes part of its colour unshaded, so that it stays soft in any light.</summary>
    const float Shading = 0.72f;

    static readonly Color Ink = Color.Hex(0x2A1430);

    readonly Form head = look.Physique.Head;
    readonly Features features = look.Face;
    readonly Color skin = look.Skin.WithAlpha(Shading);

    bool IsMadeUp => features.Shadow != null;

    public static SkinnedShape Build(Look look)
    {
        var face = new FaceArt(look);
        return new SkinnedShape(face.Moving().Add(face.Still()).On(Skeleton.Head))
            .Blending("Blink", new FaceArt(look, open: OpenAtFullBlink).Moving())
            .Blending(Joy, new FaceArt(look, joy: 1).Moving())
            .Blending(Anger, new FaceArt(look, anger: 1).Moving())
            .Blending(Sorrow, new FaceArt(look, sorrow: 1).Moving())
            .Blending(RaisedBrows, new FaceArt(look, brows: 1).Moving());
    }

    MeshBuilder Moving() => Join(Eye(1), Eye(-1).Scale(-1, 1, 1), Brow().Mirror(), Tear().Mirror(), Mouth());

    MeshBuilder Still()
    {
        var rosy = Color.Lerp(skin, Color.Hex(0xFF5F7A, Shading), IsMadeUp ? 0.3f : 0.1f);
        var nose = Ellipsoid(0.0125f, 0.015f, 0.016f, 8).Turn(-35, 0, 0).Scale(IsMadeUp ? 1 : 1.25f).Move(head.At(0, 1.591f, -0.005f));
        var side = Join(Ellipsoid(0.012f, 0.026f, 0.018f, 6).Turn(0, -20, -10).Move(0.124f, 1.615f, 0).Paint(skin), Blush(rosy));
        if (features.HasFreckles)
        {
            foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(0.04f, 1.594f), (0.055f, 1.587f), (0.068f, 1.596f), (0.078f, 1.586f)])
                side.Add(Spot(new(x, y), 0.0024f, 2, 1, skin * new Color(0.8f, 0.6f, 0.5f)));
        }

        return Join(
            head.Dress(skin).Without((centre, _) => centre.Z < -0.05f && centre.Y > 1.6f),
            nose.Gradient(Color.Lerp(skin, rosy, 0.6f), skin),
            side.Mirror());
    }

    float Corners(float along) => EyeLevel + features.Slant * along;

    float LowerLid(float along) => Corners(along) - 0.0135f * Arch(along, 0.75f);

    float UpperLid(float along) =>
        Maths.Lerp(LowerLid(along), Corners(along) + features.EyeHeight * Arch(MathF.Pow(along, 0.85f), 0.62f), open);

    /// <summary>A right eye; the glint sits towards one side, so that a mirrored pair is lit from the same lamp.</summary>
    MeshBuilder Eye(float glintSide)
    {
        float X(float along) => EyeInner + EyeWidth * along;
        float Crease(float along) => Corners(along) + (features.EyeHeight + 0.015f) * Arch(along * 0.86f + 0.04f, 0.6f);
        float Lashes(float along) => IsMadeUp ? 0.002f + 0.0075f * along : 0.0035f;

        var (centre, iris) = (new Vector2(0.0535f, EyeLevel + 0.0125f), Color.Hex(features.Iris, 0.3f));
        var lid = features.Shadow is { } shadow ? Color.Hex(shadow, Shading) : skin * 0.92f;
        var eye = Join(
            Strip(8, 0, t => (X(t), UpperLid(t), Crease(t)), lid, Color.Lerp(lid, skin, 0.75f)),
            Strip(8, 1, t => (X(t), LowerLid(t), UpperLid(t)), Color.Hex(0xFFFFFF, 0.2f), Color.Hex(0xE2DCF0, 0.2f)),
            Spot(centre, 0.0215f, 8, 2, iris * 0.45f, withinLids: true),
            Spot(centre, 0.019f, 8, 3, Color.Lerp(iris, Color.White.WithAlpha(0.3f), 0.25f), iris * 0.5f, withinLids: true),
            Spot(centre, 0.0105f, 6, 4, Ink, withinLids: true),
            Spot(centre + new Vector2(0.007f * glintSide, 0.007f), 0.0052f, 4, 5, Color.White.WithAlpha(0), withinLids: true),
            Strip(8, 6, t => (X(t), UpperLid(t) - 0.0006f, UpperLid(t) + Lashes(t)), Ink, Ink),
            Strip(6, 6, t => (X(t), LowerLid(t) - 0.0018f * t, LowerLid(t) + 0.0004f), skin * 0.6f, skin * 0.5f));
        if (!IsMadeUp)
            return eye;

        var (root, tip) = (UpperLid(0.93f), Corners(1) + 0.004f + 0.016f * open);
        return eye.Add(Strip(2, 6, t => (X(0.93f + 0.25f * t), Maths.Lerp(Corners(0.93f), tip, t), Maths.Lerp(root + 0.009f, tip, t)), Ink, Ink));
    }

    MeshBuilder Brow()
    {
        var color = Color.Hex(features.Brows);
        var (level, thickness) = IsMadeUp ? (1.675f, 0.006f) : (1.66f, 0.012f);
        return Strip(6, 7, t =>
        {
            var arch = (0.007f + 0.004f * brows) * Arch(t * 0.95f + 0.1f, 1) - 0.003f * t * t;
            var y = level + arch + 0.003f * joy + (0.02f * sorrow - 0.024f * anger) * (0.85f - t);
            return (0.024f + 0.07f * t, y, y + thickness * (1 - 0.8f * t * t));
        }, color, color);
    }

    MeshBuilder Mouth()
    {
        var lips = Color.Hex(features.Lips, 0.85f);
        var fullness = IsMadeUp ? 1 : 0.4f;
        var halfWidth = 0.029f + 0.008f * joy - 0.003f * anger;
        var (curl, gape) = (0.008f + 0.004f * joy - 0.015f * anger - 0.019f * sorrow, 0.0008f + 0.013f * joy + 0.008f * anger + 0.009f * sorrow);
        float X(float t) => halfWidth * (2 * t - 1);
        float Top(float t) => MouthLevel + curl * (2 * t - 1) * (2 * t - 1) + gape * 0.2f;
        float Bottom(float t) => Top(t) - gape * Arch(t, 0.7f);
        float Teeth(float t) => Top(t) - (0.0095f * joy + 0.007f * anger) * Arch(t, 0.7f);
        float Bow(float t) => fullness * (0.0085f * Arch(t, 1) - (t == 0.5f ? 0.0025f : 0));

        return Join(
            Strip(8, 1, t => (X(t), Bottom(t), Top(t)), Color.Hex(0x8A2440), Color.Hex(0x4A1024)),
            Strip(8, 2, t => (X(t), Teeth(t), Top(t)), Color.Hex(0xFFFFFF, 0.3f), Color.Hex(0xFFFFFF, 0.3f)),
            Strip(8, 3, t => (X(t), Top(t), Top(t) + Bow(t)), lips * 0.82f, lips),
            Strip(8, 3, t => (X(t), Bottom(t) - 0.011f * fullness * Arch(t, 0.9f), Bottom(t)), lips, Color.Lerp(lips, Color.White, 0.18f)));
    }

    MeshBuilder Tear()
    {
        var water = Color.Hex(0x8FE0FF, 0.2f);
        return Strip(3, 5, t => (0.066f + 0.012f * t, LowerLid(0.7f) - 0.036f * sorrow * Arch(t, 0.3f), LowerLid(0.7f)), water, water);
    }

    MeshBuilder Blush(Color rosy) => Sheet(8, 1, (column, row) =>
    {
        var (sin, cos) = MathF.SinCos(-MathF.Tau * column / 8);
        return OnFace(0.071f + cos * 0.028f * (1 - row), 1.586f + sin * 0.019f * (1 - row), -1, row == 0 ? skin : rosy);
    });

    MeshBuilder Spot(Vector2 centre, float radius, int columns, int layer, Color low, Color? high = null, bool withinLids = false) =>
        Strip(columns, layer, t =>
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * t);
            var x = centre.X - cos * radius;
            var along = Maths.Clamp01((x - EyeInner) / EyeWidth);
            float Seen(float y) => withinLids ? Maths.Clamp(y, LowerLid(along), UpperLid(along)) : y;
            return (x, Seen(centre.Y - sin * radius), Seen(centre.Y + sin * radius));
        }, low, high ?? low);

    /// <summary>A shape between a lower and an upper edge. It keeps its empty triangles, which a blend shape may open.</summary>
    MeshBuilder Strip(int columns, int layer, Func<float, (float X, float Low, float High)> edgesAt, Color low, Color high) =>
        Sheet(columns, 1, (column, row) =>
        {
            var edges = edgesAt(1 - (float)column / columns);
            return row == 0 ? OnFace(edges.X, edges.Low, layer, low) : OnFace(edges.X, MathF.Max(edges.High, edges.Low + 2e-5f), layer, high);
        });

    Vertex OnFace(float x, float y, int layer, Color color)
    {
        var angle = head.AngleAt(x, y);
        var normal = head.NormalAt(angle, y);
        return new Vertex(head.At(angle, y) + normal * (FirstLift + layer * LayerLift), normal, color);
    }

    static float Arch(float along, float power) => MathF.Pow(MathF.Max(MathF.Sin(MathF.PI * along), 0), power);
}
