/*
 * Keeps the totals of a run in the one awake instance, which the static operations look up and
 * change. Init starts a run by setting the length against which song time is measured.
 * UpdateProgress then turns each play time into a share from 0 to 1, announces it and grants the
 * stars whose thresholds it has reached. Listeners learn of changes through the events.
 */
namespace Tarvello.Game;

/// <summary>Counts one run: pickups, diamonds, progress with its stars, and the finishing bonus.</summary>
/// <remarks>The static operations do nothing in a scene without a score keeper.</remarks>
public sealed class ScoreController : Component
{
    static ScoreController? instance;

    float totalTime, currentTime;
    /// <summary>
    /// Set when progress reaches 1. From then on UpdateProgress ignores further times, until Init
    /// clears it.
    /// </summary>
    bool reachEnd;

    public event Action<float>? OnProgressChanged;
    public event Action<int>? OnStarChanged;
    public event Action<int>? OnScoreChanged;
    public event Action<int>? OnBonusStairChanged;

    public static ScoreController Instance => instance!;

    public int Score { get; private set; }
    public int Diamond { get; private set; }
    public int Star { get; private set; }
    public int Bonus { get; private set; } = 1;
    public int BonusStairCount { get; private set; }
    public float Progress { get; private set; }

    public static void AddScore(int num)
    {
        if (instance is not { } keeper)
            return;
        keeper.Score += num;
        keeper.OnScoreChanged?.Invoke(keeper.Score);
    }

    public static void AddDiamond(int num)
    {
        if (instance is not { } keeper)
            return;
        keeper.Diamond += num;
        UserDataService.Instance.AddDiamond(num);
    }

    public static void UpdateProgress(float playTime)
    {
        if (instance is not { reachEnd: false } keeper)
            return;
        keeper.currentTime = playTime;
        keeper.CalculateProgress();
    }

    /// <summary>Grants every star that is left.</summary>
    public static void Complete() => UpdateProgress(instance?.totalTime ?? 0);

    /// <param name="time">The stands brought over the finish line.</param>
    public static void BonusDiamond(int time)
    {
        // The bonus only rises: 3 stands make it 4, and a later call with 2 changes nothing.
        if (instance is not { } keeper || keeper.Bonus >= time + 1)
            return;
        keeper.Bonus = Math.Min(Constants.Configs.MAX_BONUS, time + 1);
        keeper.BonusStairCount = 0;
    }

    public static void TriggerBonusStair(int stair)
    {
        if (instance is not { } keeper)
            return;
        keeper.BonusStairCount += stair;
        keeper.OnBonusStairChanged?.Invoke(keeper.BonusStairCount);
    }

    /// <param name="total">The song's length in seconds.</param>
    public void Init(float total)
    {
        totalTime = total;
        Progress = currentTime = 0;
        reachEnd = false;
        Score = Diamond = Star = 0;
        Bonus = 1;
    }

    protected override void OnWake() => instance = this;

    protected override void OnDestroy()
    {
        // If another keeper has woken since, the static reference is no longer this one's to
        // clear.
        if (instance == this)
            instance = null;
    }

    void CalculateProgress()
    {
        var thresholds = Constants.Configs.STAR_SEGMENTS;
        // A zero length would make the division below meaningless. Once the last star is granted
        // this also returns, so Progress then keeps its value.
        if (totalTime == 0 || Star >= thresholds.Count)
            return;
        Progress = Maths.Clamp01(currentTime / totalTime);
        OnProgressChanged?.Invoke(Progress);
        reachEnd = Progress >= 1;
        // One update can pass several thresholds, as Complete does, and each star is announced by
        // itself. Star doubles as the index of the next threshold, so the list must be in
        // ascending order.
        while (Star < thresholds.Count && Progress >= thresholds[Star])
        {
            Star++;
            OnStarChanged?.Invoke(Star);
        }
    }
}
