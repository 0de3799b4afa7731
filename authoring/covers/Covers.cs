/*
 * Paints song covers and saves them as PNG files under SingerCover/. Write asks the song for its
 * picture and ink, letters the title over the picture and stores the result under the song's id.
 * The other methods paint one cover each, from the back to the front, on a square of 100 by 100
 * units whose y runs downwards. They share no state, and their scattered details come from fixed
 * seeds, so a cover comes out the same on each run.
 */
using Tarvello.Engine.UI;
using static Tarvello.Authoring.Motifs;
using static Tarvello.Engine.UI.Shape;

namespace Tarvello.Authoring;

/// <summary>A cover for each song. The ink is the colour that rims its title.</summary>
static partial class Covers
{
    public static void Write(Song song)
    {
        // Title letters straight into the picture that Cover returns, so the title lies over all
        // of its layers.
        var (art, ink) = song.Cover();
        Assets.Write($"SingerCover/{song.Id}.png", art.Title(song.Title, ink).EncodePng());
    }

    public static (Artwork, int) SunnySideStrut()
    {
        // The lenses and the bar across them are joined, so one gradient runs over the whole pair
        // of shades.
        var shades = Box(35, 33, 15, 11, 4.5f) | Box(53, 33, 15, 11, 4.5f) | Box(31, 33, 41, 2.6f, 1.3f);
        // The white waves and the blue ones 2 units below them have the same height, length and
        // shift, which leaves an even crest of foam. The second palm is placed at 39, mirrored to
        // 61 and then moved to 92.
        return (new Artwork(0x19B5F5, 0xA8F0FF, 0xFFF3C4)
            .Wash(Rays(14, 52, 40), White, 0.28f)
            .Glow(Circle(52, 40, 28), 0xFFF6A0, 8)
            .Fill(Circle(52, 40, 24), 0xFFEB52, 0xFFA21F)
            .Fill(shades, 0x6A1B7A, 0x2B0B45)
            .Wash(Stroke("M39 40 L42 36 M57 40 L60 36", 1.3f), White, 0.7f)
            .Fill(Stroke("M43 50 Q52 58 61 50", 2), 0xC2410C)
            .Fill(Waves(67, 1.4f, 22), 0x3FE6D8, 0x0A8FD0)
            .Fill(Waves(75, 1.6f, 28, 9), White)
            .Fill(Waves(77, 1.6f, 28, 9), 0x17C3D8, 0x0876C4)
            .Raise(Palm(11, 30, 0.5f) | Palm(39, 50, 0.36f).Mirrored().Moved(31, 0), 0x22C55E, 0x0B6B4F), 0x075A96);
    }

    public static (Artwork, int) MarinaGold()
    {
        var ball = Circle(50, 33, 23);
        // The ovals are as tall as the ball and 3, 8.6, 14.2 and 19.8 in half-width, so they read
        // as lines around a globe. The stripes run across the whole picture, and only the later
        // cut with the ball keeps them on it.
        var seams = Stripes(5.5f, 0.6f) | Many(4, i => Oval(50, 33, 3 + 5.6f * i, 23).Rim(0.6f));
        var boat = Fill("M50 10 L50 70 L14 70 Z M55 22 L80 70 L55 70 Z M8 75 H92 L78 90 H22 Z");
        // Four colours make three equal spans, so the sky reaches its last orange two thirds down,
        // at about 67, just above the sea at 68.
        return (new Artwork(0x4A1478, 0xE8457C, 0xFFB04A, 0xFFB04A)
            .Wash(Rays(12, 50, 33), 0xFFE9A8, 0.2f)
            .Fill(Box(0, 68, 100, 40), 0xB8337A, 0x3A0F63)
            .Fill(Glitter(50, 70), 0xFFE08A, 0xFF9B54)
            .Fill(boat.At(17, 62, 0.26f) | boat.At(84, 64, 0.17f), 0x3A0F63)
            .Fill(Stroke("M50 0 V12", 0.9f), 0xFFE9A8)
            .Glow(ball.Grown(2), 0xFFE9A8, 6)
            .Fill(ball, 0xFFF7CF, 0xFFC83D, 0xC46A12)
            .Glow(Circle(41, 24, 6), White, 6, 0.9f)
            .Wash(ball & seams, 0x7A3A0A, 0.6f)
            .Fill(Sparkle.At(36, 21, 0.24f) | Sparkle.At(68, 44, 0.15f), White)
            .Sparkles(9, 45, 3), 0x3A0F63);
    }

