/*
 * Builds the neon rooftop city: colours and sky in the shared Theme instance, the scenery near the
 * track in Furnish, and the distant backdrop in Paint. Furnish passes the static builder methods
 * to the plot, and each builder receives a Site and puts its building there. The low places all
 * start from Rooftop and add props to the roof it returns, while Tower and Skyscraper place their
 * own taller walls. Meshes are cached in static properties and shared between sites, so a builder
 * varies its result by mesh choice, height and props.
 */
using static Tarvello.Content.CityArt;

namespace Tarvello.Content;

/// <summary>The roofs of a city at night.</summary>
sealed class NeonRooftops : Theme
{
    const int Smog = 0xB83FB0;

    /// <summary>
    /// LowRoofs and TowerRoofs hold one mesh for each colour here, in this order, so an index taken
    /// modulo Neons.Length fits either array.
    /// </summary>
    static readonly int[] Neons = [Cyan, Magenta, Violet, Amber];
    static readonly Material BeamLight = Material.Sprite(null, BlendMode.Additive);
    static readonly Material Street = new() { Shading = Shading.Unlit, Color = Color.Hex(0x7A2A9C), Order = 3 };

    public static NeonRooftops Theme { get; } = new()
    {
        Id = "THEME_03",
        Ground = "pl_neon",
        Boxes = "neon",
        Sky = new(Color.Hex(0x120B3D), Color.Hex(0x42208C))
        {
            DiscDirection = Towards(7, 13),
            DiscColor = Color.Hex(0xFFE3F7),
            DiscSize = 1.5f,
            Sunlight = Color.Hex(0xF2E6FF),
            Bounce = Color.Hex(0xF0A8E8),
            RimColor = Color.Hex(0x6BEFFF),
        },
        Haze = Smog,
        Fog = (130, 1100),
        Ambient = 0xE6E0FF,
        Halo = 0.35f,
    };

    /// <summary>
    /// Built on first use and then kept, as are the three sets below. The fixed seeds keep the wall
    /// patterns the same from run to run.
    /// </summary>
    static Mesh LowWalls => field ??= Walls(35, 45, seed: 1).ToMesh();
    static Mesh[] LowRoofs => field ??= [.. Neons.Select(neon => Roof(35, 45, neon))];
    static Mesh[] TowerWalls => field ??= [Walls(35, 35, seed: 2).ToMesh(), Walls(35, 35, seed: 3).ToMesh()];
    static Mesh[] TowerRoofs => field ??= [.. Neons.Select(neon => Roof(35, 35, neon))];

    /// <summary>
    /// The ranges rise from 31–33 to 180–220 without overlapping, so low roofs come first and
    /// towers stand behind them.
    /// </summary>
    public override void Furnish(Plot plot)
    {
        plot.Line((31, 33), spacing: 60, Billboard, PoolDeck, Meter, Billboard, Searchlights, Billboard, Heliport);
        plot.Line((74, 88), spacing: 60, Tower);
        plot.Line((120, 140), spacing: 90, Tower, Skyscraper, Tower);
        plot.ExtraLine((180, 220), spacing: 90, Tower);
    }

    public override void Paint(Horizon horizon)
    {
        horizon.Stars(lowestDegrees: 11);
        Mesh skyline = Skyline(seed: 1), downtown = Skyline(seed: 5);
        horizon.Around(skyline, count: 13, halfWidth: 1.2f, height: 1, material: FarWindows);
        horizon.Put(skyline, bearing: -17, halfWidth: 0.9f, height: 0.9f, material: FarWindows);
        // The negative half-width mirrors the skyline placed at -17, which makes the two flanks
        // symmetrical about bearing 0.
        horizon.Put(skyline, bearing: 17, halfWidth: -0.9f, height: 0.9f, material: FarWindows);
        horizon.Put(downtown, bearing: 0, halfWidth: 0.8f, height: 0.8f, material: FarWindows);
        horizon.Floor(Street, below: 130);
    }

    static SceneObject Rooftop(Site site)
    {
        // Odd site numbers sit 4 units lower than even ones, so neighbouring roofs are not level.
        var roof = site.Put(LowWalls, Vector3.Down * (site.Number % 2 * 4), material: Windows);
        roof.Prop(LowRoofs[site.Root.SiblingIndex % 3]);
        return roof;
    }

