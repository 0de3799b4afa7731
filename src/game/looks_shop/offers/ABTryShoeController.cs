/*
 * Schedules a trial of heels and holds its state for the run. ApplyWithABTest loads Config and
 * must come before Init, which does nothing without an enabled one. Init has DoInit choose the
 * shoe, the track item and the level of the next offer; CanTryNewShoe then tells whether that
 * level is the present one. TryShoe marks the trial as begun, and UnlockShoe gives the shoe for
 * good.
 */
namespace Tarvello.Game;

/// <summary>Every few levels, puts heels that the player does not own on the track, to try for the rest of the run.</summary>
public sealed class ABTryShoeController : Component
{
    public const string TRY_SHOE_NEXT_LEVEL = "try_shoe_next_level";

    const int NeverOffered = -1;

    int nextLevelAppear;

    public static ABTryShoeController Instance { get; private set; } = null!;

    public static TryShoeConfig? Config { get; private set; }

    /// <summary>The number of the track item that becomes the pickup in this run.</summary>
    public static int ItemIndex { get; private set; }

    public static bool IsActive => Config is { enable: true };

    public static bool CanTryNewShoe => Instance.Exists() && Instance.CurrentShoeId != "" && Level == Instance.nextLevelAppear;

    public static bool IsTryingNewShoe => Instance.Exists() && IsActive && Instance.IsTrying;

    /// <summary>Empty when there is nothing left to offer.</summary>
    public string CurrentShoeId { get; private set; } = "";

    public bool IsTrying { get; private set; }

    static int Level => UserDataService.Instance.GetLevel();

    public static void ApplyWithABTest()
    {
        Config = GlobalServices.Instance.FirebaseConfig.tryShoeConfig;
        if (!ABTestChecker.IsIn(ABName.AB_TRY_SHOE))
            return;

        // A payload that yields null leaves the general config in place; either way the test
        // switches the offer on.
        Config = ABTestManagerBase.ReadPayload<TryShoeConfig>(ABName.AB_TRY_SHOE, "[ABTryShoe] config error: ") ?? Config;
        Config.enable = true;
    }

    public static void Init()
    {
        if (Instance.Exists() && Config is { enable: true } config)
            Instance.DoInit(config);
    }

    public static void TryShoe()
    {
        if (Instance.Exists() && IsActive)
            Instance.IsTrying = true;
    }

    public void UnlockShoe()
    {
        if (IsActive && CurrentShoeId != "")
            UserDataService.Instance.OwnAndWear(ItemType.Heels, CurrentShoeId);
    }

    /// <summary>Heels that are not owned, and that cannot be taken for the rival's.</summary>
    public static string GetRandomShoeId()
    {
        var rivals = NPCController.Instance.ShoeId;
        var ids = GameItemDatabase.Instance.GetNotBoughtItem(ItemType.Heels).ConvertAll(static item => item.data.id);
        ids.Remove(rivals);
        ids.Shuffle();
        // An empty id keeps CanTryNewShoe false and makes UnlockShoe do nothing.
        if (ids.Count == 0)
            return "";
        return GMTool.EnableNPC ? NPCController.FirstUnlike(ids, rivals) : ids[0];
    }

    protected override void OnWake() => Instance = this;

    void DoInit(TryShoeConfig config)
    {
        CurrentShoeId = GetRandomShoeId();
        IsTrying = false;
        ItemIndex = Chance.Range(config.startIndex, config.endIndex + 1);

        var saved = Preferences.GetInt(TRY_SHOE_NEXT_LEVEL, NeverOffered);
        // A saved level that is not yet passed stands, so the offer is still there when the same
        // level is started again. A player who was never given a level and is below startLevel
        // waits for startLevel. Otherwise a new gap is drawn: at level 7 with 5 saved, a draw of 3
        // gives 10.
        nextLevelAppear = saved >= Level ? saved
            : saved == NeverOffered && Level < config.startLevel ? config.startLevel
            : Level + Chance.Range(config.repeatLevelFrom, config.repeatLevelTo + 1);
        if (nextLevelAppear != saved)
        {
            Preferences.SetInt(TRY_SHOE_NEXT_LEVEL, nextLevelAppear);
            Preferences.Save();
        }
        Log.Info($"[ABTryShoe] CanTryNewShoe: {CanTryNewShoe} ItemIndex: {ItemIndex}, nextLevelAppear: {nextLevelAppear}");
    }
}
