namespace Tarvello.Content;

/// <summary>The shapes that a runner stands on. Each hangs from its origin, where the piece above it ends.</summary>
public static class StandArt
{
    public const float HeelLength = 3.25f;
    public const float HeelWidth = 0.9f;

    /// <summary>A ball of size 1 is this tall.</summary>
    public const float BallDiameter = 3;

    public static readonly Material Lacquer = new() { Name = "Stand lacquer", Gloss = 1, Rim = 0.5f };
    public static readonly Material Gold = new() { Name = "Stand trim", Color = Color.Hex(0xFFD166), Gloss = 1, Metal = 0.7f };

    /// <summary>A stiletto: a full shoulder that draws in to a slim stem. White, for the shoe's colour to tint.</summary>
    public static Mesh Heel => field ??= MeshBuilder
        .Lathe(
        [
            new(0, -3.1f),
            .. Spline.Profile(7, new(0.2f, -3.1f), new(0.21f, -2), new(0.3f, -1), new(0.45f, -0.4f), new(0.36f, -0.05f)),
            new(0, 0),
        ], 10)
        .Gradient(new Color(0.8f, 0.8f, 0.8f), Color.White)
        .ToMesh();

    /// <summary>The gold tip that ends each length, so that a stack can be counted at a glance.</summary>
    public static Mesh HeelTip => field ??= MeshBuilder.Cylinder(0.3f, 0.36f, 10, bevel: 0.1f).Move(0, -HeelLength, 0).ToMesh();

    /// <summary>A six-panelled beach ball around its origin: white panels between the given colours.</summary>
    public static Mesh BeachBall(params int[] panels)
    {
        const float radius = BallDiameter / 2;
        return MeshBuilder.Sphere(radius, 18).PaintFaces(PanelColour).Turn(20, 0, 70).ToMesh();

        Color PanelColour(Vector3 point)
        {
            var panel = (int)(Maths.Repeat(MathF.Atan2(point.Z, point.X) / MathF.Tau, 1) * 6) % 6;
            var isCap = MathF.Abs(point.Y) > radius * 0.95f;
            return isCap || panel % 2 == 1 ? Color.White : Color.Hex(panels[panel / 2 % panels.Length]);
        }
    }
}
