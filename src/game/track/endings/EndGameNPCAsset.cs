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

    // Built figures that wait, switched off, to be shown again: building one at the finish would be a long frame.
    readonly Dictionary<string, SceneObject> waiting = [];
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

    /// <summary>
    /// A copy of a figure, with a dance drawn for it: one that waits if there is one. None when its template is missing.
    /// </summary>
    public SceneObject? Get(string id)
    {
        Init();
        Log.Info($"{LogTag}Get | id: {id}");
        if (!_allNPCInfos.TryGetValue(EndGameconfig?.ID ?? id, out var info))
        {
            Log.Error(LogTag + "Get | Something Went Wrong - Get Default");
            info = _endGameNPCInfos.FirstOrDefault();
        }

        var figure = info is null ? null : Take(info);
        if (figure is null)
        {
            Log.Info($"{LogTag}load info npc NULL: {info?.resourcePath}");
            return null;
        }

        // Drawn once: the figure is switched off while it is far away, and must come back to the same dance.
        figure.GetInChildren<RandomAnimation>(includeInactive: true)?.DoRandom();
        figure.SetActive(true);
        return figure;
    }

    /// <summary>Builds one of each figure ahead of the run, to wait switched off until it is asked for.</summary>
    public void Prepare()
    {
        Init();
        foreach (var info in _endGameNPCInfos)
        {
            if (!waiting.TryGetValue(info.ID, out var figure) || !figure.Exists())
                waiting[info.ID] = Resources.Load<Template>(info.resourcePath)?.Build()!;
        }
    }

    /// <summary>Takes a figure that <see cref="Get"/> gave out, to wait switched off for the next time that it is asked for.</summary>
    public void PutBack(SceneObject figure)
    {
        figure.SetActive(false);
        figure.SetParent(null);
        waiting[figure.Name] = figure;
    }

    SceneObject? Take(EndGameNPCInfo info)
    {
        if (waiting.Remove(info.ID, out var figure) && figure.Exists())
            return figure;
        return Resources.Load<Template>(info.resourcePath)?.Build();
    }
}
