namespace Tarvello.Game;

/// <summary>Runs a race: the rivals fall back for each heel that the player collects, and pull ahead for each miss.</summary>
public sealed partial class BattleRacingController : Component
{
    Player player = null!;
    NPC npc = null!;

    // How far the main rival is kept ahead of the player; negative is behind her.
    float distanceFromPlayer;
    bool isActive;

    public static BattleRacingController Instance { get; private set; } = null!;

    public float NPCMaxPositionZ => player.Owner.Position.Z + distanceFromPlayer;

    /// <summary>Early in a run's set-up, since the spawner lays the rivals' heels from where they will start.</summary>
    public static void PreInitConfig(Player player, NPC npc, BattleRacingConfig? custom)
    {
        if (!Instance.Exists())
        {
            Log.Info("Instance is null!");
            return;
        }

        customConfig = custom;
        (Instance.player, Instance.npc) = (player, npc);
        Instance.RandomAdditionNPC();
        Instance.PreInit();
    }

    public static void Init(Player? player, NPC? npc) => Start(GMTool.EnableBattleRacing, player, npc, null);

    public static void InitForNormalGameplay(Player? player, NPC? npc, BattleRacingConfig config) =>
        Start(true, player, npc, config);

    public static void Deactive()
    {
        if (!Instance.Exists())
            return;

        Instance.isActive = false;
        Instance.UnRegisterEvents();
        Instance.HideAdditionalNPC();
    }

    public float CalcNPCDistance(float distance) => Config?.Clamp(distance) ?? 0;

    protected override void OnWake() => Instance = this;

    static void Start(bool allowed, Player? player, NPC? npc, BattleRacingConfig? config)
    {
        Deactive();
        if (!Instance.Exists() || !allowed || !player.Exists() || !npc.Exists())
            return;

        customConfig = config;
        Instance.DoInit(player, npc);
    }

    void PreInit() => distanceFromPlayer = CalcNPCDistance(Config?.npcStartDistance ?? 0);

    void DoInit(Player runner, NPC rival)
    {
        (player, npc) = (runner, rival);
        player.OnAddStand += OnPlayerOnAddStand;
        player.OnMissItem += OnMissItem;
        player.OnPositionChanged += OnPlayerPositionChanged;

        PreInit();
        npc.UpdateStartPosition(npc.Owner.Position.WithZ(NPCMaxPositionZ));
        InitAdditionalNPC();
        isActive = true;
        OnPlayerPositionChanged();
    }

    void UnRegisterEvents()
    {
        player?.OnAddStand -= OnPlayerOnAddStand;
        player?.OnMissItem -= OnMissItem;
        player?.OnPositionChanged -= OnPlayerPositionChanged;
    }

    void OnPlayerPositionChanged()
    {
        if (!isActive)
            return;

        npc.playerMovement.maxZ = NPCMaxPositionZ;
        UpdateAdditionalNPC();
    }

    void OnPlayerOnAddStand(Vector3 angle)
    {
        if (!isActive || Config is not { } race)
            return;

        distanceFromPlayer = race.AfterCollecting(distanceFromPlayer);
        OnAddStand_AdditionalNPC();
        OnPlayerPositionChanged();
    }

    void OnMissItem(Collectable item)
    {
        // What she flies over, and what was never hers, is not missed.
        if (!isActive || Config is not { } race || player.CurrentState == State.Jump || !item.HitChecker.CanHitWith(Player.Id))
            return;

        distanceFromPlayer = race.AfterMissing(item, distanceFromPlayer);
        OnMissItem_AdditionalNPC(item);
        OnPlayerPositionChanged();
    }
}
