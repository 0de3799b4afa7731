/*
 * Turns the stages of playing a song into named analytics events. The ready-made methods pair an
 * event name with a parameter set built in layers: Song is the base, Visit adds place and count,
 * Ending and Result each extend Visit, and Failure extends Result. The sets are read from
 * EngagementContext when the event is logged, so the context must be up to date before the call.
 * LogEvent then adds two ids and sends the event to the services that AnalyticsReceivers returns.
 */
namespace Corvanta.OxbelSDK;

/// <summary>Ready-made song events, filled from <see cref="EngagementContext"/> and sent to every analytics service.</summary>
[InjectService]
public class EngagementAnalytics : IEngagementAnalytics
{
    /// <summary>
    /// Sent as they stand to the analytics services, so a changed text starts a new event name in
    /// the collected data.
    /// </summary>
    public const string EVENT_SONG_END = "song_end";
    public const string EVENT_SONG_START = "song_start";
    public const string EVENT_SONG_RESULT = "song_result";
    public const string EVENT_SONG_FAIL = "song_fail";
    public const string EVENT_SONG_REVIVE = "song_revive";
    public const string EVENT_SONG_REVIVE_IMPRESSION = "song_revive_impression";
    public const string EVENT_SONG_IMPRESSION = "song_impression";
    public const string EVENT_SONG_CLICK = "song_click";
    public const string EVENT_SONG_AP = "song_ap";
    public const string EVENT_SONG_UNLOCK = "song_unlock";
    public const string EVENT_ME_START = "me_start";
    public const string EVENT_ME_RESULT = "me_result";

    public const string PARAM_SONG_CONTENT_ID = "song_content_id";
    public const string PARAM_SONG_NAME = "song_name";
    public const string PARAM_SONG_MODE = "song_mode";
    public const string PARAM_SONG_ORDER = "song_order";
    public const string PARAM_SONG_UNLOCK_TYPE = "song_unlock_type";
    public const string PARAM_SONG_PLAY_TYPE = "song_play_type";
    public const string PARAM_CONNECTION = "connection";
    public const string PARAM_LOCATION = "location";
    public const string PARAM_ACCUMULATED_COUNT = "accumulated_count";
    public const string PARAM_SONG_PROGRESS = "song_progress";
    public const string PARAM_SONG_SCORE = "song_score";
    public const string PARAM_SONG_PLAYTIME = "song_playtime";
    public const string PARAM_SONG_LAST_NOTE = "song_last_note";
    public const string PARAM_SONG_PLAYTIME_MIDI = "song_playtime_midi";
    public const string PARAM_CURRENCY_EARNED = "currency_earned";
    public const string PARAM_OBSTACLE_TYPE = "obstacle_type";
    public const string PARAM_ABLE_TO_REVIVE = "able_to_revive";

    /// <summary>
    /// Fetched on each read, so a context registered later is picked up. While there is none,
    /// events still go out with their keys and null values.
    /// </summary>
    public EngagementContext? Context => Bootstrap.GetService<EngagementContext>();

    /// <summary>
    /// Carries the play time but not the score or progress; those go with LogEventSongResult.
    /// </summary>
    public void LogEventSongEnd() => LogEvent(EVENT_SONG_END, Ending());
    public void LogEventSongStart() => LogEvent(EVENT_SONG_START, Visit());
    public void LogEventSongResult() => LogEvent(EVENT_SONG_RESULT, Result());
    public void LogEventSongFailed() => LogEvent(EVENT_SONG_FAIL, Failure());
    /// <summary>
    /// The two revive events use the bare Song set, so they carry neither location nor accumulated
    /// count.
    /// </summary>
    public void LogEventSongRevive() => LogEvent(EVENT_SONG_REVIVE, Song());
    public void LogEventSongReviveImpression() => LogEvent(EVENT_SONG_REVIVE_IMPRESSION, Song());
    public void LogEventSongImpression() => LogEvent(EVENT_SONG_IMPRESSION, Visit());
    public void LogEventSongClick() => LogEvent(EVENT_SONG_CLICK, Visit());
    public void LogEventSongAp() => LogEvent(EVENT_SONG_AP, Visit());
    public void LogEventSongUnlock() => LogEvent(EVENT_SONG_UNLOCK, Visit());
    public void LogEventMeStart() => LogEvent(EVENT_ME_START, Visit());
    /// <summary>
    /// Shares its set with LogEventSongResult, so a parameter added to Result shows up in both, and
    /// in the failure event too.
    /// </summary>
    public void LogEventMeResult() => LogEvent(EVENT_ME_RESULT, Result());

