/*
 * Offers the ways on after a loss. Skipping, retrying a battle and reviving hand their action to
 * AskForAd as the ad's reward, while the plain retry and home call theirs directly. Show stores
 * the actions and RefreshState picks the layout from the run, the song and the mode. hasClosed is
 * cleared on each show and, once set, blocks the choices that cost an ad.
 */
namespace Tarvello.Game;

/// <summary>The screen after a loss in level mode or in a battle. It reports the player's choice to the run's director.</summary>
public sealed class SkipLevel : SecondChanceScreen
{
    public sealed class Data
    {
        public Action? OnSkip;
        public Action? OnRetry;
        public Action? OnHome;
        public Action? OnRetryBattle;
        public Action? OnRevive;
        public GameMode mode;
    }

    public const string Normal = "Normal";
    public const string BattleMode = "BattleMode";
    public const string Endless = "Endless";
    public const string EndlessEnd = "EndlessEnd";

    /// <summary>Has a state for each of the four layouts.</summary>
    public StateSwitcher? state;

    Data? data;
    GameMode currentMode;

    /// <summary>A layout shows only the buttons that there is an action for.</summary>
    public Data? Choices => data;

    public override bool Show(params object?[] parameter)
    {
        // A show without Data keeps the earlier actions and mode. If none were ever given, the
        // layout is left as it is.
        if (parameter is [Data given, ..])
            data = given;
        hasClosed = false;
        currentMode = data?.mode ?? GameMode.NORMAL;
        if (data is not null)
            RefreshState();
        FireEventManager.fn_tutorial_show_continue();
        return base.Show(parameter);
    }

    public void RefreshState()
    {
        var run = GameManager.Instance;
        // The endless test comes first, so a battle on a long-version song gets an endless layout
        // too. If MaxReviveTime were 2, ReviveTimes of 0 and 1 would give Endless and 2
        // EndlessEnd. Outside endless mode CurrentSong must be set.
        if (run.IsEndlessMode || ABRemakeSonglist.ShouldUseLongVersion(GlobalServices.Instance.CurrentSong!.ID))
            state?.Set(run.ReviveTimes >= ABRemakeSonglist.MaxReviveTime ? EndlessEnd : Endless);
        else
            state?.Set(currentMode == GameMode.BATTLE_RACING ? BattleMode : Normal);
    }

    public void OnSkipBtnClick()
    {
        if (hasClosed)
            return;
        FireEventManager.fn_continue_click();
        // The player is back on this screen's offer once the ad has gone, so it is logged as shown
        // again.
        AskForAd("skip_level", data?.OnSkip, onClosed: FireEventManager.fn_continue_show);
    }

    public void OnRetryBattleBtnClick()
    {
        if (!hasClosed)
            AskForAd("retry_battle", data?.OnRetryBattle);
    }

    public void OnReviveClick()
    {
        if (!hasClosed)
            AskForAd("revive_endless", data?.OnRevive);
    }

    public void OnRetryBtnClick()
    {
        if (data is null)
            return;
        FireEventManager.fn_continue_retry();
        data.OnRetry?.Invoke();
    }

    public void OnHomeBtnClick() => data?.OnHome?.Invoke();
}
