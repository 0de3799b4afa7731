namespace Tarvello.Game;

/// <summary>Casts the main rival for each run, in a look that cannot be taken for the player's.</summary>
public sealed class NPCController : Component
{
    /// <summary>Heels closer in hue than this are hard to tell apart on the track.</summary>
    public const float HueRange = 0.1f;

    /// <summary>How far ahead of the player the rival starts when the remote document has not said.</summary>
    public const float BuiltInDistance = 100;

    /// <summary>Raised when the rival has been given another character or other heels during a run.</summary>
    public static event Action? OnNPCChanged;

    public NPC npc = null!;

    public static NPCController Instance { get; private set; } = null!;
    public static bool EnableNPC { get; set; }
    public static float NPCDistance { get; set; } = BuiltInDistance;

    public string CharacterId { get; private set; } = "";
    public string ShoeId { get; private set; } = "";
    public Vector3 NPCStartPosition { get; private set; }

    static UserDataService User => UserDataService.Instance;

    static string PlayerCharacterId =>
        User.GetEquipmentOrDefault(ItemType.Characters, Constants.Configs.DEFAULT_CHARACTER_ID).itemId;

    static string PlayerShoeId => User.GetEquipmentOrDefault(ItemType.Heels, Constants.Configs.DEFAULT_HEEL_ID).itemId;

    public static void ApplyRemoteConfig(NewGameConfig config) =>
        (EnableNPC, NPCDistance) = (config.enableNPC, config.npcDistance);

    public static void ApplyWithABTest() => EnableNPC |= ABTestManagerBase.GetABTestOption(ABName.AB_GAMEPLAY_PLUS) != -1;

    /// <summary>The first of some heels whose hue is unlike that of a given pair, or else the first of all.</summary>
    public static string FirstUnlike(List<string> shoeIds, string otherId)
    {
        var catalogue = GameItemDatabase.Instance.CharacterAsset;
        if (catalogue.GetShoeInfoById(otherId) is not { } other)
            return shoeIds[0];
        return shoeIds.Find(IsUnlike) ?? shoeIds[0];

        bool IsUnlike(string id) =>
            catalogue.GetShoeInfoById(id) is { } shoe && !Helper.IsColorInThreshold(shoe.color, other.color, HueRange);
    }

    public void Init(Vector3 playerPosition)
    {
        Instance = this;
        if (!GMTool.EnableNPC)
        {
            npc.Owner.SetActive(false);
            return;
        }

        npc.Owner.SetParent(Owner);
        PlaceAheadOf(playerPosition);
        RandomCharacter();
        RandomHeels();
        Unsubscribe();
        User.OnEquipmentChanged += OnEquipmentChanged;
        User.OnApplyEquipment += OnApplyEquipment;

        if (!GMTool.EnableMultipleNPC || !BattleRacingController.Instance.Exists())
            return;
        BattleRacingController.Instance.RandomHeelsForAdditionNPC(PlayerShoeId, ShoeId);
        BattleRacingController.Instance.RandomAdditionNPCIds(PlayerCharacterId, CharacterId);
    }

    public void InitNPC(float speed, int bpm, float stepPerBeat, Vector3 playerPosition)
    {
        if (!GMTool.EnableNPC)
            return;

        npc.Owner.SetActive(true);
        PlaceAheadOf(playerPosition);
        npc.Init(CharacterId, ShoeId, speed, bpm, stepPerBeat, NPCStartPosition);
    }

    public void RandomCharacter()
    {
        if (GMTool.EnableNPC)
            CharacterId = RandomCharacter_Interal();
    }

    public void RandomHeels()
    {
        if (GMTool.EnableNPC)
            ShoeId = RandomShoe();
    }

    public string RandomCharacter_Interal() => Candidates(ItemType.Characters, PlayerCharacterId, CharacterId)[0];

    public string RandomShoe() => FirstUnlike(Candidates(ItemType.Heels, PlayerShoeId, ShoeId), PlayerShoeId);

    public void RefreshNPC() => npc.Refresh(CharacterId, ShoeId);

    public void OnEquipmentChanged()
    {
        var sameCharacter = User.GetEquipment(ItemType.Characters)?.itemId == CharacterId;
        var sameHeels = User.GetEquipment(ItemType.Heels)?.itemId == ShoeId;
        if (sameCharacter)
            RandomCharacter();
        if (sameHeels)
            RandomHeels();
        if (!sameCharacter && !sameHeels)
            return;

        RefreshNPC();
        OnNPCChanged?.Invoke();
    }

    public void OnApplyEquipment() => npc.playerCharacter.CharacterRenderer.CombineMeshes();

    protected override void OnDestroy() => Unsubscribe();

    void Unsubscribe()
    {
        UserDataService.instance?.OnEquipmentChanged -= OnEquipmentChanged;
        UserDataService.instance?.OnApplyEquipment -= OnApplyEquipment;
    }

    void PlaceAheadOf(Vector3 player) => NPCStartPosition = player + Vector3.Forward * GMTool.NPCDistance;

    /// <summary>Shuffled and never empty: in a small catalogue the last rival's item comes back, and then the player's.</summary>
    static List<string> Candidates(ItemType type, string players, string previous)
    {
        var ids = GameItemDatabase.Instance.GetIds(type, players, previous);
        if (ids.Count == 0)
            ids = GameItemDatabase.Instance.GetIds(type, players);
        ids.Shuffle();
        return ids.Count > 0 ? ids : [players];
    }
}
