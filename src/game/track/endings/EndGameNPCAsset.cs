namespace Tarvello.Game;

public sealed record EndGameNPCInfo(string ID, string ResourceFolder)
{
    public string resourcePath => ResourceFolder + "/" + ID;
}

/// <summary>The figure that a player in the A/B test always sees.</summary>
public sealed class ABEndGameNPCInfoConfig
{
    public string ID = "";
}

/// <summary>The catalogue of the figures that wait at the finish.</summary>
public sealed class EndGameNPCAsset
{
    const string LogTag = "[EndGameNPCAsset] | ";

    /// <summary>The figures to choose from; the first stands in for an unknown id.</summary>
    public List<EndGameNPCInfo> _endGameNPCInfos = [];

    /// <summary>Figures that are only shown when asked for by id.</summary>
    public List<EndGameNPCInfo> _muscleBoyNPCInfos = [];

    readonly Dictionary<string, EndGameNPCInfo> _allNPCInfos = [];
    int abEndgameNPC = ABName.Unread;
    ABEndGameNPCInfoConfig? endGameConfig;

    public List<string> listIDs { get; } = [];
    public bool isInited { get; private set; }

    public ABEndGameNPCInfoConfig? EndGameconfig
    {
        get
        {
            if (abEndgameNPC != ABName.Unread)
                return endGameConfig;
            abEndgameNPC = ABTestManagerBase.GetABTestOption(ABName.AB_ENDGAME_NPC);
            if (abEndgameNPC >= 0)
                endGameConfig =
                    ABTestManagerBase.ReadPayload<ABEndGameNPCInfoConfig>(ABName.AB_ENDGAME_NPC, LogTag + "Get | Exception: ");
            if (endGameConfig is not null)
                Log.Info($"{LogTag}Get | ABEndGameNPCInfoConfig: {endGameConfig.ID}");
            return endGameConfig;
        }
    }

    public void Init()
    {
        if (isInited)
            return;
        listIDs.AddRange(_endGameNPCInfos.Select(info => info.ID));
        foreach (var info in _endGameNPCInfos.Concat(_muscleBoyNPCInfos))
            _allNPCInfos.TryAdd(info.ID, info);
        isInited = true;
        Log.Info(LogTag + "Init | isInited");
    }

    /// <summary>A new copy of a figure; none when its template is missing.</summary>
    public SceneObject? Get(string id)
    {
        Init();
        Log.Info($"{LogTag}Get | id: {id}");
        if (!_allNPCInfos.TryGetValue(EndGameconfig?.ID ?? id, out var info))
        {
            Log.Error(LogTag + "Get | Something Went Wrong - Get Default");
            info = _endGameNPCInfos.FirstOrDefault();
        }
        if (info is not null && Resources.Load<Template>(info.resourcePath) is { } template)
            return template.Spawn();
        Log.Info($"{LogTag}load info npc NULL: {info?.resourcePath}");
        return null;
    }
}
