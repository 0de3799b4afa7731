/*
 * Builds the meshes, textures and colours of a desert of sweets. Meshes and materials behind
 * properties are made on first use and kept; Dunes and Sundae depend on their arguments and are
 * built anew for each call. Most shapes start as a profile or a path from MeshBuilder, Forms or
 * Outlines and are then coloured by position. The textures are computed per point from u and v,
 * without random numbers, so they come out the same every time.
 */
using static Tarvello.Content.Forms;
using static Tarvello.Content.MeshBuilder;

namespace Tarvello.Content;

/// <summary>A desert made of sweets. Each stands on the sand at y = 0, with the track towards -x.</summary>
public static class CandyArt
{
    public const float StickHeight = 27;
    public const int Sand = 0xFFC98F;

    const int Cream = 0xFFF8EE, Strawberry = 0xFF77AE, Cherry = 0xF5324F, Mint = 0x4FE0B0, Lemon = 0xFFDF4F;
    const int Grape = 0xA57BFF, Blueberry = 0x58C4FF, Chocolate = 0x8A4B3C, Sponge = 0xF7C06E;

    /// <summary>
    /// The order matters: Flavour, the doughnut's sprinkles and the sugar texture all pick from
    /// here by index.
    /// </summary>
    static readonly int[] Flavours = [Strawberry, Mint, Lemon, Grape, Blueberry, Cherry];

    public static Mesh Stick => field ??= Join(Post(0.55f, StickHeight, 6).Paint(Cream), Gumdrops(1)).ToMesh();

    /// <summary>
    /// The disc of a lollipop, centred, facing back along the track. One of the <see cref="Swirls"/> colours it.
    /// </summary>
    public static Mesh Lolly => field ??=
        Lathe([new(0, -0.24f), new(0.86f, -0.16f), new(1, 0), new(0.86f, 0.16f), new(0, 0.24f)], 26)
            .Smooth()
            .Turn(90, 0, 0)
            .Edit(vertex => vertex with { Uv = vertex.Position.XY / 2 + new Vector2(0.5f) })
            .Scale(7)
            .ToMesh();

    /// <summary>
    /// Each list has 2 or 4 colours. The count must divide the 8 arms of Swirl, or two arms that
    /// meet where the angle wraps would break the pattern.
    /// </summary>
    public static Material[] Swirls => field ??=
        [Swirl(Strawberry, Cream), Swirl(Blueberry, Cream, Grape, Cream), Swirl(Strawberry, Lemon, Mint, Cream)];

    public static Mesh Cane => field ??= CandyCane().Turn(0, 15, -6).Add(Gumdrops(3)).ToMesh();

    public static Mesh Cactus => field ??= Join(
        Lathe([new(2.5f, 0), new(2.9f, 12), .. Outlines.Arc(new(0, 22), 2.9f, 0, 90, 3)], 10).Segments(10, Mint, 0x38CC9E),
        CactusArm(7).Move(0, 8, 0),
        CactusArm(6).Turn(0, 180, 0).Move(0, 12, 0),
        Dome(2.2f, 1.6f, 7, 2).Paint(Cream).Move(0, 24.2f, 0),
        Sphere(1.2f, 6).Paint(Cherry).Move(0, 26.6f, 0)).ToMesh();

    /// <summary>
    /// The 16 sprinkles are 22.5 degrees apart and lie at radii of 7.6, 8.5 and 9.4, just above the
    /// ring's top at 4.2. Every third is cream; the others use flavours 1 to 4, which leaves out
    /// strawberry, the icing's own colour. All this is laid out flat, and the doughnut is tipped up
    /// only at the end.
    /// </summary>
    public static Mesh Doughnut => field ??= Join(
        Torus(8.5f, 4.2f, 16, 8).Paint(point => Color.Hex(point.Y > 1 ? Strawberry : Sponge)),
        Join(Enumerable.Range(0, 16).Select(i =>
            Plane(0.6f, 2).Paint(i % 3 == 0 ? Cream : Flavours[i % 4 + 1]).Turn(0, i * 67, 0).Move(7.6f + i % 3 * 0.9f, 4.3f, 0)
                .Turn(0, i * 22.5f, 0))))
        .Turn(-72, 20, 0).Move(0, 9, 0).Scale(0.8f).ToMesh();

    public static Mesh Cupcake => field ??= Join(
        Lathe([new(5, 0), new(7, 7)], 16).Segments(16, Blueberry, 0xA8E2FF),
        Lathe(Spline.Profile(8, new(7, 7), new(7.8f, 8.6f), new(5.4f, 10.6f), new(5.4f, 12.4f), new(3, 14), new(0, 16.5f)), 10)
            .Fade(0xFFA3C9, Cream),
        Sphere(1.7f, 7).Paint(Cherry).Move(0, 17, 0)).ToMesh();

    public static Mesh Floss => field ??= Join(
        Sphere(10, 10), Sphere(7.5f, 9).Move(-10, -2.5f, -2), Sphere(8, 9).Move(10, -2, 1))
        .Gradient(Color.Hex(0xFFA8D4, 0.45f), Color.Hex(0xFFF4FA, 0.45f)).ToMesh();

