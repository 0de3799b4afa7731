/*
 * Turns moments of the game into named analytics events. A sender builds its parameters and calls
 * Send, which passes them to the hub's LogEvent; there they are dropped while analytics is
 * disabled, or else logged, sent and, for listed names, forwarded to attribution. Once-only steps
 * go through SendOnce instead.
 */
using static Tarvello.Game.FireEventParameter;
using Parameters = System.Collections.Generic.Dictionary<string, object?>;

namespace Tarvello.Game;

/// <summary>The catalogue of the game's analytics events: one sender for each, named like its event.</summary>
public static partial class FireEventManager
{
    public static void gameplay_fps(string deviceRange, string deviceModel) =>
        Send(FireEventKey.gameplay_fps, new() { [device_model] = deviceModel, [device_range] = deviceRange });

    /// <summary>
    /// The day becomes part of the event's name, not a parameter, so each distinct day is an event
    /// of its own.
    /// </summary>
    public static void retention(double day) => Send(FireEventKey.retention + day.ToEventText());

    public static void loading_start_stuck(string step, string message) =>
        Send(FireEventKey.loading_start_stuck, new() { ["step"] = step, ["exception"] = message });

    /// <summary>
    /// Adds the current song's name, read at the time of the call, which loading_start_stuck does
    /// not carry.
    /// </summary>
    public static void loading_song_stuck(string step, string message) => Send(
        FireEventKey.loading_song_stuck,
        new() { [song_name] = FireEventValue.CurrentSongName(), ["step"] = step, ["exception"] = message });

    public static void button_click(string name) => Send("button_click", new() { ["button_name"] = name });

    public static void song_menu_open() =>
        Send(FireEventKey.song_menu_open, new() { [current_song] = FireEventValue.CurrentSongId() });

    /// <summary>
    /// The unlock type arrives as finished text and is sent as it is, whereas the song events
    /// derive theirs from the song's unlockType.
    /// </summary>
    public static void song_menu_select(string songID, string unlocType) =>
        Send(FireEventKey.song_menu_select, new() { [selected_song] = songID, [unlock_type] = unlocType });

    public static void song_menu_preview(string songID, string unlocType) =>
        Send(FireEventKey.song_menu_preview, new() { [selected_song] = songID, [unlock_type] = unlocType });

    public static void song_search(string SongID, string SearchText) =>
        Send(FireEventKey.song_search, new() { [song_content_id] = SongID, [text_input] = SearchText });

    /// <summary>
    /// The five playback and impression events carry no parameters, so the hub passes on their
    /// names alone.
    /// </summary>
    public static void NativeAds_OnPlaybackStarted() => Send("NativeAds_OnPlaybackStarted");

    public static void NativeAds_OnPlaybackCompleted() => Send("NativeAds_OnPlaybackCompleted");

    public static void NativeAds_OnPlaybackEmpty() => Send("NativeAds_OnPlaybackEmpty");

    public static void NativeAds_ChannelImpressionCallback() => Send("NativeAds_ChannelImpressionCallback");

    public static void NativeAds_ImpressionCallback() => Send("NativeAds_ImpressionCallback");

    // The boot can fail before the hub exists.
    static void Send(string name, Parameters? parameters = null) => AnalyticService.Instance?.LogEvent(name, parameters);
}
