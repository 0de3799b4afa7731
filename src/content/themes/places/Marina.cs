/*
 * Describes the marina at sunset: a low sun, warm haze and glittering water, with boats, piers and
 * a harbour town beside the track. Furnish lines up sites at growing distances, and the static
 * methods below it fill them. Several put a still mesh first and then add moving or glowing parts
 * at positions that must agree with the measurements in MarinaArt.
 */
using static Tarvello.Content.MarinaArt;

namespace Tarvello.Content;

/// <summary>A marina at sunset.</summary>
sealed class Marina : Theme
{
    /// <summary>
    /// Glow is the haze, also used at the feet of the far hills. Lamplight colours the halos only;
    /// the lamps themselves are painted with a separate constant in MarinaArt.
    /// </summary>
    const int Glow = 0xFFC98A, Lamplight = 0xFFC46B;

    public static Marina Theme { get; } = new()
    {
        Id = "THEME_02",
        Ground = "pl_marina",
        Boxes = "box",
        Sky = new(Color.Hex(0x6B4FD0), Color.Hex(0xFF7F96))
        {
            DiscDirection = Towards(-5, 4.2f),
            DiscColor = Color.Hex(0xFFF2B8),
            DiscSize = 4.4f,
            Sunlight = Color.Hex(0xFFF0D9),
            Bounce = Color.Hex(0xD9B3DB),
            RimColor = Color.Hex(0xFFC58F),
        },
        Haze = Glow,
        Fog = (170, 1150),
        Ambient = 0xFFF5F7,
        Halo = 0.85f,
        SunAngles = new(38, 50, 0),
        Water = Sea(0x5A55C4, ripples: 0xFFB0A0, glitter: 0.75f),
    };

    public override void Furnish(Plot plot)
    {
        // OneOf is called inside the action, so the sailboat is picked for each site and not once
        // for the whole line.
        plot.Line((25, 27), spacing: 120, Boardwalk, site => Moored(site, site.OneOf(Sailboats)), site => Moored(site, Cruiser));
        plot.Line((41, 48), spacing: 120, site => Moored(site, site.OneOf(Sailboats)));
        plot.Line((17, 19), spacing: 180, site => site.Put(Buoy).Bobbing(9).Pulsing(1.2f));
        plot.Line((82, 90), spacing: 180, Town, Fairground, Town, Town, Headland);
        plot.ExtraLine((58, 62), spacing: 120, site => Moored(site, Cruiser), Boardwalk);
    }

    public override void Paint(Horizon horizon)
    {
        Mesh high = HorizonArt.Streak(0xD977C4, 0xFFB3A8), low = HorizonArt.Streak(0xFF9E9E, 0xFFE0A8);
        horizon.Around(high, count: 10, halfWidth: 170, height: 170, above: 220);
        horizon.Float(high, bearing: 11, above: 250, size: 150);
        horizon.Float(high, bearing: -14, above: 290, size: -120);
        horizon.Float(low, bearing: -13, above: 150, size: 110);
        horizon.Float(low, bearing: 4, above: 125, size: -95);

        Mesh far = HorizonArt.Hills(0xE88BA8, Glow, seed: 1), near = HorizonArt.Hills(0xB0629F, 0xF7AE94, seed: 3);
        horizon.Around(near, count: 10, halfWidth: 340, height: 90);
        horizon.Put(far, bearing: 14, halfWidth: 290, height: 120);
        horizon.Put(near, bearing: 19, halfWidth: 250, height: 80);
        horizon.Put(far, bearing: -21, halfWidth: 220, height: 75);
    }

    /// <summary>
    /// Hulls point along +z, so a turn of -32 sends a boat up the track and 205 sends it back down.
    /// Both bows lean towards the track.
    /// </summary>
    static void Moored(Site site, Mesh boat) => site.Put(boat, turn: site.Number % 2 == 0 ? -32 : 205).Bobbing(2.5f);

    static void Boardwalk(Site site)
    {
        site.Put(Pier);
        // These are the places of the two lamp posts in Pier, which start at -19 and repeat after
        // 38. The globes are separate so that they can pulse while the pier stays still.
        foreach (float z in (float[])[-19, 19])
            site.Put(Globe, new Vector3(0, LampHeight, z)).Pulsing(1.45f).Halo(Lamplight, size: 9);
    }

    static void Town(Site site) => site.Put(site.OneOf(Quays), turn: -12);

    /// <summary>
    /// The halo is raised to the lamp room, as the mesh has its origin at the water.
    /// </summary>
    static void Headland(Site site) =>
        site.Put(Lighthouse).Halo(Lamplight, size: 30, Vector3.Up * LighthouseLamp, strength: 0.9f).Pulsing(1.6f);

    static void Fairground(Site site)
    {
        site.Put(WheelStand, Vector3.Right * 10);
        // The hub sits where the stand's legs meet: same x, and WheelRadius + 10 up. The wheel is
        // modelled round its axle, so the turntable spins it in place, one round in 40 seconds.
        site.Put(Wheel, new Vector3(10, WheelRadius + 10, 0)).Add(new Turntable { DegreesASecond = Vector3.Forward * 9 });
    }
}
