/*
 * Loads a theme in a routine and leaves at most one finished set of scenery in place. Init starts
 * Load, which records the theme's info before it waits, so the ground and box names follow the
 * newest request even while older scenery is still standing. Loads run one after another, each
 * waiting for the one before it. Scenery with the requested id is laid out again; any other is
 * taken down and Build spawns its replacement over several frames.
 */
namespace Tarvello.Game;

/// <summary>Puts a song's theme around the track. The scenery stays when the theme does.</summary>
public sealed class ThemeController : Component
{
    public const string DefaultTheme = Constants.Configs.DEFAULT_THEME;

    const string DefaultGround = ObjectCode.Platform, DefaultBox = BoxObstacleRenderer.Box;
    const string HiddenLayer = "TransparentFX";
    static readonly Color GreenScreen = Color.Hex(0x18CF00);

    public EnvironmentManager? currentEnvironment;
    public SceneObject environmentParent = null!;
    public Camera playerCamera = null!;
    public ThemeCollectionAsset themeCollectionAsset = null!;
    public ThemeInfo? currentInfo;

    /// <summary>
    /// The newest load. Init reads this field as an argument before it assigns the new routine, so
    /// every load is handed its predecessor and quick requests form a chain.
    /// </summary>
    Routine? loading;

    /// <summary>
    /// An unknown theme leaves currentInfo null, and that falls back to the default just as an
    /// empty ground name does.
    /// </summary>
    public string PlatformDefineName => currentInfo is { groundName: { Length: > 0 } ground } ? ground : DefaultGround;

    /// <summary>
    /// The first match wins: the bucket switch, the theme's box, ABNewGameController's type, then
    /// the default. A theme's box counts only if its ground is named too, so a theme with box
    /// "neon" and an empty groundName gets one of the last two.
    /// </summary>
    public string ObstacleBoxName =>
        GMTool.UseBucket ? BoxObstacleRenderer.Bucket
        : currentInfo is { groundName.Length: > 0, obstacleBoxName: { Length: > 0 } box } ? box
        : string.IsNullOrEmpty(ABNewGameController.ObstacleBoxType) ? DefaultBox
        : ABNewGameController.ObstacleBoxType;

    public string? GetThemeId() => currentInfo?.id;

    public void Init(Player player, string? themeId) => Init(player.Owner, themeId);

    /// <param name="followed">What new scenery is laid out around.</param>
    public void Init(SceneObject followed, string? themeId) =>
        loading = StartRoutine(Load(followed, string.IsNullOrEmpty(themeId) ? DefaultTheme : themeId, loading));

    IEnumerator Load(SceneObject followed, string themeId, Routine? earlier)
    {
        Log.Info("Load theme: " + themeId);
        // The local copy matters: a later request may replace currentInfo while this load waits,
        // and this load must still build its own theme.
        var theme = currentInfo = themeCollectionAsset.GetThemeInfoById(themeId);

        // Half-built scenery is not yet the current one, so nobody would take it down.
        if (earlier is not null)
            yield return earlier;

        if (currentEnvironment.Exists() && currentEnvironment.Id == themeId)
        {
            currentEnvironment.Init(playerCamera.Owner);
        }
        else
        {
            // Runs even if the id was not found, so an unknown theme ends with no scenery at all.
            TakeDownScenery();
            if (theme?.GetPrefab() is { } template)
                yield return Build(theme, template, followed);
        }

        if (GMTool.EnableGreenScreen)
            ShowGreenScreen();
    }

    void TakeDownScenery()
    {
        if (currentEnvironment.Exists())
        {
            // Must come before the owner is destroyed: the sky and the background are spawned
            // under other parents and would not go with it. It also drops the handler for game
            // state changes.
            currentEnvironment.DoDestroy();
            currentEnvironment.Owner.DestroyNow();
        }
        currentEnvironment = null;
    }

    IEnumerator Build(ThemeInfo theme, Template template, SceneObject followed)
    {
        // The template's object must carry an EnvironmentManager, or the next line throws.
        var environment = template.Spawn(environmentParent).Get<EnvironmentManager>()!;
        environment.Init(followed);
        // Without a sky material, both the previous sky and its ambient colour stay. Fog and halo
        // are set for every theme.
        if (theme.GetSkyBoxMaterial() is { } sky)
            (Atmosphere.Sky, Atmosphere.AmbientColor) = (sky, theme.ambientColor);
        yield return Wait.EndOfFrame;

        (Atmosphere.FogColor, Atmosphere.FogStart, Atmosphere.FogEnd) = (theme.fogColor, theme.startFog, theme.endFog);
        Atmosphere.HaloStrength = theme.haloStrength;
        if (theme.GetSkyPrefab()?.Spawn(environmentParent) is { } skyObject)
        {
            // Being on this list is what gets the object destroyed with the scenery and hidden for
            // the green screen.
            environment.decorationObjects.Add(skyObject);
            skyObject.Get<ObjectFollower>()?.UpdateTarget(playerCamera.Owner);
        }
        yield return Wait.EndOfFrame;

        if (theme.GetBackgroundPrefab()?.Spawn(playerCamera.Owner) is { } background)
            environment.decorationObjects.Add(background);
        currentEnvironment = environment;
        yield return Wait.EndOfFrame;
    }

    void ShowGreenScreen()
    {
        // Scenery is hidden by moving it to a layer that the camera then leaves out, so its
        // objects stay alive and keep recycling.
        int hidden = Layers.Index(HiddenLayer);
        if (currentEnvironment.Exists())
        {
            foreach (var scenery in currentEnvironment.decorationObjects.Append(currentEnvironment.Owner))
                scenery.SetLayerRecursively(hidden);
        }

        playerCamera.Clear = CameraClear.Color;
        // A colour setting that cannot be parsed falls back to the built-in green.
        playerCamera.Background = HtmlColor.TryParse(GMTool.GreenScreenColor, out var chosen) ? chosen : GreenScreen;
        // Clears only this layer's bit. With index 1, for example, a mask of 7 becomes 5.
        playerCamera.CullingMask &= ~(1 << hidden);
    }
}