    public static (Artwork, int) NeonAvenue()
    {
        var ground = Box(0, 60, 100, 50);
        // The upright lines are 7 apart on the horizon and 32 apart at the foot, and so seem to
        // run into the distance. The level ones lie at 60, 62.6, 67.8, 75.6, 86 and 99, with gaps
        // that widen towards the viewer.
        var grid = Many(13, i => Stroke($"M{50 + (i - 6) * 7} 60 L{50 + (i - 6) * 32} 100", 0.55f))
            | Many(6, i => Box(0, 60 + 1.3f * i * (i + 1), 100, 0.55f));
        // The sky's last span, from pink to black, lies behind the ground. The bars cut from the
        // sun thicken from 0.8 to 2.8 on the way down, and the box cut from the skyline keeps
        // houses from hiding the sun.
        return (new Artwork(0x0B0630, 0x5A1080, 0xFF3D8B, 0x000000)
            .Sparkles(14, 30, 5)
            .Glow(Circle(50, 38, 28), 0xFF3D8B, 8)
            .Fill(Circle(50, 38, 26) - Many(5, i => Box(0, 34 + 5 * i, 100, 0.8f + 0.5f * i)), 0xFFF06A, 0xFF7A3D, 0xFF2D95)
            .Fill(Skyline(60, 27, 4) - Box(34, 0, 32, 58), 0x2A0E5E, 0x12063A)
            .Fill(ground, 0x2A0A55, 0x0B0428)
            .Glow(grid.Grown(0.5f) & ground, 0x22E5FF, 1.5f, 0.6f)
            .Fill(grid, 0xFF7AD9, 0x5DF2FF), 0xB3127A);
    }

    public static (Artwork, int) SherbetDunes()
    {
        var cone = Fill("M38 47 H62 L50 80 Z").Grown(1);
        var scoop = Circle(50, 40, 13) | Many(5, i => Circle(38 + 6 * i, 47, 4));
        // Each part of the ice cream takes this turn about the picture's middle, so a new part
        // must take it too or it will sit askew.
        Shape Tilted(Shape shape) => shape.Turned(12);
        // The cone comes first, then the lower scoop, the upper one and the cherry, so that each
        // overlaps the one before. The two colours of sprinkles need different seeds, or they
        // would land on the same spots.
        return (new Artwork(0x8FE3FF, 0xFFD1F0, 0xFFF1C9)
            .Wash(Circle(50, 40, 34), White, 0.45f)
            .Fill(Waves(60, 6, 80, 10), 0xFFB3D9, 0xFF7EB9)
            .Fill(Waves(70, 5, 64, 40), 0xB9F5DC, 0x5ED6B5)
            .Raise(Tilted(cone), 0xFFD08A, 0xE08E3C)
            .Wash(Tilted(cone & (Stripes(5, 0.7f).Turned(45) | Stripes(5, 0.7f).Turned(-45))), 0xA85A1C, 0.6f)
            .Raise(Tilted(scoop), 0xC6FFE6, 0x52D9AE)
            .Raise(Tilted(scoop.At(50, 34, 0.86f)), 0xFFC2E2, 0xFF5FA8)
            .Raise(Tilted(Circle(50, 12, 4)), 0xFF5A6E, 0xC4123A)
            .Wash(Tilted(Stroke("M42 24 Q44 19 48 18", 1.8f) | Circle(48.6f, 10.8f, 1)), White, 0.85f)
            .Fill(Waves(80, 3, 90, 70), 0xD9B8FF, 0xA070F0)
            .Fill(Strewn(Box(20, 40, 60, 20, 10).Turned(40), 8, 0.09f, 50, 2), 0xFF5FA8)
            .Fill(Strewn(Box(20, 40, 60, 20, 10).Turned(-30), 8, 0.09f, 50, 7), 0xFFB92E), 0x7B3FD1);
    }

    public static (Artwork, int) MoonlitMile()
    {
        // A second circle bites the crescent out of the first.
        var moon = Circle(50, 32, 21) - Circle(60, 26, 18);
        var cloud = Box(20, 50, 60, 16, 8) | Circle(42, 49, 13) | Circle(59, 51, 10);
        // The oval cut from the hills opens a gap under the moon, where the sky shows down to the
        // water at 65. The water also hides the sky's span to black.
        return (new Artwork(0x070B33, 0x1E2C85, 0x6A63D9, 0x000000)
            .Sparkles(18, 52, 11, 0xDDE6FF)
            .Glow(moon.Grown(3), 0xBFD0FF, 9, 0.6f)
            .Fill(moon, 0xFFFDF0, 0xFFE29A)
            .Wash(cloud.At(74, 44, 0.55f) | cloud.At(15, 22, 0.4f), 0xB9B8FF, 0.55f)
            .Fill(Waves(62, 5, 95, 70) - Oval(50, 56, 26, 12), 0x171A5C)
            .Fill(Box(0, 65, 100, 40), 0x26339A, 0x080C38)
            .Glow(Glitter(48, 67), 0xFFF1BE, 2, 0.5f)
            .Fill(Glitter(48, 67), 0xFFF6D6, 0x9FB0FF), 0x141A6B);
    }