    public static Mesh Gumdrop => field ??= Dome(2.8f, 4.4f, 8).ToMesh();

    /// <summary>Layer cakes the size of table mountains.</summary>
    public static Mesh[] Mesas => field ??=
        [Mesa(Strawberry, Sponge, Cream).ToMesh(), Mesa(Cream, Chocolate, Strawberry).ToMesh()];

    /// <summary>
    /// Numbers past the end wrap around, so 7 gives Mint again. The number must not be negative,
    /// since % would keep its sign.
    /// </summary>
    public static Color Flavour(int number) => Color.Hex(Flavours[number % Flavours.Length]);

    /// <summary>Sugar dunes, level near the track, that join the next stretch without a seam.</summary>
    public static Mesh Dunes(float length) => Surface(20, 12, (u, v) =>
        {
            // The cubic packs the columns near the track and stretches them far out: with 20
            // columns the first is about 9 wide and the last about 98, ending at x = 420.
            float side = 2 * u - 1, x = side * (90 + 330 * side * side);
            // Two whole waves fit in the length, so v = 0 and v = 1 have equal heights and one
            // stretch meets the next.
            float wave = MathF.Sin(v * 2 * MathF.Tau + x * 0.035f) * 0.5f + 0.5f;
            // The first factor grows from 0 at 45 to 1 at 130 from the middle, and the second
            // sinks from 1 at 300 to 0 at 420, so the dunes also run out level at the outer edge.
            float height = 15 * Maths.InverseLerp(45, 130, MathF.Abs(x)) * Maths.InverseLerp(420, 300, MathF.Abs(x));
            return new Vector3(x, wave * height, v * length);
        })
        .Edit(vertex => vertex with
        {
            Uv = new Vector2(vertex.Position.X, vertex.Position.Z) / 60,
            Normal = Vector3.Up,
            Color = Color.Lerp(Color.White, Color.Hex(0xFFBBD6), vertex.Position.Y / 14),
        })
        .ToMesh();

    /// <summary>Rippled sand with sprinkles on it.</summary>
    public static Material Sugar => field ??= new()
    {
        Shading = Shading.Unlit,
        Texture = Texture.Paint(256, 256, SugarAt, repeats: true),
        Order = 3,
    };

    /// <summary>Scoops of ice cream for the horizon, 2 wide and 1 high.</summary>
    public static Mesh Sundae(int flavour, int sauce, int haze) => Join(
        Surface(24, 1, (u, v) => new Vector3(2 * u - 1, v * Scoop(2 * u - 1), 0)).Paint(flavour),
        Surface(40, 1, (u, v) =>
        {
            // The sauce spans the middle 56 percent of the scoop. Its lower edge is wavy but must
            // not rise above the scoop's outline, hence the Min below: at x = 0.56 the wave is at
            // about 0.577 and the outline at 0.557, so the outline wins and only the upper lip of
            // 0.02 is left.
            float x = 0.56f * (2 * u - 1), drips = 0.56f + 0.085f * MathF.Cos(x * 24) + 0.04f * MathF.Sin(x * 9);
            return new Vector3(x, float.Lerp(MathF.Min(drips, Scoop(x)), Scoop(x) + 0.02f, v), 0);
        }).Paint(sauce),
        Flat(Outlines.Circle(0.1f, 16)).Fade(Cherry, 0xFF7A8C).Move(0, 1.08f, 0))
        .Edit(vertex =>
            vertex with { Color = vertex.Color * Color.Lerp(Color.White, Color.Hex(0xE6CCEB), vertex.Position.X * 1.5f + 0.3f) })
        .Hazed(haze, 0.6f).ToMesh();

    /// <summary>
    /// The outline is 1 at the middle and 0 at x = -1 and 1. The second factor pulls in the
    /// shoulders: at 0.5 it lowers 0.75 to about 0.64.
    /// </summary>
    static float Scoop(float x) => (1 - x * x) * (1 - 0.6f * x * x);

    static MeshBuilder Mesa(int icing, int sponge, int filling)
    {
        // The wall has five rows, one for each band, so that no face straddles two colours. Of the
        // icing's rings only the lowest, at height - 2, lies under the edge passed to Drip, so the
        // top stays smooth.
        MeshBuilder Tier(float radius, float height) => Join(
            Lathe([.. Enumerable.Range(0, 6).Select(i => new Vector2(radius, height * i / 5))], 12)
                .Bands(height / 5, sponge, filling, sponge, filling, sponge),
            Lathe([new(radius + 0.6f, -2), new(radius + 0.8f, 0), new(radius - 1.5f, 1.6f), new(0, 1.8f)], 24).Move(0, height, 0)
                .Paint(icing).Edit(vertex => Drip(vertex, height - 1, 3)));

        return Join(Tier(26, 28), Tier(16, 20).Move(2, 29, 0), Sphere(4.5f, 8).Paint(Cherry).Move(2, 54.5f, 0));
    }

