/*
 * Builds the scene that GameContent registers under Name and loads first. Build runs once through
 * a fixed list, giving each manager a scene object of its own between the calls that build the
 * hardware, backdrop, sound and screen objects. The helpers below it prepare the data that the
 * config and item managers are constructed with.
 */
namespace Tarvello.Content;

/// <summary>
/// The first scene. Its objects are the long-lived managers, which wake and start in the order in which they are made.
/// </summary>
public static class BootScene
{
    public const string Name = "Boot";

    public static void Build()
    {
        ServiceObjects.Build();
        Manager(new DoOnMainThread());
        Manager(new MessageBus());
        Manager(new DownloadFileUtil());
        Manager(new VersionUrlHelpers());
        Manager(new GameInitialManager { settingJson = Resources.Load<string>("configs/buildsettings") });
        Manager(new FirebaseManager());
        Manager(new ABTestManagerBase());
        // The list is built, and its built-in texts loaded, before the manager joins the scene.
        Manager(new ConfigManager { listCofData = ConfigFiles() });
        Manager(ItemCatalogue());
        // Catalogue is made once and kept, so this service and the item database hold the same
        // object.
        Manager(new UserDataService { characterAsset = CastTemplates.Catalogue });
        HardwareRig.Build();
        Manager(new AutoDetectLatency());
        LoadingBackdrop.Build();
        SoundObjects.Build();
        ScreenSlots.Build();
        // The initialiser runs first, so the tool rig is built before this manager's own scene
        // object exists.
        Manager(new GlobalServices
        {
            gmToolObject = ToolRig.Build(),
            nativeAdsGo = Billboards.Network,
        });
    }

    /// <summary>
    /// The object takes its name from the manager's runtime type, so renaming a class renames its
    /// object.
    /// </summary>
    static void Manager(Component manager) => new SceneObject(manager.GetType().Name).Add(manager);

    // In the order of ConfigName.
    static List<ConfigData> ConfigFiles() =>
    [
        ConfigFile("songdata", SongCatalogue(), "configs/songdata"),
        ConfigFile("songdata_battleracing", SongCatalogue(), "configs/songdata_battleracing"),
        ConfigFile("localization", Languages.Asset(), "tables/localization"),
    ];

    /// <summary>
    /// Makes a new reader on each call, so the two song lists do not load into one object.
    /// </summary>
    static SongDataCollection SongCatalogue() => new() { themeCollectionAsset = ThemeCatalogue.Collection };

    /// <summary>
    /// The name also forms the remote paths: songdata gives Config/songdata.txt and
    /// Config/debug_songdata.txt. The built-in path is separate because its folder varies.
    /// </summary>
    static ConfigData ConfigFile(string name, ConfigBase reader, string builtIn) => new()
    {
        name = name,
        config = reader,
        textAsset = Resources.Load<string>(builtIn),
        androidCloudUrl = RemoteConfig.ContentUrl($"Config/{name}.txt"),
        debugModeUrl = RemoteConfig.ContentUrl($"Config/debug_{name}.txt"),
    };

    /// <summary>The built-in document's items stand in for a remote document that lists none.</summary>
    static GameItemDatabase ItemCatalogue() => new()
    {
        characterAsset = CastTemplates.Catalogue,
        builtInShop = Json.Read<RemoteConfig>(Resources.Load<string>(FirebaseManager.BuiltInDocument)!)!.shopData,
    };
}
