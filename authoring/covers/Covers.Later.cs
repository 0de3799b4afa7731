/*
 * Paints further covers, each in a method that returns the finished picture and the ink for its
 * title, the pair that Covers.Write takes from Song.Cover. A method first builds its shapes and
 * then chains Artwork calls, which paint over one another in order. Shapes joined with | in one
 * call share its gradient, which runs from the highest painted row to the lowest.
 */
using Tarvello.Engine.UI;
using static Tarvello.Authoring.Motifs;
using static Tarvello.Engine.UI.Shape;

namespace Tarvello.Authoring;

// The last four levels, and the battles.
static partial class Covers
{
    public static (Artwork, int) ToffeeSwing()
    {
        // The bell's mouth is painted later as two ovals with a place of their own, so moving the
        // horn means moving them too.
        var horn = Fill("M24 18 C40 34 56 36 64 42 Q70 48 60 60 L55 58 Q60 50 54 49 C44 48 30 50 18 54 Z").Moved(8, 0);
        var note = Oval(36, 74, 16, 12) | Stroke("M49 72 V16 Q58 34 72 38", 7);
        // The three notes are painted as one shape, so their pink deepens from the highest note to
        // the lowest.
        return (new Artwork(0x0B4F55, 0x06272E)
            .Wash(Rays(18, 50, 80), 0x3FD0C0, 0.16f)
            .Fill(Box(4, 4, 92, 92, 2).Rim(0.9f) | Box(6.5f, 6.5f, 87, 87, 1).Rim(0.4f), 0xF5CF7A, 0xC98A2E)
            .Raise(Box(32, 62, 44, 15, 2) | Box(29, 75, 50, 4, 1.5f), 0xC9742E, 0x6E3210)
            .Fill(Box(37, 66, 34, 6, 2).Rim(0.7f), 0xFFD98A)
            .Raise(Oval(50, 61, 19, 2.6f), 0x2A1A22)
            .Raise(horn, 0xFFE9A3, 0xE89B2A, 0xA85A12)
            .Fill(Oval(50, 50, 9, 20).Turned(10).At(29, 36, 1), 0xFFF3C4, 0xF0B040)
            .Fill(Oval(50, 50, 6, 16).Turned(10).At(29, 36, 1), 0x6E3210, 0xC9742E)
            .Raise(note.Turned(12).At(66, 20, 0.2f) | note.Turned(-10).At(82, 33, 0.16f)
                | note.At(17, 68, 0.14f), 0xFFB3C7, 0xFF6F91), 0x6E3210);
    }

    public static (Artwork, int) SilverTide()
    {
        // The outline runs out to -2 and 102, past the picture, so that its soft edge does not
        // show along the sides and the foot.
        var wave = Fill("M-2 70 C12 62 14 22 46 17 C64 15 78 26 76 40 C72 32 60 30 54 38 C44 54 66 72 102 66 V102 H-2 Z");
        // The stroke retraces the wave's crest, so the two paths must change together. The five
        // drops make an arc: their heights are 35, 33, 33, 35 and 39, and their radii shrink from
        // 2.6 to 1.8.
        var foam = Stroke("M22 33 C28 23 36 18 46 17 C64 15 78 26 76 40", 3)
            | Many(5, i => Circle(57 + 5 * i, 35 - i * (4 - i) + i, 2.6f - 0.2f * i));
        // The blue water at the foot starts 2 units below the white, which leaves a thin line of
        // foam along its top.
        return (new Artwork(0x141E3C, 0x4A6A96, 0xC9DCEB)
            .Sparkles(12, 40, 21)
            .Glow(Circle(76, 54, 12), White, 7)
            .Fill(Circle(76, 54, 10), White, 0xDDE8F5)
            .Raise(wave, 0xD8F1FA, 0x4FA3C7, 0x12305E)
            .Wash(wave & Many(4, i => Circle(68, 46, 25 + 8 * i).Rim(0.9f)), White, 0.45f)
            .Fill(foam, White)
            .Fill(Waves(77, 2.5f, 34), 0xEAF6FF)
            .Fill(Waves(79, 2.5f, 34, 1), 0x2C6C9E, 0x0C1E45), 0x0C1E45);
    }