    /// <summary>
    /// Writes into the dictionary it is given, so that must be non-null and writable, and entries
    /// already under the two id keys are replaced. The ready-made methods above all pass through
    /// here, so an override changes what they send.
    /// </summary>
    public virtual void LogEvent(string eventName, Dictionary<string, object?> parameters)
    {
        // Read anew for each event, so an id saved during the session is sent from the next event
        // on. The fallback keeps the key present when nothing is saved.
        parameters["vyx_device_id"] = Preferences.GetString("vyx_device_id", "");
        // The id is stored under one key and sent under another, so the two texts must not be
        // merged.
        parameters["vyx_id"] = Preferences.GetString("VYX_ID_GENERATE_MAPPING", "");
        foreach (var service in AnalyticsReceivers.All())
            service.LogEvent(eventName, parameters);
    }

    /// <summary>
    /// The seven entries shared by the song events. A new dictionary per call matters here, because
    /// LogEvent adds to it.
    /// </summary>
    Dictionary<string, object?> Song() => new()
    {
        [PARAM_SONG_CONTENT_ID] = Context?.SongContentId,
        [PARAM_SONG_NAME] = Context?.SongName,
        [PARAM_SONG_MODE] = Context?.SongMode,
        [PARAM_SONG_ORDER] = Context?.SongOrder,
        [PARAM_SONG_UNLOCK_TYPE] = Context?.SongUnlockType,
        [PARAM_SONG_PLAY_TYPE] = Context?.SongPlayType,
        [PARAM_CONNECTION] = Context?.Connection,
    };

    /// <summary>
    /// Copies Song and adds two entries, nine in all.
    /// </summary>
    Dictionary<string, object?> Visit() => new(Song())
    {
        [PARAM_LOCATION] = Context?.Location,
        [PARAM_ACCUMULATED_COUNT] = Context?.AccumulatedCount,
    };

    Dictionary<string, object?> Ending() => new(Visit()) { [PARAM_SONG_PLAYTIME] = Context?.SongPlayTime };

    /// <summary>
    /// Adds six entries to the nine of Visit. It doesn't build on Ending, so the play time is
    /// listed in both places and a change to one must be repeated in the other.
    /// </summary>
    Dictionary<string, object?> Result() => new(Visit())
    {
        [PARAM_SONG_PROGRESS] = Context?.SongProgress,
        [PARAM_SONG_SCORE] = Context?.SongScore,
        [PARAM_SONG_PLAYTIME] = Context?.SongPlayTime,
        [PARAM_SONG_LAST_NOTE] = Context?.SongLastNote,
        [PARAM_SONG_PLAYTIME_MIDI] = Context?.SongPlayTimeMIDI,
        [PARAM_CURRENCY_EARNED] = Context?.CurrencyEarned,
    };

    /// <summary>
    /// The largest set: fifteen entries from Result plus two, so a song_fail event leaves with
    /// nineteen once LogEvent has added the ids.
    /// </summary>
    Dictionary<string, object?> Failure() => new(Result())
    {
        [PARAM_OBSTACLE_TYPE] = Context?.ObstacleType,
        [PARAM_ABLE_TO_REVIVE] = Context?.AbleToRevive,
    };
}