    public static (Artwork, int) CocoCaliente()
    {
        // The leaf's base is at 50, 50, the point that Turned and At work about, so each leaf
        // swings around its base in a lower corner.
        var leaf = Fill("M50 50 C34 34 38 12 50 -2 C62 12 66 34 50 50 Z");
        var flower = Circle(50, 28, 20).Around(5);
        var art = new Artwork(0xFF3D57, 0xFF8A2B, 0xFFD23F).Wash(Rays(16, 50, 52), 0xFFF0A0, 0.25f);
        // The leaves on the left lean by 4, 31, 58 and 85 degrees, and those on the right by as
        // much the other way. Each pair is painted with its veins before the next, so its
        // successor's shadow falls on both.
        for (int i = 0; i < 4; i++)
        {
            Shape Pair(Shape shape) => shape.Turned(4 + 27 * i).At(0, 92, 0.9f) | shape.Turned(-4 - 27 * i).At(100, 92, 0.9f);
            art.Raise(Pair(leaf), 0x4FE88A, 0x087A55).Wash(Pair(Stroke("M50 50 V6", 0.9f)), 0xD6FFD0, 0.6f);
        }

        // Cutting the circle at 44 leaves a bowl about 25.3 units wide to each side of the middle,
        // and the white oval of 25.4 closes it as a rim.
        return (art
            .Raise(Circle(50, 50, 26) & Box(0, 44, 100, 60), 0xA9622E, 0x54260E)
            .Fill(Oval(50, 44, 25.4f, 8), White)
            .Fill(Oval(50, 44.4f, 20, 5.2f), 0xFFC9DE, 0xFFF0F5)
            .Raise(Stroke("M55 45 L63 19 L76 14", 3), 0x3DF0E0, 0x0FA8C4)
            .Raise(Stroke("M44 45 L34 22", 1)
                | Fill("M16 32 Q26 8 50 17 Q42 19 39 22 Q32 22 28 27 Q21 27 16 32 Z"), 0xB44DFF, 0xFF4DA6)
            .Raise(flower.At(68, 57, 0.27f), 0xFF7AB8, 0xE6176E)
            .Fill(Circle(68, 57, 2.6f), 0xFFE14D), 0x8A1230);
    }

    public static (Artwork, int) VelvetRope()
    {
        var post = Box(14, 42, 3.4f, 34) | Circle(15.7f, 39, 4.2f) | Box(8, 74, 15.4f, 3.4f, 1.7f);
        // The corner radius of 17 is half the door's width, which makes the top a round arch about
        // 50, 29. The cut at 62 removes the rounded foot and sets the door on the floor.
        var door = Box(33, 12, 34, 80, 17) & Box(0, 0, 100, 62);
        // The nine bulbs stand on a half circle about the arch's centre, 21 units out and so 4
        // outside the door: the first at 29, 29, the fifth at 50, 8 and the last at 71, 29. The
        // posts are painted after the rope to cover its ends.
        return (new Artwork(0x2A0630, 0x6B0F4A, 0x1C0420)
            .Glow(Stripes(10, 3).Turned(90), 0x12021A, 2.5f, 0.5f)
            .Glow(door.Grown(3), 0xFFB84D, 9)
            .Fill(door, 0xFFF6D0, 0xFFB347)
            .Fill(Many(9, i =>
                Circle(50, 29, 1.4f).Moved(-21 * MathF.Cos(i * MathF.PI / 8), -21 * MathF.Sin(i * MathF.PI / 8))), 0xFFF6D0)
            .Fill(Star.At(50, 32, 0.24f), 0xE0245E, 0x9C0F4A)
            .Fill(Box(0, 62, 100, 40), 0x3A0A38, 0x14031A)
            .Fill(Fill("M33 62 H67 L96 101 H4 Z"), 0xFF4D6A, 0xA30B34)
            .Raise(Stroke("M17 45 Q50 82 83 45", 4.4f), 0xB455F0, 0x64179E)
            .Wash(Stroke("M22 49 Q50 77 78 49", 0.8f), White, 0.45f)
            .Raise(post | post.Mirrored(), 0xFFF0A8, 0xF0A91E, 0xB8700C), 0x4A0626);
    }

    public static (Artwork, int) RooftopRoyalty()
    {
        var city = Skyline(78, 24, 9);
        // Crossing two sets of stripes leaves small panes, 1.7 wide and 2 high, over the whole
        // picture.
        var windows = Stripes(5, 2) & Stripes(4.75f, 1.7f).Turned(90);
        // The panes are cut to the city shrunk by 1, which keeps them off the edges of the
        // buildings, and stop at 82.
        return (new Artwork(0x140A4A, 0x5B1FB0, 0x18C8D8)
            .Glow(Fill("M14 90 L22 -5 L48 -5 Z M86 90 L52 -5 L78 -5 Z"), 0xBFF6FF, 1.5f, 0.22f)
            .Sparkles(12, 45, 8)
            .Fill(Skyline(70, 22, 2), 0x43229A)
            .Fill(city, 0x1B0D4D, 0x0B0528)
            .Wash(city.Grown(-1) & windows & Box(0, 0, 100, 82), 0xFFD966, 0.85f)
            .Neon(Crown.Turned(-8).At(50, 33, 0.68f).Rim(1.9f), 0xFFC21F)
            .Neon(Many(3, i => Circle(37 + 14 * i, 43 - 2 * i, 2.4f)).Rim(1.4f), 0xFF3DA6), 0x5B1FB0);
    }
}
