/*
 * Describes a moonlit bay with lanterns: a dark sky with stars and a painted moon, glowing
 * drifting motes, and islets, lotus ponds, lanterns and mist beside the track. Furnish spreads the
 * pieces over a plot, Paint fills the horizon, and Motes supplies the particles. The static
 * methods each furnish one site, pairing a mesh with halos or with light spilled on the water.
 */
using static Tarvello.Content.BayArt;

namespace Tarvello.Content;

/// <summary>A bay under the full moon, on the night of a lantern festival.</summary>
sealed class MoonlitBay : Theme
{
    const int Mist = 0x5C7FD6;
    /// <summary>
    /// The bearing places both the sky's disc and the painted moon, which keeps them in line. The
    /// elevation reaches only the disc; the moon's height is the separate "above" value in Paint
    /// and has to be matched by hand.
    /// </summary>
    const float MoonBearing = 6.5f, MoonElevation = 8.5f;

    static readonly Material Vapour = Material.Sprite(Textures.Glow);

    public static MoonlitBay Theme { get; } = new()
    {
        Id = "THEME_05",
        Ground = "pl_moonlit",
        Sky = new(Color.Hex(0x0C1247), Color.Hex(0x22349C))
        {
            DiscDirection = Towards(MoonBearing, MoonElevation),
            DiscColor = Color.Hex(0xC9DBFF),
            DiscSize = 2,
            Sunlight = Color.Hex(0xE0E8FF),
            Bounce = Color.Hex(0xA8B0F0),
            RimColor = Color.Hex(0xA8C8FF),
        },
        Haze = Mist,
        Fog = (140, 1100),
        Ambient = 0xDBE0FF,
        Halo = 1,
        Water = Sea(0x14247A, ripples: 0x5C8CF0, glitter: 0.6f),
    };

    public override void Furnish(Plot plot)
    {
        plot.Line((32, 40), spacing: 90, site => site.Put(BlossomIsle), site => site.Put(PineRock), Lantern);
        plot.Line((18, 24), spacing: 60, LotusPond, Lanterns, Lantern);
        plot.Line((80, 110), spacing: 180, Stack, site => site.Put(Pagoda), Stack);
        plot.ExtraLine((56, 66), spacing: 120, site => site.Put(BlossomIsle), MistBank);
    }

    public override void Paint(Horizon horizon)
    {
        horizon.Stars(lowestDegrees: 5);
        horizon.Float(HorizonArt.Moon(), MoonBearing, above: 205, size: 72);
        var wisp = HorizonArt.Streak(0x7F94E8, 0x3A4CB0);
        horizon.Around(wisp, count: 7, halfWidth: 160, height: 160, above: 200);
        horizon.Float(wisp, bearing: 11, above: 160, size: 105);
        horizon.Float(wisp, bearing: -12, above: 250, size: -90);

        var peak = HorizonArt.Mountain(0x2E3F9E, 0x5568C9, Mist, seed: 2).ToMesh();
        horizon.Around(peak, count: 11, halfWidth: 220, height: 140);
        horizon.Put(peak, bearing: -7, halfWidth: 130, height: 85);
        horizon.Put(peak, bearing: -14, halfWidth: 190, height: 165);
        horizon.Put(peak, bearing: 18, halfWidth: 150, height: 110);
        horizon.Float(SkyLanterns(seed: 1), bearing: -7, above: 70, size: 220);
    }

    /// <summary>
    /// Returns a new emitter on each call. Additive blending lets the motes brighten what is behind
    /// them, and the pairs are the lowest and highest speed and size.
    /// </summary>
    public override ParticleEmitter Motes() => new()
    {
        Material = Material.Sprite(Textures.Glow, BlendMode.Additive),
        StartColor = Color.Hex(0xF0FF9E),
        Rate = 14,
        Speed = (0.5f, 2),
        Size = (0.7f, 1.3f),
    };

    static void Lantern(Site site)
    {
        // The lantern hangs from the post's hook as its child, so it bobs and pulses while the
        // post stands still. The halo is centred 2.2 below the hook, on the lantern's body.
        site.Put(LanternPost, Vector3.Right * 4).Prop(PaperLantern, at: Hook).Bobbing().Pulsing(1.25f)
            .Halo(Flame, size: 15, Vector3.Down * 2.2f);
        // The spill belongs to the root, so it doesn't bob with the lantern.
        site.Root.Spill(Flame, size: 14);
    }

    static void LotusPond(Site site)
    {
        site.Put(LilyPads, turn: site.Number * 70);
        // The flower is put apart from the pads, so only the flower pulses.
        site.Put(Lotus).Pulsing(1.3f).Halo(0xFF7AC8, size: 11, Vector3.Up * 2, strength: 0.4f);
    }

    static void Lanterns(Site site)
    {
        foreach (var at in (Vector3[])[new(0, 0, -9), new(6, 0, 1), new(1, 0, 12)])
        {
            // The turn comes from the position: z = -9, 1 and 12 give -45, 5 and 60 degrees, so
            // the three lanterns don't look alike.
            site.Put(WaterLantern, at, turn: at.Z * 5).Bobbing();
            site.Root.Spill(Flame, size: 11, at);
        }
    }

    /// <summary>
    /// Steps of 40 degrees show the one mesh from nine sides before the view repeats.
    /// </summary>
    static void Stack(Site site) => site.Put(SeaStack, turn: site.Number * 40);

    static void MistBank(Site site)
    {
        const float seenWithin = 320;
        var bank = site.Root.AddChild("Mist");
        // The quad is raised by 7, half its height of 14, so that its lower edge rests on the
        // water.
        bank.Prop(Meshes.Quad, Vapour, Vector3.Up * 7).Scaled(new Vector3(80, 14, 1)).Tinted(Color.Hex(0xA8BCFF, 0.35f))
            .Add(new FogLayer { maxSpeed = 8 });
        // The switch sits on the root and only points at the bank. On the bank itself, it would be
        // turned off together with the mist and could not bring it back.
        site.Root.Add(new ActiveByDistance { targetObject = bank, MinDistance = seenWithin });
    }
}