    public static (Artwork, int) PaperLanterns()
    {
        // Artwork's methods change the picture itself, so the lanterns below can be painted into
        // it in separate statements. The largest comes last and lies over the others.
        var art = new Artwork(0x1B0F45, 0x7A2466, 0xFF8F6B)
            .Glow(Strewn(Box(30, 20, 40, 60, 12), 16, 0.06f, 66, 6), 0xFFD98A, 0.5f, 0.9f)
            .Fill(Fill("M-2 84 L22 68 L38 78 L64 62 L102 84 V102 H-2 Z"), 0x5A1B5E, 0x240C3A);
        Lantern(17, 48, 0.42f, 0xFFE27A, 0xFF9A2E);
        Lantern(84, 28, 0.46f, 0xFFB3D1, 0xF0478F);
        Lantern(50, 36, 0.85f, 0xFF9A5C, 0xE01E3C);
        return (art, 0x8A1240);

        void Lantern(float x, float y, float scale, int light, int dark)
        {
            Shape Hung(Shape shape) => shape.At(x, y, scale);
            var paper = Oval(50, 50, 26, 22);
            // The cord starts at -80 so that it leaves the picture even on the smallest lantern:
            // 48 + (-80 - 50) * 0.42 is about -7. A blur is measured in picture units, which Hung
            // does not scale, so it is multiplied by the scale here.
            art.Fill(Hung(Stroke("M50 -80 V30 M50 72 V82", 1) | Box(47.5f, 80, 5, 14, 2)), 0xFFD166)
                .Glow(Hung(paper.Grown(4)), light, 7 * scale)
                .Fill(Hung(paper), light, dark)
                .Glow(Hung(Circle(50, 52, 11)), 0xFFF6C4, 11 * scale, 0.9f)
                .Wash(Hung(paper & Many(3, i => Oval(50, 50, 5 + 8 * i, 23).Rim(0.8f))), 0x8A1230, 0.4f)
                .Fill(Hung(Box(39, 25, 22, 5.5f, 1.5f) | Box(39, 69.5f, 22, 5.5f, 1.5f)), 0x3A1030);
        }
    }

    /// <summary>
    /// The beams are painted before the stage, which hides their lower ends at 72 to 74. The darker
    /// disc lies 4 units below the white one and shows as the stage's side.
    /// </summary>
    public static (Artwork, int) LastSpotlight() => (new Artwork(0x07052B, 0x24106B, 0x0E0736)
        .Glow(Fill("M2 -2 L30 74 H84 Z"), 0xFF5FC8, 1.5f, 0.3f)
        .Glow(Fill("M98 -2 L16 74 H70 Z"), 0x4FD8FF, 1.5f, 0.3f)
        .Glow(Fill("M46 -2 H54 L82 72 H18 Z"), 0xFFF6D6, 2, 0.4f)
        .Fill(Oval(50, 76, 36, 7), 0x8A4FE0, 0x3A1A8A)
        .Fill(Oval(50, 72, 36, 7), White, 0xD9C2FF)
        .Sparkles(13, 58, 14, 0xFFF0B3)
        .Pump(shape => shape.At(49, 48, 0.72f), 0xFFE88A, 0xE8960F, 0x5A22B8)
        .Fill(Sparkle.At(28, 25, 0.2f), White), 0x5A22B8);