    /// <summary>Lets every other corner of an icing's lower edge run down.</summary>
    static Vertex Drip(Vertex vertex, float edge, float length)
    {
        // The 24 corners of the icing are 15 degrees apart, and 12 times that is half a turn, so
        // the cosine alternates between 1 and -1. In a tier 28 high, the edge at 26 runs down to
        // 23 at one corner and stays at the next. The 12 here must remain half the number of
        // sides.
        var at = vertex.Position;
        float run = at.Y < edge ? length * (0.5f + 0.5f * MathF.Cos(12 * MathF.Atan2(at.Z, at.X))) : 0;
        return vertex with { Position = at.WithY(at.Y - run) };
    }

    static MeshBuilder Gumdrops(int first) => Join(
        Dome(2.4f, 3.6f, 7, 2).Paint(Flavour(first)).Move(-2.5f, 0, -2),
        Dome(1.8f, 2.6f, 7, 2).Paint(Flavour(first + 1)).Move(2.2f, 0, -2.6f));

    /// <summary>
    /// The arm starts at x = 1, inside the trunk, and its dome shares the tube's radius, sides and
    /// end point, which closes the open end without a step.
    /// </summary>
    static MeshBuilder CactusArm(float height) => Tube(
        Spline.Through(5, new(1, 0, 0), new(5.6f, 0.8f, 0), new(6.8f, 4, 0), new(6.8f, height, 0)), 1.8f, 7)
        .Add(Dome(1.8f, 1.8f, 7, 2).Move(6.8f, height, 0)).Paint(Mint);

    static MeshBuilder CandyCane()
    {
        // The stem climbs in steps of 3 from -1, below the sand, to 23. The arc takes over at (0,
        // 26), one step further, and bends towards -x, over to the track's side.
        Vector3[] path =
        [
            .. Enumerable.Range(0, 9).Select(i => new Vector3(0, i * 3 - 1, 0)),
            .. Outlines.Arc(new(-5, 26), 5, 0, 200, 7).Select(point => new Vector3(point, 0)),
        ];
        var cane = Tube(path, 1.5f, 6);
        // Each face takes the colour of the path segment whose middle is nearest, even ones cherry
        // and odd ones cream. Level bands would not do, as the stripes have to follow the hook.
        return cane.PaintFaces(at => Color.Hex(Enumerable.Range(1, path.Length - 1)
            .MinBy(i => Vector3.Distance(at, (path[i - 1] + path[i]) / 2)) % 2 == 0 ? Cherry : Cream));
    }

    static Material Swirl(params int[] colors) => new()
    {
        Gloss = 0.8f,
        Rim = 0.25f,
        Texture = Texture.Paint(160, 160, (u, v) =>
        {
            const int arms = 8;
            float outward = new Vector2(u - 0.5f, v - 0.5f).Length();
            // Adding the distance to the angle winds the arms into a spiral. The result lies from
            // 0 up to 8: its whole part picks the arm, and its fraction is the place within it.
            float arm = Maths.Repeat(MathF.Atan2(v - 0.5f, u - 0.5f) / MathF.Tau + outward * 0.9f, 1) * arms;
            var (own, next) = (colors[(int)arm % colors.Length], colors[((int)arm + 1) % colors.Length]);
            // The weight falls below 1 only in the last 1 / (45 * outward) of an arm. Arms widen
            // with the distance as that share shrinks, so the soft edge is about equally wide
            // everywhere.
            return Color.Lerp(Color.Hex(next), Color.Hex(own), (1 - arm % 1) * outward * 45);
        }),
    };

    static Color SugarAt(float u, float v)
    {
        const int cells = 9;
        // Three whole waves along v and two along u make the texture meet itself when it repeats.
        float ripple = MathF.Sin((v * 3 + 0.16f * MathF.Sin(u * 2 * MathF.Tau)) * MathF.Tau);
        var sand = Color.Lerp(Color.Hex(Sand), Color.Hex(0xFFDDA8), 0.5f + ripple * 1.5f);

        var (column, row) = ((int)(u * cells), (int)(v * cells));
        // A fixed scramble of the cell gives 0 to 12: the flavours for 0 to 5, white for 6, and
        // bare sand above. Column 2, row 3 gives 821 % 13 = 2, a lemon sprinkle.
        int draw = (column * 73 + row * 151 + column * row * 37) % 13;
        var (sin, cos) = MathF.SinCos(draw * 1.9f + column);
        var from = new Vector2(u * cells - column - 0.5f + cos * 0.2f, v * cells - row - 0.5f + sin * sin * 0.2f);
        var along = new Vector2(sin, cos);
        // This is the distance to a short line of half length 0.13, which gives the sprinkle round
        // ends. The shift of up to 0.2, that half length and the fade of 0.09 come to 0.42 at
        // most, under half a cell, so no sprinkle is cut off at its cell's border.
        float distance = (from - along * Math.Clamp(Vector2.Dot(from, along), -0.13f, 0.13f)).Length();
        var sprinkle = draw > 6 ? sand : draw == 6 ? Color.White : Flavour(draw);
        return Color.Lerp(sprinkle, sand, Maths.InverseLerp(0.05f, 0.09f, distance));
    }
}
