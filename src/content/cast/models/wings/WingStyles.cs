/*
 * Models the wings that can be worn and pairs each with the timing of its flap. All stores the
 * builders as functions, so no mesh is made until RightWing is called, and each call models a new
 * one. The builders lay out curves in the wing's plane, wrap tubes, feathers or surfaces around
 * them, and join the coloured parts into a single mesh. Small offsets in depth keep overlapping
 * layers apart.
 */
using static Tarvello.Content.MeshBuilder;

namespace Tarvello.Content.Cast;

/// <param name="RightWing">Makes one wing, in the track's units, spreading from the origin along +x.</param>
/// <param name="BeatSeconds">The time of one flap.</param>
/// <param name="Stroke">The degrees that a flap sweeps.</param>
sealed record WingStyle(string Id, Func<MeshBuilder> RightWing, float BeatSeconds, float Stroke);

static class WingStyles
{
    public static readonly WingStyle[] All =
    [
        new("FoxWing", Fox, BeatSeconds: 1.6f, Stroke: 14),
        new("AngelWing", Angel, BeatSeconds: 1.5f, Stroke: 24),
        new("ButterflyWing", Butterfly, BeatSeconds: 0.8f, Stroke: 36),
        new("DragonWing", Dragon, BeatSeconds: 1.2f, Stroke: 28),
    ];

    /// <summary>A fan of bushy tails with white tips.</summary>
    static MeshBuilder Fox()
    {
        const int sides = 8;
        var (rust, amber, white) = (Color.Hex(0xF0501A), Color.Hex(0xFFA030), Color.Hex(0xFFF8EE, 0.8f));
        var curve = Spline.Through(9, Vector3.Zero, new(1, -0.12f, -0.15f), new(2, 0, -0.25f), new(2.75f, 0.6f, -0.2f));
        var brush = Tube(curve, along => Spline.Value(along, 0.07f, 0.2f, 0.38f, 0.41f, 0.27f, 0), sides).Edit(vertex =>
        {
            // Neighbouring columns are shifted by 0.06 in opposite directions, so white starts at
            // 0.64 on even columns and 0.76 on odd ones, and the border zigzags. The number of
            // sides must stay even for the first and last columns to agree at the seam.
            var along = 1 - vertex.Uv.Y + (Maths.RoundToInt(vertex.Uv.X * sides) % 2 == 0 ? 0.06f : -0.06f);
            return vertex with { Color = along > 0.7f ? white : Color.Lerp(rust, amber, along * 1.5f) };
        });
        // The four tails turn by 38, 9, -20 and -49 degrees, and the second is the largest, at
        // 1.05. Each transforms a copy, so that brush stays as built for the next.
        MeshBuilder Tail(int i) => brush.Copy().Scale(1.05f - 0.09f * MathF.Abs(i - 1)).Turn(0, 0, 38 - 29 * i);
        return Join(Enumerable.Range(0, 4).Select(Tail));
    }

    static MeshBuilder Angel()
    {
        Vector3[] edge = [Vector3.Zero, new(0.4f, 0.8f, 0), new(0.95f, 1.6f, 0), new(1.75f, 1.9f, 0)];
        var white = Color.White.WithAlpha(0.7f);
        MeshBuilder Row(int count, float length, float behind, Color tip) => Join(Enumerable.Range(0, count).Select(i =>
        {
            // In a row of 9 this runs from 0.07 to exactly 1, so the last feather sits at the end
            // of the edge and has the full length.
            var along = (i + 0.6f) / (count - 0.4f);
            // The half turn about y puts the raised spine on the other side. The fan then opens
            // from almost straight down, near -172 degrees, to almost straight out, at -96. Each
            // feather lies 0.004 behind the one before, so that overlapping ones don't share a
            // plane.
            return Trinkets.Feather(length * (0.62f + 0.38f * along), 0.24f, white, tip, rows: 4)
                .Turn(0, 180, 0).Turn(0, 0, -172 + 76 * along * along)
                .Move(Spline.At(edge, along) + Vector3.Back * (behind + 0.004f * i));
        }));

        return Join(
            Row(9, length: 2.2f, behind: 0, Color.Hex(0xFFC83C, 0.6f)),
            Row(8, length: 1.4f, behind: 0.08f, Color.Hex(0xA8CCFF, 0.6f)),
            Row(7, length: 0.75f, behind: 0.16f, white),
            Tube(Spline.Through(6, edge), along => 0.16f - 0.08f * along, 6).Move(0, 0, -0.06f).Paint(white));
    }

