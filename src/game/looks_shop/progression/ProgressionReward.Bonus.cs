/*
 * Works out a run's diamonds, shows them and pays them. ShowBonus fills the labels and, in
 * TimingState, listens to _timing, whose item changes make the multiplied amount count to a new
 * value. Both payments go through PayBonus, which credits the diamonds at once and then waits for
 * the coins to land before the reveal or the close. Multiplier depends on uiState, so the state
 * must be set before ShowBonus is called.
 */
using System.Globalization;

namespace Tarvello.Game;

// The diamond bonus: its labels, its multiplier and its payment.
public sealed partial class ProgressionReward
{
    const float CountTime = 0.2f;
    const float DiamondsPerCoin = 10;
    const int MostCoins = 100;

    public Text lbDiamondBonus = null!;
    public Text lbWatchDiamondBonus = null!;
    public Text lbMultiBonus = null!;
    public Timing _timing = null!;
    public CoinSpread _coinSpread = null!;

    // Where the count stands. It carries over to the next visit, whose first count starts from there.
    int _curLerpDiamond;
    Tween? counting;
    readonly Dictionary<int, string> spelledNumbers = [];

    static FirebaseConfig Tuning => GlobalServices.Instance.FirebaseConfig;

    bool IsTiming => uiState.Current == TimingState;

    /// <summary>Diamonds for each point of a run's bonus multiplier.</summary>
    public static int DiamondsPerBonus => RemoteAmount.Reward("progressionRewardRatio", Tuning.progressionRewardRatio);

    int BaseBonus => DiamondsPerBonus * data.multiFinished;

    int Multiplier => IsTiming ? _timing.curItem : RemoteAmount.Reward("progressionRewardMulti", Tuning.progressionRewardMulti);

    void ShowBonus()
    {
        // With 10 diamonds a point, multiFinished 3 and multiplier 5, the labels read +30, x5 and
        // +150.
        lbDiamondBonus.Value = $"+{BaseBonus}";
        lbMultiBonus.Value = $"x{Multiplier}";
        lbWatchDiamondBonus.Value = $"+{BaseBonus * Multiplier}";
        // Taken off first, so that showing the popup again adds no second handler and none is left
        // outside TimingState.
        _timing.OnItemChanged -= UpdateDiamondMultipler;
        if (IsTiming)
            _timing.OnItemChanged += UpdateDiamondMultipler;
    }

    void UpdateDiamondMultipler(int multiplier)
    {
        lbMultiBonus.Value = $"x{multiplier}";
        // A running count stops where it stands and the new one starts from there, so the label
        // does not jump.
        counting?.Kill();
        counting = Tween.To(_curLerpDiamond, BaseBonus * multiplier, CountTime, ShowCount).Eased(Ease.Linear);
    }

    void ShowCount(float diamonds)
    {
        _curLerpDiamond = Maths.RoundToInt(diamonds);
        lbWatchDiamondBonus.Value = Spelled(_curLerpDiamond);
    }

    // A count writes every frame; each number it passes is spelled once.
    string Spelled(int number)
    {
        if (!spelledNumbers.TryGetValue(number, out var text))
            spelledNumbers[number] = text = number.ToString(CultureInfo.InvariantCulture);
        return text;
    }

    void PayWatchedBonus()
    {
        if (IsTiming)
            Log.Info($"[ProgressionReward] | _timing.curItem: {_timing.curItem}");
        Log.Info($"[ProgressionReward] | diamondWatchBonus: {BaseBonus * Multiplier}");
        PayBonus(BaseBonus * Multiplier, _btnClaim.Owner, $"{_timing.curItem}");
    }

    void PayBonus(int diamonds, SceneObject button, string claimType)
    {
        var user = UserDataService.Instance;
        user.AddDiamond(diamonds);
        // The coins are only for show: 250 diamonds send 25, and 5000 send 100, the cap.
        _coinSpread.Spread(button, Math.Min(MostCoins, Maths.RoundToInt(diamonds / DiamondsPerCoin)));
        var (score, stands) = (ScoreController.Instance.Score, Player.Instance.TotalStands);
        FireEventManager.result_bonus_claim(score, stands, claimType, user.UserData.diamond, data.curUnlocked);
        StartRoutine(WaitSpreadDo(IsResultUI ? ShowResultUI : ClosePopup));
    }

    IEnumerator WaitSpreadDo(Action next)
    {
        // Blocks both buttons. ShowResultUI clears it, while ClosePopup leaves it set until the
        // next Show. With no coins sent, the loop below ends at once.
        isWaitingForCollectCoin = true;
        while (!_coinSpread.isCollectCompleted)
            yield return null;
        next();
    }
}
