/*
 * Reports a new player's progress, each step through SendOnce, where the analytics hub ignores a
 * name it has already recorded. The steps need IsFunnelEvent to be true, except fn_song_unlock,
 * which needs it false. Several gates in FireEventCondition shut as they are read, so the funnel
 * check stands ahead of them and a closed funnel leaves them untouched.
 */
using static Tarvello.Game.FireEventCondition;
using Parameters = System.Collections.Generic.Dictionary<string, object?>;

namespace Tarvello.Game;

// A new player's way into the game. Each step is sent once for an install.
public static partial class FireEventManager
{
    public static void fn_loading_start() => Funnel(FireEventKey.fn_loading_start);
    public static void fn_loading_end() => Funnel(FireEventKey.fn_loading_end);
    public static void fn_game_start() => Funnel(FireEventKey.fn_game_start);
    public static void fn_start_onboarding() => Funnel(FireEventKey.fn_start_onboarding);
    public static void fn_song_ap() => Funnel(FireEventKey.fn_song_ap);
    public static void fn_song_start_tutorial() => Funnel(FireEventKey.fn_song_start_tutorial);
    public static void fn_tutorial_play_click() => Funnel(FireEventKey.fn_tutorial_play_click);
    public static void fn_tutorial_start() => Funnel(FireEventKey.fn_tutorial_start);
    public static void fn_song_revive_impression() => Funnel(FireEventKey.fn_song_revive_impression);
    public static void fn_song_revive() => Funnel(FireEventKey.fn_song_revive);
    public static void fn_song_result() => Funnel(FireEventKey.fn_song_result);
    public static void fn_song_result_tutorial() => Funnel(FireEventKey.fn_song_result_tutorial);
    public static void fn_result_nextsong() => Funnel(FireEventKey.fn_result_nextsong);
    /// <summary>
    /// TimePlayed() is evaluated before Funnel checks its gate, so the play time is read even when
    /// nothing is sent.
    /// </summary>
    public static void fn_tutorial_show_continue() => Funnel(FireEventKey.fn_tutorial_show_continue, TimePlayed());
    public static void fn_continue_show() => Funnel(FireEventKey.fn_continue_show, TimePlayed());
    public static void fn_continue_click() => Funnel(FireEventKey.fn_continue_click, TimePlayed());
    public static void fn_continue_retry() => Funnel(FireEventKey.fn_continue_retry, TimePlayed());

    public static void fn_1st_item_collect()
    {
        // Reading CanFireFnItemCollect shuts it until the next Reset, so it is asked second.
        // Further items in the same run stop here; in later runs the hub's record stops them.
        if (IsFunnelEvent && CanFireFnItemCollect)
            SendOnce(FireEventKey.fn_1st_item_collect);
    }

    public static void fn_song_end_tutorial()
    {
        // The gate wants more than 2 stars: a song ended on 2 sends nothing, one ended on 3 sends
        // the step.
        if (IsFunnelEvent && CanFireFnSongEnd)
            SendOnce(FireEventKey.fn_song_end_tutorial);
    }

    public static void fn_song_fail()
    {
        if (!IsFunnelEvent)
            return;

        // WithFailure starts from an empty set, so the event carries the result figures and the
        // obstacle but nothing that describes the song.
        SendOnce(FireEventKey.fn_song_fail, WithFailure([]));
        ShowFailure(FireEventKey.fn_song_fail);
    }

    /// <summary>Asked every frame of play; sends the earliest play-time step that is due.</summary>
    public static void fn_song_15s_30s_45s()
    {
        // The chain stops at the first open gate, and reading that gate shuts it. At 15 seconds
        // the first step goes out; at 16 its gate is shut and the later ones are not due, so step
        // is null. Should the first frame asked come at 46 seconds, it sends the 15 step and the
        // next two frames send 30 and 45.
        string? step = !IsFunnelEvent ? null
            : CanFireTimePlay15s ? FireEventKey.fn_song_15s
            : CanFireTimePlay30s ? FireEventKey.fn_song_30s
            : CanFireTimePlay45s ? FireEventKey.fn_song_45s
            : CanFireTimePlay60s ? FireEventKey.fn_song_60s
            : CanFireTimePlay90s ? FireEventKey.fn_song_90s
            : null;
        if (step is not null)
            SendOnce(step);
    }

    /// <summary>Follows the first three different songs that are started after the funnel has closed.</summary>
    public static void fn_song_unlock()
    {
        // Each gate needs a finished tutorial, a current song not yet in the set, and a set
        // holding 0, 1 or 2 songs. Starting A, B, A, C sends steps 1 and 2, nothing for the
        // repeat, then step 3.
        string? step = IsFunnelEvent ? null
            : CanFireFnSongUnlock1 ? FireEventKey.fn_song_unlock_1
            : CanFireFnSongUnlock2 ? FireEventKey.fn_song_unlock_2
            : CanFireFnSongUnlock3 ? FireEventKey.fn_song_unlock_3
            : null;
        if (step is null)
            return;

        SendOnce(step);
        // Must follow the choice of step: if the id were added first, the song would count as
        // already played and no gate would open.
        UpdateSongPlayedUnique(FireEventValue.CurrentSongId());
    }

    static Parameters TimePlayed() => new() { ["time"] = FireEventValue.PlayTime() };

    static void Funnel(string name, Parameters? parameters = null)
    {
        if (IsFunnelEvent)
            SendOnce(name, parameters);
    }

    static void SendOnce(string name, Parameters? parameters = null) =>
        AnalyticService.Instance.LogEventOneTime(name, parameters);
}