    static MeshBuilder Butterfly()
    {
        const int steps = 18;
        const float border = 0.16f;
        var dot = Extrude(Outlines.Circle(0.075f, 6), 0.03f).Paint(Color.White.WithAlpha(0.3f));
        MeshBuilder Lobe(int heart, int middle, Vector2[] outline)
        {
            var rim = Spline.Loop(steps, [Vector2.Zero, .. outline]);
            // The remainder takes round = 1 back to the first rim point, which closes the lobe. A
            // reach of 0 is the origin, and 1 is the rim.
            Vector3 At(float round, float reach) => new(rim[Maths.RoundToInt(round * steps) % steps] * reach, 0);
            Color Scales(float inwards) => Color.Lerp(Color.Hex(middle, 0.5f), Color.Hex(heart, 0.5f), inwards * 1.2f);
            // Fill and border are separate surfaces that meet at a reach of 0.84, so the colour
            // changes sharply there. The dots sit at 0.92, midway across the border, on rim points
            // 5 to 12 of the 18.
            return Join(
                Surface(steps, 2, (u, v) => At(u, (1 - border) * v)).Edit(vertex => vertex with { Color = Scales(vertex.Uv.Y) }),
                Surface(steps, 1, (u, v) => At(u, 1 - border + border * v)).Paint(0x3A1C71),
                Join(Enumerable.Range(5, 8).Select(i => dot.Copy().Move(At((float)i / steps, 1 - border / 2)))));
        }

        Vector2[] fore = [new(0.7f, 1.5f), new(2.2f, 2.35f), new(2.85f, 1.8f), new(2.3f, 0.35f), new(1.1f, -0.05f)];
        Vector2[] hind = [new(1.2f, 0), new(2.1f, -0.6f), new(1.8f, -1.6f), new(0.95f, -1.9f), new(0.3f, -1)];
        return Join(Lobe(0xFFFFFF, 0x22C8FF, fore), Lobe(0xFFF0A0, 0xFF5FC8, hind).Move(0, 0, 0.04f));
    }

    static MeshBuilder Dragon()
    {
        var wrist = new Vector3(1.35f, 1.6f, 0);
        Vector3[] arm = [Vector3.Zero, new(0.7f, 0.55f, 0), wrist];
        Vector3[] tips = [new(3.4f, 1.1f, 0), new(2.8f, -0.3f, 0), new(1.6f, -1, 0), new(0.05f, -0.5f, 0)];
        var (bone, flame, blood) = (Color.Hex(0x4A1C6E), Color.Hex(0xFF8A3C, 0.7f), Color.Hex(0xD81E6E, 0.7f));

        // The last web ends along the arm instead of on a finger.
        Vector3 Rib(int i, float along) => i == tips.Length - 1
            ? Spline.At([wrist, arm[1], arm[0], tips[i]], along)
            : Vector3.Lerp(wrist, tips[i], along) + new Vector3(0.15f, 0.2f, 0) * Rhythm.Hop(along);
        MeshBuilder Finger(int i) =>
            Tube([.. Enumerable.Range(0, 5).Select(step => Rib(i, step / 4f))], along => 0.09f - 0.07f * along, 5).Paint(bone);
        // Web i is stretched between ribs i and i + 1, so three webs need four ribs, though only
        // three of those carry a finger. The ribs start at the wrist, so the webs meet there at v
        // = 0.
        MeshBuilder Web(int i) => Surface(4, 3, (u, v) =>
        {
            // Where Hop gives 1, the web ends at 0.76 of the ribs' reach and its edge sags by
            // 0.14, which scallops the outline between two fingers.
            var (reach, billow) = (v * (1 - 0.24f * Rhythm.Hop(u)), 0.14f * v * Rhythm.Hop(u));
            return Vector3.Lerp(Rib(i, reach), Rib(i + 1, reach), u) + Vector3.Back * billow;
        }).Edit(vertex => vertex with { Color = Color.Lerp(flame, blood, vertex.Uv.Y * 1.5f) });

        return Join(
            Tube(Spline.Through(4, arm), along => 0.14f - 0.04f * along, 6).Paint(bone),
            Cone(0.11f, 0.5f, 6).Turn(0, 0, 15).Move(wrist).Paint(Wardrobe.Gold),
            Join(Enumerable.Range(0, 3).Select(i => Join(Web(i), Finger(i)))));
    }
}
