/*
 * Describes the candy desert: its sky and haze, what stands beside the track and what is painted
 * on the horizon. Furnish fills one plot with dunes and lines of sweets, and Paint sets clouds, a
 * rainbow and sundaes on the horizon. The small static methods each furnish one site; Sweet and
 * Giant instead return such an action, built round a mesh or another action.
 */
using static Tarvello.Content.CandyArt;

namespace Tarvello.Content;

/// <summary>A desert of sugar, with cakes for mountains.</summary>
sealed class CandyDesert : Theme
{
    /// <summary>
    /// Serves as the haze and is also handed to the rainbow and the sundaes, so the distant shapes
    /// fade into the same colour.
    /// </summary>
    const int Blush = 0xFFE0DC;

    static readonly Material Glazed = new() { Gloss = 0.8f, Rim = 0.25f };

    public static CandyDesert Theme { get; } = new()
    {
        Id = "THEME_04",
        Ground = "pl_candy",
        Boxes = "bucket",
        Sky = new(Color.Hex(0x4FB8F5), Color.Hex(0xC4B8FF))
        {
            DiscDirection = Towards(-140, 48),
            Bounce = Color.Hex(0xFFD3C4),
        },
        Haze = Blush,
        Fog = (170, 1000),
    };

    /// <summary>
    /// Built once at the length of a plot and shared by the plots, so a change to the mesh would
    /// show in all of them.
    /// </summary>
    static Mesh Sands => field ??= Dunes(Plot.Length);

    public override void Furnish(Plot plot)
    {
        plot.Root.Prop(Sands, Sugar, Vector3.Back * Plot.Behind);
        plot.Line((30, 40), spacing: 90,
            Lollipop, Sweet(Cactus), Sweet(Cane), Sweet(Cupcake), Lollipop, Sweet(Doughnut), Sweet(Cactus));
        plot.Line((17, 22), spacing: 60, Jelly);

        // Some songs climb high above the desert; these are what is left to see from there.
        plot.Line((56, 72), spacing: 120,
            Giant(Lollipop, 4.2f), FlossCloud, Giant(Sweet(Cane), 3.2f), Giant(Lollipop, 3), FlossCloud);
        // Site numbers give three sizes in turn: 1.2, 1.45 and 1.7.
        plot.Line((100, 140), spacing: 180, site => site.Put(site.OneOf(Mesas)).Scaled(1.2f + site.Number % 3 * 0.25f));
        plot.ExtraLine((70, 90), spacing: 90, Sweet(Cactus), Lollipop, Sweet(Doughnut));
    }

    public override void Paint(Horizon horizon)
    {
        var floss = HorizonArt.Cloud(0xFFFFFF, 0xFFB8DC, seed: 3);
        horizon.Around(floss, count: 11, halfWidth: 110, height: 110, above: 230);
        // The feet keep 15% of their own colour and the rest is haze; from 0.7 of the radius
        // upwards the bands are clear.
        var rainbow = HorizonArt.Rainbow(Blush, 0xFF8FAE, 0xFFBE8A, 0xFFF09E, 0x9EF0C4, 0x8FD3FF, 0xC0A3FF);
        horizon.Float(rainbow, bearing: 0, above: 0, size: 270);
        horizon.Float(floss, bearing: -11, above: 170, size: 85);
        horizon.Float(floss, bearing: 13, above: 255, size: -70);

        var mint = Sundae(0x9EEBD0, sauce: 0xB87563, Blush);
        var berry = Sundae(0xFF9EC4, sauce: 0xFFFBF2, Blush);
        var grape = Sundae(0xC4A8FF, sauce: 0xFFFBF2, Blush);
        horizon.Around(berry, count: 12, halfWidth: 170, height: 130);
        horizon.Put(grape, bearing: -7, halfWidth: 85, height: 70);
        horizon.Put(berry, bearing: -14, halfWidth: 140, height: 125);
        horizon.Put(mint, bearing: 13, halfWidth: 150, height: 135);
        horizon.Put(berry, bearing: 5.5f, halfWidth: 75, height: 58);

        // Beyond the last chunk's dunes.
        horizon.Floor(new Material { Shading = Shading.Unlit, Color = Color.Hex(Sand), Order = 5 }, below: 1);
    }

    /// <summary>
    /// The mesh is bound now and placed later, when the action gets its site. Turns go through -15,
    /// 0 and 15 degrees.
    /// </summary>
    static Action<Site> Sweet(Mesh mesh) => site =>
    {
        site.Put(mesh, turn: site.Number % 3 * 15 - 15, material: Glazed);
        site.Root.Shade(size: 22);
    };

    /// <summary>
    /// The piece gets a copy of the site whose root is a scaled child, so its offsets and shade
    /// grow with it while the site's number stays. The shift to the right grows too, 12.6 at size
    /// 4.2, to make room for the larger shape.
    /// </summary>
    static Action<Site> Giant(Action<Site> piece, float size) => site =>
        piece(site with { Root = site.Root.AddChild("Giant", Vector3.Right * (3 * size)).Scaled(size) });

    static void Jelly(Site site) =>
        site.Put(Gumdrop, material: Glazed).Tinted(Flavour(site.Number)).Pulsing(new Vector3(0.9f, 1.5f, 0.9f));

    /// <summary>
    /// The clouds hang at 75, 105 or 135, depending on the site's number.
    /// </summary>
    static void FlossCloud(Site site) => site.Put(Floss, Vector3.Up * (75 + site.Number % 3 * 30)).Bobbing();

    static void Lollipop(Site site)
    {
        var stick = site.Put(Stick).Turned(0, 0, site.Number % 2 * 12 - 6);
        // The lolly hangs on the stick and so shares its tilt of 6 degrees either way, but spins
        // by itself, once in 9 seconds.
        stick.Prop(Lolly, site.OneOf(Swirls), new Vector3(0, StickHeight, -0.3f))
            .Pulsing(1.1f)
            .Add(new Turntable { DegreesASecond = Vector3.Forward * 40 });
        // The shade belongs to the root, not the stick, so it doesn't tilt.
        site.Root.Shade(size: 16);
    }
}
