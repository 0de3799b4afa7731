namespace Tarvello.Content;

/// <summary>The scenery's share of the run scene.</summary>
public static class ThemeRig
{
    /// <summary>The height of the water, sand or roofs below the track.</summary>
    public const float SeaLevel = -12;

    /// <summary>Call once the run has its player and her camera.</summary>
    public static void Build(GameManager run, SceneObject parent)
    {
        var root = parent.AddChild("Theme");
        run.themeCollectionAsset = ThemeCatalogue.Collection;
        run.beatSyncController = root.Add(new BeatSyncController { useBpm = true });
        run.themeController = root.Add(new ThemeController
        {
            // The scene starts bare: the song's theme is not known yet, and any other would be built for nothing.
            currentEnvironment = root.AddChild("No scenery").Add<EnvironmentManager>(),
            environmentParent = root,
            playerCamera = run.playerCamera,
            themeCollectionAsset = ThemeCatalogue.Collection,
        });
        run.player.Owner.Add<ActiveByDistanceTarget>();
    }
}
