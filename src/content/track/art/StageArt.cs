/*
 * Builds the stages and their props as meshes, each joined on first use and then kept. Podium and
 * DanceFloor stand on the same Drum, while CloudStage has a cylinder ringed with puffs; all three
 * put their floor at y 0. Floor markings lie 0.04 higher so that they don't flicker against it.
 * The arches, clouds and loudspeakers come from small helpers that return builders, which callers
 * still paint, move or mirror before ToMesh.
 */
using static Tarvello.Content.MeshBuilder;
using static Tarvello.Content.TrackColors;

namespace Tarvello.Content;

/// <summary>The stages at the top of the stairs and their props. A stage's floor is at its origin.</summary>
public static class StageArt
{
    /// <summary>
    /// Sizes the drum, the floors and the cloud ring, but not the dance floor's tiles or the stars
    /// and hearts, which have fixed sizes.
    /// </summary>
    const float Radius = 13;

    static readonly Color Red = Color.Hex(0xF0294F);

    public static Mesh Podium => field ??= Join(
        Drum(Red.Deeper(0.15f), Gold),
        Disc(Radius - 0.5f, 28).Paint(Red),
        Flat(Outlines.Star(9, 4.2f)).Turn(90, 0, 0).Paint(Gold).Move(0, 0.04f, 0)).ToMesh();

    /// <summary>A golden arch set with stars, for the winner to come through.</summary>
    public static Mesh StarWreath => field ??= Join(
        Arch(10, 0.55f, 5).Paint(Gold),
        Join(Outlines.Arc(new(0, 5), 10, 0, 180, 6).Select((at, i) => DeckArt.Star(i == 3 ? 3 : 1.8f).Move(new Vector3(at, 0))))
            .Paint(Gold.Paler(0.35f))).ToMesh();

    /// <summary>
    /// The cup's profile ends at y 5.8, below its lip at 6.2, which leaves a dip in the top. The
    /// handle's ring is centred on the cup's side, so its inner half is buried.
    /// </summary>
    public static Mesh Trophy => field ??= Join(
        Cylinder(1.5f, 2.2f, 10, 0.3f).Paint(Cream),
        Lathe([new(1.1f, 2.2f), new(0.3f, 2.8f), new(0.3f, 3.6f), new(1.3f, 4.4f), new(1.6f, 6.2f), new(0, 5.8f)], 10)
            .Paint(Gold),
        Torus(0.8f, 0.18f, 8, 4).Turn(90, 0, 0).Paint(Gold).Move(1.6f, 5.1f, 0).Mirror()).ToMesh();

    /// <summary>
    /// The circle test keeps 37 of the 49 tiles; the farthest corner, on tile (3, 1), is 11.6 from
    /// the centre, within the disc's 12.5. Adding 30 keeps the index from going negative, since the
    /// sum before it goes down to -20 at (-1, -3). The remainder by 5 leaves out Party's sixth
    /// colour.
    /// </summary>
    public static Mesh DanceFloor => field ??= Join(
        Drum(Ink.Paler(0.12f), Pink.Glowing),
        Disc(Radius - 0.5f, 28).Paint(Ink.Paler(0.08f)),
        Join(
            from x in Enumerable.Range(-3, 7)
            from z in Enumerable.Range(-3, 7)
            where x * x + z * z <= 10
            select Plane(2.8f, 2.8f).Paint(Party[(x * 2 + z * 3 + 30 + x * z * z) % 5].Glowing).Move(x * 3.1f, 0.04f, z * 3.1f)))
                .ToMesh();

    /// <summary>An arch of neon between two stacks of loudspeakers.</summary>
    public static Mesh LightRig => field ??= Join(
        Arch(10.6f, 0.35f, 8).Paint(Aqua.Glowing),
        Arch(9.7f, 0.35f, 8).Paint(Pink.Glowing),
        Cylinder(0.1f, 2, 4).Paint(Cream).Move(0, 16, 0),
        Loudspeaker().Repeat(2, Vector3.Up * 3.7f).Move(9, 0, 2).Mirror()).ToMesh();

    /// <summary>
    /// The fraction of a weighted sum of coordinates serves as a repeatable scatter, so
    /// neighbouring facets differ in shade without random numbers.
    /// </summary>
    public static Mesh MirrorBall => field ??= Sphere(2.2f, 12)
        .PaintFaces(point =>
            Color.Lerp(Color.White, Violet.Paler(0.4f), Maths.Repeat(point.X * 7.3f + point.Y * 3.7f + point.Z * 5.1f, 1)))
        .Faceted()
        .ToMesh();

    /// <summary>A shaft of light that rises from its origin and fades.</summary>
    public static Mesh LightBeam => field ??= MeshBuilder.Surface(2, 1, (u, v) => new((u - 0.5f) * (1 + 7 * v), 34 * v, 0))
        .Paint(point => Color.White.WithAlpha(point.Y > 1 ? 0 : point.X == 0 ? 0.9f : 0.2f))
        .ToMesh();

