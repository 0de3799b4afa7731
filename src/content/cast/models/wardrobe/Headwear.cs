/*
 * Builds ears, jewellery, headphones, plumes and sunglasses directly in their place on the resting
 * head. Scalp supplies points on the head to which ears, bands and the gem are fixed, so they
 * follow its shape. Symmetrical pieces are made on one side and completed with Mirror, and Band is
 * shared by those that need something to hold them. The recipes run when an accessory's Shape is
 * called.
 */
using static Tarvello.Content.Cast.Hairdresser;
using static Tarvello.Content.Cast.Wardrobe;
using static Tarvello.Content.MeshBuilder;

namespace Tarvello.Content.Cast;

/// <summary>What is worn on the head, apart from hats.</summary>
static class Headwear
{
    public static readonly Accessory RedBunnyEars = new("BunnyEarsRed", () => BunnyEars(fur: 0xF5223F, lining: 0xFFD3DC));
    public static readonly Accessory WhiteBunnyEars = new("BunnyEars", () => BunnyEars(fur: 0xFFFFFF, lining: 0xFFA6CF));

    public static readonly Accessory Hoops = new("Hoops", () =>
        Trinkets.Ring(0.034f, 0.0065f).Turn(0, 35, 0).Move(0.128f, 1.56f, 0.012f).Paint(Gold).Mirror());

    public static readonly Accessory CatEars = new("CatEars", () =>
    {
        var ear = Lathe([new(0.062f, 0), new(0.046f, 0.06f), new(0, 0.125f)], 8).Scale(1, 1, 0.45f).Paint(0x7A35E8);
        // Works on a copy so that the ear keeps its size. At the base the ear's front is 0.028
        // deep and the lining's 0.017 + 0.016 = 0.033, so the lining shows in front while its back
        // stays inside the ear.
        var lining = ear.Copy().Scale(0.64f, 0.76f, 0.6f).Move(0, 0.004f, 0.016f).Paint(0xFF9AD5);
        return Join(ear, lining).Turn(0, 10, -28).Move(Scalp(85, 54)).Mirror();
    });

    public static readonly Accessory Headphones = new("Headphones", () =>
    {
        var star = Extrude(Outlines.Star(0.034f, 0.016f), 0.01f).Turn(90, 90, 0).Move(0, 0.042f, 0).Paint(Gold);
        // The star joins the cup while both are upright, so that one turn points them outwards.
        // Only the cup is mirrored, as the band already spans both sides.
        var cup = Join(Cylinder(0.05f, 0.04f, 10, bevel: 0.014f), star).Turn(0, 0, -90).Move(0.122f, 1.63f, 0);
        return Join(Band(halfWidth: 0.016f, lift: 0.022f), cup.Mirror());
    });

    public static readonly Accessory Plumes = new("Plumes", () => Join(
        Trinkets.Plumes(9, degreesApart: 18).Move(0, 1.7f, -0.03f),
        Band(halfWidth: 0.014f, lift: 0.016f).Paint(Gold),
        Gem(0.03f, 6).Turn(60, 0, 0).Move(Scalp(0, 50, 0.028f)).Paint(0x19D8D0)));

    public static readonly Accessory Sunglasses = new("Sunglasses", () =>
    {
        var lens = Extrude(Outlines.RoundedRectangle(0.088f, 0.058f, 0.022f), 0.008f)
            .Gradient(Color.Hex(0xFF7A59), Color.Hex(0x3A1C71)).Turn(0, 14, 0).Move(0.053f, 1.632f, 0.124f);
        // Half a frame, from the bridge to behind the temple. It starts at x = 0 so that the
        // mirrored half meets it there.
        Vector3[] frame = [new(0, 1.652f, 0.133f), new(0.1f, 1.656f, 0.113f), new(0.128f, 1.65f, 0.05f), new(0.13f, 1.64f, 0)];
        return Join(lens, Tube(frame, 0.005f, 4).Paint(Gold)).Mirror();
    });

    /// <summary>Over the crown from ear to ear, its ends tucked into the hair.</summary>
    static MeshBuilder Band(float halfWidth, float lift)
    {
        // Nine points from 10 to 170 degrees in steps of 20, with the fifth at the top. The two
        // end points sit 0.016 lower than the rest: for the headphones that is 0.006 instead of
        // 0.022.
        Vector3[] arch = [.. Enumerable.Range(0, 9).Select(i => Scalp(90, 10 + 20 * i, i is 0 or 8 ? lift - 0.016f : lift))];
        return Sweep(arch, _ => new(halfWidth, 0.008f), Vector3.Right, 4);
    }

    static MeshBuilder BunnyEars(int fur, int lining)
    {
        static float Width(float along) => 0.05f * Spline.Value(along, 0.4f, 0.88f, 1, 0.78f, 0.08f);

        MeshBuilder Ear(Vector3 bend, Vector3 tip)
        {
            var course = Spline.Through(7, Scalp(70, 66), new(0.085f, 1.91f, 0.012f), bend, tip);
            // Leaves out the last point of the course, so the lining ends short of the tip and fur
            // closes the ear.
            var inside = Sweep(course[..^1], along => new Vector2(0.58f, 0.25f) * Width(along), Vector3.Forward, 4);
            return Sweep(course, along => new Vector2(1, 0.45f) * Width(along), Vector3.Forward, 6).Paint(fur)
                .Add(inside.Move(0, 0, 0.013f).Paint(lining));
        }

        // Both ears are shaped on the same side and the first is flipped across. Mirror would not
        // do, because they differ: one stands up to 2.11 and the other flops outwards to x =
        // 0.215.
        return Join(
            Band(halfWidth: 0.012f, lift: 0.014f).Paint(fur),
            Ear(bend: new(0.11f, 2.01f, 0.01f), tip: new(0.12f, 2.11f, 0.02f)).Scale(-1, 1, 1),
            Ear(bend: new(0.125f, 2.01f, 0.015f), tip: new(0.215f, 2.02f, 0.045f)));
    }
}
