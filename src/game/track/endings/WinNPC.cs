namespace Tarvello.Game;

/// <summary>Holds the figure that waits for the winner.</summary>
public sealed class WinNPC : Component
{
    const string FootageFigure = "HotMuscleBoyV1";

    static string lastID = "";

    public EndGameNPCAsset _endGameNPCAsset = null!;
    public SceneObject npcParent = null!;

    /// <summary>Where a rival ends up, and the way she then faces.</summary>
    public SceneObject npcCenter = null!;

    SceneObject? currentNPC;

    /// <summary>The holder of the zone that was placed last.</summary>
    public static WinNPC? Instance { get; private set; }

    /// <summary>The figure's dance, which the player joins.</summary>
    public string? CurrentAnimation { get; private set; }

    public void Init()
    {
        Instance = this;
        PutBack();
        CurrentAnimation = null;
        _endGameNPCAsset.Init();
        lastID = GMTool.UseCreativeCamera2 ? FootageFigure : DrawAnotherFigure();

        currentNPC = _endGameNPCAsset.Get(lastID);
        if (currentNPC is null)
            return;
        currentNPC.SetParent(npcParent, keepWorld: false);
        currentNPC.LocalPosition = Vector3.Zero;
        CurrentAnimation = currentNPC.GetInChildren<RandomAnimation>(true)?.CurrentAnimation;
    }

    // A zone that waits in its pool lends its figure to the next zone to be placed.
    protected override void OnDisable() => PutBack();

    void PutBack()
    {
        if (currentNPC.Exists())
            _endGameNPCAsset.PutBack(currentNPC);
        currentNPC = null;
    }

    string DrawAnotherFigure()
    {
        var others = _endGameNPCAsset.listIDs.FindAll(id => id != lastID);
        return others.Count > 0 ? Chance.Pick(others) : lastID;
    }
}