    /// <summary>
    /// The outer puffs are 0.8 * 3.6 = 2.88 high above their centres at y -3, so they stop just
    /// under the floor at 0. The four large ones fill the underside.
    /// </summary>
    public static Mesh CloudStage => field ??= Join(
        Cylinder(Radius - 1.5f, 3, 20, 1).Paint(Color.White).Move(0, -3, 0),
        Flat(Outlines.Heart(7, 8)).Turn(90, 180, 0).Paint(Pink.Paler(0.45f)).Move(0, 0.04f, 0),
        Puff(3.6f).Move(Radius - 1.5f, -3, 0).Around(9),
        Puff(5.5f).Move(5.5f, -6.5f, 0).Around(4)).ToMesh();

    /// <summary>
    /// Violet is the innermost bow, at radius 8.5, and Pink the outermost, at 13.25. The mirrored
    /// puffs cover the feet.
    /// </summary>
    public static Mesh Rainbow => field ??= Join(
        Join(new[] { Violet, Aqua, Mint, Gold, Coral, Pink }
            .Select((color, i) => Arch(8.5f + i * 0.95f, 0.6f, 3).Paint(color.WithAlpha(0.6f)))),
        Join(Puff(2.8f).Move(10, 0.8f, 0), Puff(2.3f).Move(13.2f, 0.6f, 0.5f)).Mirror()).ToMesh();

    /// <summary>
    /// Six Party colours, each after a Cream, make 12 panels, one for each of the envelope's 12
    /// sides. A change to Party's length breaks that match.
    /// </summary>
    public static Mesh HotAirBalloon => field ??= Join(
        Lathe([new(0.9f, -5.5f), new(3, -2.8f), new(4.2f, 0), new(3.7f, 2.4f), new(2.1f, 3.9f), new(0, 4.4f)], 12)
            .PaintPanels([.. Party.SelectMany(color => new[] { Cream, color })]),
        Cylinder(0.06f, 1.4f, 3).Move(0.8f, -6.8f, 0).Around(3).Paint(Ink),
        Cylinder(1, 1.2f, 7).Paint(0xC98A4B).Move(0, -8, 0)).ToMesh();

    /// <summary>White, to be tinted.</summary>
    public static Mesh Balloon => field ??= Join(
        Lathe([new(0.18f, -1.5f), new(0.1f, -1.3f), new(0.65f, -0.75f), new(0.98f, 0.05f), new(0.85f, 0.7f), new(0.45f, 1.08f),
            new(0, 1.18f)], 9),
        Cylinder(0.03f, 2, 3).Move(0, -3.5f, 0)).ToMesh();

    /// <summary>
    /// Has no top of its own: the caller closes it with a disc of Radius - 0.5 at y 0, whose edge
    /// meets the rim.
    /// </summary>
    static MeshBuilder Drum(Color side, Color rim) => Join(
        Lathe([new(3, -9), new(Radius - 3, -5), new(Radius - 0.3f, -2.5f), new(Radius - 0.3f, -0.3f)], 28).Paint(side),
        Torus(Radius - 0.4f, 0.5f, 28, 5).Paint(rim).Move(0, -0.3f, 0),
        DeckArt.Column(3).Move(0, -7, 0));

    /// <summary>A half circle on two straight legs.</summary>
    static MeshBuilder Arch(float radius, float thickness, float legs)
    {
        // The arc runs from the right to the left, so the right foot must come before it and the
        // left one after, or the tube would cross itself. The feet go down to y -1, below the
        // floor, to leave no gap.
        var bow = Outlines.Arc(new(0, legs), radius, 0, 180, 16).Select(point => new Vector3(point, 0));
        return Tube([new(radius, -1, 0), .. bow, new(-radius, -1, 0)], thickness, 5);
    }

    static MeshBuilder Puff(float radius) =>
        Ellipsoid(radius, radius * 0.8f, radius, 9).Gradient(Color.Hex(0xDDE6FF, 0.5f), Color.White.WithAlpha(0.5f));

    static MeshBuilder Loudspeaker()
    {
        // Each disc is 0.02 further out than the last, starting just off the cabinet's face at
        // -1.5, so the smaller ones show on top.
        var cone = Join(
            Flat(Outlines.Circle(1.3f, 12)).Paint(Aqua.Glowing).Move(0, 0, -1.52f),
            Flat(Outlines.Circle(1, 12)).Paint(Ink).Move(0, 0, -1.54f),
            Flat(Outlines.Circle(0.4f, 8)).Paint(Pink.Glowing).Move(0, 0, -1.56f));
        // The flipped copy gives the back the same cones while the first set stays in front. The
        // cabinet stands on its origin, which lets LightRig stack two at steps of 3.7.
        return Join(RoundedBox(3.4f, 3.6f, 3, 0.35f, 1).Paint(Ink.Paler(0.15f)), cone, cone.Copy().Scale(1, 1, -1))
            .Move(0, 1.8f, 0);
    }
}
