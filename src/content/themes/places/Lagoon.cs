/*
 * Describes the lagoon at noon: its sky, haze and water, the islets and toys along the track, and
 * the clouds, mountains and balloons on the horizon. Furnish hands each line of a plot actions
 * that place one piece at a site, mostly through Ashore for things with shallows round them and
 * Afloat for toys. Paint builds its own horizon meshes and reuses each cloud and peak at several
 * bearings.
 */
using static Tarvello.Content.LagoonArt;

namespace Tarvello.Content;

/// <summary>A lagoon at noon.</summary>
sealed class Lagoon : Theme
{
    /// <summary>
    /// The haze, the underside of the low cloud bank and the feet of the mountains share this
    /// colour, so they run into one another.
    /// </summary>
    const int Mist = 0xC4F3FF;

    public static Lagoon Theme { get; } = new()
    {
        Id = "THEME_01",
        Ground = "pl_lagoon",
        Boxes = "box",
        Sky = new(Color.Hex(0x1F86F5), Color.Hex(0x62C8FF))
        {
            DiscDirection = Towards(-140, 48),
            Bounce = Color.Hex(0xC9E8EC),
        },
        Haze = Mist,
        Fog = (170, 1250),
        Water = Sea(LagoonArt.Sea, ripples: 0xD6FFFA, glitter: 0),
    };

    public override void Furnish(Plot plot)
    {
        // The radii repeat those given to Islet in LagoonArt, 12 and 13 here and 34 for the
        // jungle. Change them together, or the shallows no longer fit the shore.
        plot.Line((33, 40), spacing: 90, site => Ashore(site, PalmIslet, 12), Village, site => Ashore(site, BeachIslet, 13));
        plot.Line((19, 23), spacing: 72,
            site => Afloat(site, BeachBall), site => Afloat(site, Flamingo), site => Afloat(site, SwimRing));
        plot.Line((95, 125), spacing: 360, site => Ashore(site, Jungle, 34));
        plot.ExtraLine((62, 72), spacing: 120, Village, site => Ashore(site, PalmIslet, 12));
    }

    public override void Paint(Horizon horizon)
    {
        Mesh cloud = HorizonArt.Cloud(0xFFFFFF, 0xC6E4FF, seed: 1), bank = HorizonArt.Cloud(0xFFFFFF, Mist, seed: 2);
        horizon.Around(cloud, count: 11, halfWidth: 120, height: 120, above: 240);
        horizon.Float(bank, bearing: 3, above: 0, size: 170);
        horizon.Float(bank, bearing: -17, above: 0, size: -210);
        horizon.Float(cloud, bearing: -11, above: 235, size: 95);
        horizon.Float(cloud, bearing: 14, above: 275, size: -75);
        horizon.Float(cloud, bearing: 4, above: 185, size: 42);

        // A summit of 0.13 in place of 0.04 gives this mountain a broad, nearly level top, while
        // the peak's stays pointed.
        var volcano = HorizonArt.Mountain(0x6FDB8F, 0x2FA5A0, Mist, seed: 1, summit: 0.13f).ToMesh();
        var peak = HorizonArt.Mountain(0x7FE0A0, 0x3FB0B0, Mist, seed: 4).ToMesh();
        horizon.Around(peak, count: 9, halfWidth: 190, height: 110);
        horizon.Put(peak, bearing: 18, halfWidth: 130, height: 100);
        horizon.Put(volcano, bearing: 10.5f, halfWidth: 190, height: 150);
        horizon.Put(peak, bearing: -9, halfWidth: 110, height: 66);
        horizon.Put(peak, bearing: -15, halfWidth: 120, height: 92);

        horizon.Float(Balloon(0xFF5C8A, 0xFFFFFF), bearing: -4.5f, above: 130, size: 30).Bobbing(3);
        horizon.Float(Balloon(0xFFD93D, 0xFF8A3D), bearing: 8, above: 215, size: 19).Bobbing(3);
    }

    static void Village(Site site) => Ashore(site, Hut, 10);

    /// <summary>
    /// The shoal is put separately, so it doesn't turn with the mesh. For a radius of 12 it is
    /// scaled to 22.8 across and 25.2 along the track.
    /// </summary>
    static void Ashore(Site site, Mesh mesh, float radius)
    {
        site.Put(mesh, turn: site.Number % 3 * 14 - 14);
        site.Put(Shoal, material: Props.Film).Scaled(new Vector3(radius * 1.9f, 1, radius * 2.1f));
    }

    /// <summary>
    /// Numbers 0 to 4 turn the toy by -40, -15, 10, -25 and 0 degrees. The remainder keeps the turn
    /// between -40 and 15, so neighbours differ but none faces right away.
    /// </summary>
    static void Afloat(Site site, Mesh toy) => site.Put(toy, turn: site.Number * 25 % 60 - 40).Bobbing().Pulsing(1.25f);
}