    static void Billboard(Site site)
    {
        var roof = Rooftop(site);
        AddSign(roof.AddChild("Sign", new Vector3(-3, 0, 8)), site);
        roof.Prop(Vents, at: new Vector3(-8, 0, -13));
        roof.Prop(WaterTank, at: new Vector3(9, 0, -6));
    }

    static void PoolDeck(Site site) => Rooftop(site).Prop(Pool, at: Vector3.Left * 3);

    static void Heliport(Site site) => Rooftop(site).Prop(Helipad, at: Vector3.Left * 2).Pulsing(1.1f);

    static void Meter(Site site)
    {
        var roof = Rooftop(site);
        float[] swells = [1.5f, 2.2f, 1.7f, 2.5f, 1.4f];
        for (int i = 0; i < swells.Length; i++)
        {
            // The bars stand 3.8 apart, from x -10 to 5.2. The term i * 2 % 3 gives 0, 2, 1, 0, 2,
            // hence resting heights of 0.7, 1.1, 0.9, 0.7 and 1.1, and each bar pulses by its own
            // swell.
            roof.Prop(MeterBar, at: new Vector3(i * 3.8f - 10, 0, 4)).Scaled(new Vector3(1, 0.7f + 0.2f * (i * 2 % 3), 1))
                .Pulsing(new Vector3(1, swells[i], 1));
        }
    }

    static void Searchlights(Site site)
    {
        var roof = Rooftop(site);
        roof.Prop(Vents, at: new Vector3(-6, 0, -3));
        List<SceneObject> beams =
            [roof.Prop(Beam, BeamLight, new Vector3(-6, 2, -3)), roof.Prop(Beam, BeamLight, new Vector3(-6, 2, 3))];
        roof.Add(new BeatSyncRotation { targets = beams, width = 1.6f, duration = 0.45f });
        foreach (var beam in beams)
        {
            // Each beam gets its own colour component aimed at its own renderer, while the single
            // rotation above turns both beams.
            beam.Add(new BeatSyncMaterialColor
            {
                target = beam.Get<Renderer>()!,
                originalMaterial = BeamLight,
                randomColors = [.. Neons.Select(neon => Color.Hex(neon, 0.42f))],
            });
        }
    }

    /// <summary>Tall enough to stand beside the songs that climb highest.</summary>
    static void Skyscraper(Site site)
    {
        // The roof is at 140 or, for odd numbers, 168. The tallest Tower reaches 14 * 7 = 98, so
        // this always stands above it.
        var roof = site.Put(site.OneOf(TowerWalls), new Vector3(-15, 140 + site.Number % 2 * 28, 0), material: Windows);
        roof.Prop(site.OneOf(TowerRoofs));
        AddSign(roof.AddChild("Sign").Scaled(1.7f), site);
    }

    static void AddSign(SceneObject place, Site site)
    {
        var (sign, color) = site.OneOf(Signs);
        place.Prop(SignLegs);
        place.Prop(sign, at: Vector3.Up * 24).Pulsing(1.18f).Halo(color, size: 24, Vector3.Forward, strength: 0.45f);
    }

    static void Tower(Site site)
    {
        // Gives 3 to 14 storeys from the site's number and its distance sideways, so the same site
        // always gets the same height. Number 4 at x 74 gives (20 + 74) % 12 = 10, hence 13
        // storeys and a roof at 91.
        int storeys = 3 + (site.Number * 5 + (int)MathF.Abs(site.Root.LocalPosition.X)) % 12;
        var roof = site.Put(site.OneOf(TowerWalls), Vector3.Up * (storeys * 7), material: Windows);
        // Halving the number first gives two consecutive sites the same colour: 6 and 7 both take
        // index 3.
        roof.Prop(TowerRoofs[site.Number / 2 % Neons.Length]);
        if (storeys < 10)
            return;

        var mast = roof.Prop(Mast);
        mast.Prop(Beacon, at: Vector3.Up * 26);
        mast.Add<RandomShowOff>();
    }
}