    public static (Artwork, int) HeelToHeel()
    {
        // The bolt follows the slanted border between the blue and the pink half, which runs from
        // 59 at the top to 40 at the foot.
        var bolt = Fill("M56 2 L42 38 L50 38 L43 78 L60 32 L52 32 L63 2 Z");
        // The second pump is mirrored after it is placed, so it lands at 26, opposite the first at
        // 74, and leans the other way.
        return (new Artwork(0x19C2FF, 0x1538C9)
            .Fill(Fill("M-2 -2 H59 L40 102 H-2 Z"), 0xFF5FA8, 0xB80F6B)
            .Wash(Rays(16, 50, 45), White, 0.14f)
            .Glow(bolt.Grown(2), 0xFFF7A0, 5)
            .Fill(bolt, White, 0xFFE03D)
            .Pump(shape => shape.Turned(-8).At(74, 54, 0.5f), 0xFFF3A0, 0xFFB01F, 0x2A0B45)
            .Pump(shape => shape.Turned(-8).At(74, 54, 0.5f).Mirrored(), White, 0xC9D4FF, 0x2A0B45)
            .Sparkles(8, 24, 4), 0x2A0B45);
    }

    public static (Artwork, int) CrownChaser()
    {
        // The crown, its band and its jewels are drawn upright about the middle and all take this
        // one placement, which keeps them together.
        Shape Flying(Shape shape) => shape.Turned(14).At(56, 36, 0.66f);
        return (new Artwork(0x8A1FA8, 0xFF5A5F, 0xFFC857)
            .Wash(Circle(56, 38, 33), 0xFFE9A8, 0.3f)
            .Fill(Fill("M-2 76 L18 56 L40 78 Z M62 78 L82 62 L102 80 Z"), 0xC2456B, 0x8A2560)
            .Fill(Waves(74, 3, 70, 20), 0xF59E42, 0xA8402E)
            .Wash(Stroke("M6 22 H22 M2 31 H20 M9 40 H25 M4 49 H24", 1.8f), White, 0.75f)
            .Raise(Flying(Crown), 0xFFF3A8, 0xFFC21F, 0xD9820B)
            .Raise(Flying(Box(17, 68, 66, 11, 4)), 0xFFE07A, 0xC9720A)
            .Fill(Flying(Box(43, 43, 14, 14, 2).Turned(45).Moved(0, 3)), 0xFF5A7A, 0xB80F3C)
            .Fill(Flying(Circle(30, 60, 4) | Circle(70, 60, 4)), 0x5FF0E0, 0x0F8FB8)
            .Fill(Sparkle.At(80, 18, 0.16f) | Sparkle.At(34, 12, 0.1f), White), 0x6B1450);
    }

    public static (Artwork, int) PhotoFinish()
    {
        // Bends a shape by sampling it up to 3 units higher or lower, and then tilts it. The
        // bend's slope reaches 3/8, which can overstate a distance by about a fifth. Artwork.Paint
        // skips along a row by the distance it is given, so the factor 0.8 keeps it from jumping
        // over part of the cloth.
        Shape Waving(Shape shape) =>
            new Shape(point => 0.8f * shape.DistanceTo(point with { Y = point.Y + 3 * MathF.Sin(point.X / 8) })).Turned(-12);
        var cloth = Box(24, 18, 60, 40, 1);
        // Three squares to a row, 20 apart, with odd rows moved by 10: the first row starts at 24,
        // 44 and 64, the second at 34, 54 and 74.
        var squares = Many(12, i => Box(24 + 20 * (i % 3) + 10 * (i / 3 % 2), 18 + 10 * (i / 3), 10, 10));
        // The pole takes the same turn as Waving, -12, so that the cloth stays along it.
        return (new Artwork(0x11D9A5, 0x0A7FC2, 0x1B2A8A)
            .Wash(Stripes(11, 3).Turned(-12), White, 0.13f)
            .Raise((Stroke("M23 14 V82", 2.6f) | Circle(23, 12, 3)).Turned(-12), 0xFFF0A8, 0xE0960F)
            .Raise(Waving(cloth), White, 0xDDE6F5)
            .Fill(Waving(cloth & squares), 0x3A1A6B, 0x14082E)
            .Glow(Circle(78, 62, 8), White, 9, 0.9f)
            .Fill(Sparkle.At(78, 62, 0.4f) | Sparkle.Turned(45).At(78, 62, 0.22f), White)
            .Sparkles(7, 70, 17, 0xFFE14D), 0xD6186B);
    }
}
