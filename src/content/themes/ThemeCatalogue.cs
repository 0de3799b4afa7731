/*
 * Turns each theme into a ThemeInfo whose paths lead to resources registered on the way. The first
 * read of Collection runs Register for each theme; Register wraps BuildScenery, BuildSky and
 * BuildAir in templates and only stores them, so no scene object is made at that point. Those
 * builders read the theme when their template is run. BuildScenery and BuildSky go through AddSun
 * and AddFarView, so a scene that calls these two directly gets the same sun and far view as a
 * run.
 */
using Environment = Tarvello.Game.Scenery.Environment;

namespace Tarvello.Content;

/// <summary>The record of every theme, and the templates that the records name.</summary>
public static class ThemeCatalogue
{
    const float Reflectivity = 0.62f;

    /// <summary>
    /// Cached on the first read, because Register has a side effect: building the list again would
    /// register every path a second time, with new templates.
    /// </summary>
    public static ThemeCollectionAsset Collection => field ??= new() { themes = [.. All.Select(Register)] };

    static Theme[] All => [Lagoon.Theme, Marina.Theme, NeonRooftops.Theme, CandyDesert.Theme, MoonlitBay.Theme];

    /// <summary>For a scene without a run, whose theme controller would otherwise do this.</summary>
    internal static void SetAir(Theme theme)
    {
        (Atmosphere.Sky, Atmosphere.FogColor, Atmosphere.AmbientColor) =
            (theme.Sky, Color.Hex(theme.Haze), Color.Hex(theme.Ambient));
        (Atmosphere.FogStart, Atmosphere.FogEnd, Atmosphere.HaloStrength) = (theme.Fog.Start, theme.Fog.End, theme.Halo);
    }

    internal static void AddSun(SceneObject parent, Theme theme)
    {
        var sun = parent.AddChild("Sun");
        sun.EulerAngles = theme.SunAngles;
        sun.Add<Light>();
    }

    /// <summary>Paints the far view around an object at sea level, and returns the sea, if the theme has one.</summary>
    internal static SceneObject? AddFarView(SceneObject root, Theme theme)
    {
        var horizon = new Horizon(root);
        theme.Paint(horizon);
        return theme.Water is null ? null : horizon.Floor(theme.Water);
    }

    static ThemeInfo Register(Theme theme)
    {
        // The theme's id is part of the path, so two themes with the same id would claim the same
        // paths. The registered function hands out the one captured object on every call, not a
        // new one.
        string Offer<T>(string part, T resource) where T : class
        {
            string path = $"Themes/{theme.Id}/{part}";
            Resources.Register(path, () => resource);
            return path;
        }

        return new ThemeInfo
        {
            id = theme.Id,
            prefabPath = Offer("Environment", new Template(theme.Id, root => BuildScenery(root, theme))),
            skyPrefabPath = Offer("Sky", new Template("Sky", root => BuildSky(root, theme))),
            backgroundPrefabPath = Offer("Background", new Template("Background", root => BuildAir(root, theme))),
            skyBoxMaterialPath = Offer("SkyBox", theme.Sky),
            ambientColor = Color.Hex(theme.Ambient),
            fogColor = Color.Hex(theme.Haze),
            startFog = theme.Fog.Start,
            endFog = theme.Fog.End,
            haloStrength = theme.Halo,
            poolNames = [.. TrackRig.PoolNames],
            groundName = theme.Ground,
            obstacleBoxName = theme.Boxes,
        };
    }

    static void BuildScenery(SceneObject root, Theme theme)
    {
        AddSun(root, theme);
        // ToList matters here: the list is walked several times below, and a bare Select would add
        // a new set of chunks to the root on each walk.
        var plots = Enumerable.Range(0, Plot.Count).Select(index => new Plot(root.AddChild("Chunk"), index)).ToList();
        plots.ForEach(theme.Furnish);
        root.Add(new EnvironmentManager
        {
            Id = theme.Id,
            startPosition = Vector3.Up * ThemeRig.SeaLevel,
            environments = [.. plots.Select(plot => plot.Root.Add(new Environment { size = Plot.Length }))],
        });

        // The switch that follows the graphic level keeps everything off in the dry themes; those go by the tier.
        List<SceneObject> extras = [.. plots.Select(plot => plot.Extras)];
        if (theme.Water is not null)
            root.Add(new ActiveByQuality { quality = GraphicSlide.STATE.medium, targets = extras });
        else
            root.Add(new EnableTargetByQuality { qualityGroup = [new(ProfileRange.Mid, extras)] });
    }

    static void BuildSky(SceneObject root, Theme theme)
    {
        root.Add(new ObjectFollower { followDirection = new Vector3(1, 0, 1), updateOffset = false });
        // The call is needed in dry themes too, since it paints the horizon before it returns
        // null. Past this point the theme has water, which is what allows the "!" below.
        if (AddFarView(root.AddChild("Sea level", Vector3.Up * ThemeRig.SeaLevel), theme) is not { } sea)
            return;

        // The reflectivity goes on a copy, as the theme's own material stays in use as the normal
        // one.
        var mirroring = theme.Water!.Copy();
        mirroring.Reflectivity = Reflectivity;
        sea.Add(new ActiveReflection
        {
            target = sea.Add(new PlanarReflection { Enabled = false }),
            materialInstance = sea.Add(new MaterialInstance { target = sea.Get<MeshRenderer>()! }),
            normalMaterial = theme.Water,
            reflectionMaterial = mirroring,
        });
    }

    static void BuildAir(SceneObject root, Theme theme)
    {
        if (theme.Motes() is not { } motes)
            return;

        // Left behind in the world, so that the runner passes through them.
        root.LocalPosition = new Vector3(0, 12, 130);
        (motes.Loop, motes.WorldSpace, motes.Box, motes.Lifetime) = (true, true, new Vector3(110, 60, 120), 3);
        // Motes fade in over the first quarter of their life and out over the last 30 percent, so
        // none pops into view or vanishes at once. With a lifetime of 3 that is 0.75 in and 0.9
        // out.
        motes.ColorOverLife =
            new Gradient((0, Color.White.WithAlpha(0)), (0.25f, Color.White), (0.7f, Color.White), (1, Color.White.WithAlpha(0)));
        root.Add(motes);
    }
}
