namespace Tarvello.Game;

/// <summary>Stands a few billboards along the track ahead of the player, left and right in turn, and recycles them.</summary>
public sealed partial class NativeAdsController : Component
{
    /// <summary>The end of the track is left to the finish.</summary>
    const float ClearFinish = 50;

    const float RecycleBehind = 5;

    // A board is built for each one that stands, and each stands beyond the last: boards that a remote document spaces by
    // nothing, or by less than a float can add, would otherwise be built without end. More would only fill the memory.
    const int MostBoards = 20;

    public SceneObject player = null!;
    public Camera nativeAdsCamera = null!;
    public List<Template> adsPrefabs = [];
    public float distance = 150;
    public float maxAdsShow = 3;

    readonly List<SceneObject> adsList = [];
    readonly Dictionary<string, List<SceneObject>> adsPool = [];
    List<Template> adsPrefabList = [];
    bool canSpawn;
    bool isUpdate;
    float endZPos;
    int isLastSide;

    public static NativeAdsController Instance { get; private set; } = null!;

    /// <summary>The boards that stand now, oldest first.</summary>
    public IReadOnlyList<SceneObject> Boards => adsList;

    bool HasRoom => canSpawn && adsList.Count < MathF.Min(maxAdsShow, MostBoards) && adsPrefabList.Count > 0;

    /// <param name="length">The length of the song's track.</param>
    public void Init(float length)
    {
        if (!IsActive || !Network.Exists())
            return;

        StopListening();
        NativeAdsTool.OnNativeConfigChanged += OnNativeConfigChanged;
        Network.Camera = nativeAdsCamera;
        Network.ChannelImpression += OnChannelImpression;
        Network.Impression += OnImpression;

        End();
        adsPrefabList = adsPrefabs.FindAll(template => Settings.Find(ChannelOf(template))?.enable == true);
        (distance, maxAdsShow) = (Settings.distanceAds, Settings.totalAdsShow);
        (canSpawn, isLastSide, endZPos) = (true, 1, player.Position.Z + length - ClearFinish);
        isUpdate = IsSdkStarted;
        if (!isUpdate)
            return;

        foreach (var idle in adsPool.Values.SelectMany(boards => boards))
            idle.GetInChildren<NativeAdsPanel>(includeInactive: true)?.ResetAdsLoaded = false;
        SpawnAll();
    }

    public void End()
    {
        adsList.ForEach(Retire);
        adsList.Clear();
    }

    /// <summary>No more boards in this run.</summary>
    public void HideAds()
    {
        canSpawn = false;
        End();
    }

    protected override void OnWake() => Instance = this;

    protected override void OnDestroy() => StopListening();

    protected override void OnUpdate()
    {
        if (!isUpdate)
            return;

        SpawnAds();
        if (adsList.Count > 0 && player.Position.Z - adsList[0].Position.Z > RecycleBehind)
        {
            Retire(adsList[0]);
            adsList.RemoveAt(0);
        }
    }

    void StopListening()
    {
        NativeAdsTool.OnNativeConfigChanged -= OnNativeConfigChanged;
        Network?.ChannelImpression -= OnChannelImpression;
        Network?.Impression -= OnImpression;
    }

    void OnNativeConfigChanged()
    {
        End();
        SpawnAll();
        isUpdate = true;
    }

    void SpawnAll()
    {
        while (HasRoom)
            SpawnAds();
    }

    void SpawnAds()
    {
        if (!HasRoom)
            return;

        float z = adsList.Count == 0 ? Settings.firstAdsStartZ : adsList[^1].Position.Z + distance;
        canSpawn = z <= endZPos && (adsList.Count == 0 || z > adsList[^1].Position.Z);
        if (canSpawn)
            Place(Chance.Pick(adsPrefabList), z);
    }

    void Place(Template template, float z)
    {
        var idle = IdleBoardsOf(template);
        var board = idle[0];
        idle.RemoveAt(0);
        board.Position = new(0, 0, z);
        isLastSide = -isLastSide;
        foreach (var panel in board.GetAllInChildren<NativeAdsPanel>(includeInactive: true))
        {
            if (Settings.Find(panel.channel) is { } config)
                panel.Init(isLastSide, config, panel.channel);
        }

        board.SetActive(true);
        adsList.Add(board);
    }

    void Retire(SceneObject board)
    {
        board.SetActive(false);
        adsPool[board.Name].Add(board);
    }

    /// <summary>Never empty: a board is built when none is idle.</summary>
    List<SceneObject> IdleBoardsOf(Template template)
    {
        if (!adsPool.TryGetValue(template.Name, out var idle))
            adsPool[template.Name] = idle = [];
        if (idle.Count == 0)
            idle.Add(template.Build(Owner));
        return idle;
    }

    string ChannelOf(Template template) =>
        IdleBoardsOf(template)[0].GetInChildren<NativeAdsPanel>(includeInactive: true)?.channel ?? "";

    static void OnChannelImpression(BillboardSurface surface) => FireEventManager.NativeAds_ChannelImpressionCallback();

    static void OnImpression(BillboardSurface surface) => FireEventManager.NativeAds_ImpressionCallback();
}
