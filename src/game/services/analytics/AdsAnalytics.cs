/*
 * Turns the moments of an ad's life into named analytics events. The ready-made methods pair an
 * event name with a parameter set built in layers: Request holds connection, location and count,
 * Showing adds the song, and Rewarding adds the reward. Banner events carry an empty set. LogEvent
 * hands each pair to the services that AnalyticsReceivers returns. Values are read from AdsContext
 * at the moment of logging, so a caller such as AdsService must fill the context first.
 */
namespace Corvanta.OxbelSDK;

/// <summary>
/// The steps of an ad request as events, filled from <see cref="AdsContext"/> and sent to every analytics service.
/// </summary>
[InjectService]
public sealed class AdsAnalytics : IAdsAnalytics
{
    public enum AdsType
    {
        FullAds,
        VideoAds,
        Banner,
    }

    /// <summary>
    /// These texts are what the analytics services receive, so changing one renames the event in
    /// the collected data. AdsService also passes two of the video names to its OnLogEvent
    /// subscribers.
    /// </summary>
    public const string EVENT_FULLADS_REQUEST = "fullads_request";
    public const string EVENT_FULLADS_REQUEST_FAILED = "fullads_request_failed";
    public const string EVENT_FULLADS_REQUEST_SUCCESS = "fullads_request_success";
    public const string EVENT_FULLADS_SHOW_READY = "fullads_show_ready";
    public const string EVENT_FULLADS_SHOW_NOTREADY = "fullads_show_notready";
    public const string EVENT_FULLADS_SHOW = "fullads_show";
    public const string EVENT_FULLADS_SHOW_FAILED = "fullads_show_failed";
    public const string EVENT_FULLADS_FINISH = "fullads_finish";
    public const string EVENT_FULLADS_CLICK = "fullads_click";
    public const string EVENT_VIDEOADS_SHOW_READY = "videoads_show_ready";
    public const string EVENT_VIDEOADS_SHOW_NOTREADY = "videoads_show_notready";
    public const string EVENT_VIDEOADS_SHOW = "videoads_show";
    public const string EVENT_VIDEOADS_SHOW_FAILED = "videoads_show_failed";
    public const string EVENT_VIDEOADS_FINISH = "videoads_finish";
    public const string EVENT_VIDEOADS_CLICK = "videoads_click";
    public const string EVENT_BANNDER_CLICK = "bannerads_click";
    public const string EVENT_BANNDER_REQUEST = "bannerads_request";
    public const string EVENT_BANNDER_REQUEST_FAILED = "bannerads_request_failed";
    public const string EVENT_BANNDER_REQUEST_SUCCESS = "bannerads_request_success";
    public const string EVENT_BANNDER_READY = "bannerads_ready";
    public const string EVENT_BANNDER_NOT_READY = "bannerads_not_ready";
    public const string EVENT_BANNDER_SHOW = "bannerads_show";

    /// <summary>
    /// Keys of the parameter layers built at the end of the class. EngagementAnalytics declares
    /// several of the same texts separately, so a change here doesn't carry over to the song
    /// events.
    /// </summary>
    public const string PARAM_CONNECTION = "connection";
    public const string PARAM_LOCATION = "location";
    public const string PARAM_ACCUMULATED_COUNT = "accumulated_count";
    public const string PARAM_SONG_CONTENT_ID = "song_content_id";
    public const string PARAM_SONG_NAME = "song_name";
    public const string PARAM_SONG_UNLOCK_TYPE = "song_unlock_type";
    public const string PARAM_REWARD = "reward";

    /// <summary>
    /// Looked up again on each read, not cached. Without a context the parameters keep their keys
    /// and carry null values.
    /// </summary>
    public AdsContext? Context => Bootstrap.GetService<AdsContext>();

    /// <summary>
    /// The three request events carry no song data: fullads_request is sent with connection,
    /// location and accumulated_count only.
    /// </summary>
    public void LogEventFullAdsRequest() => LogEvent(EVENT_FULLADS_REQUEST, Request());
    public void LogEventFullAdsRequestFailed() => LogEvent(EVENT_FULLADS_REQUEST_FAILED, Request());
    public void LogEventFullAdsRequestSuccess() => LogEvent(EVENT_FULLADS_REQUEST_SUCCESS, Request());
    /// <summary>
    /// From showing onwards the song is included, which makes six parameters.
    /// </summary>
    public void LogEventFullAdsShowReady() => LogEvent(EVENT_FULLADS_SHOW_READY, Showing());
    public void LogEventFullAdsShowNotReady() => LogEvent(EVENT_FULLADS_SHOW_NOTREADY, Showing());
    public void LogEventFullAdsShow() => LogEvent(EVENT_FULLADS_SHOW, Showing());
    public void LogEventFullAdsShowFailed() => LogEvent(EVENT_FULLADS_SHOW_FAILED, Showing());
    public void LogEventFullAdsFinish() => LogEvent(EVENT_FULLADS_FINISH, Showing());
    public void LogEventFullAdsClick() => LogEvent(EVENT_FULLADS_CLICK, Showing());
    /// <summary>
    /// Video events use the fullest set, the six of Showing plus the reward.
    /// </summary>
    public void LogEventVideoAdsShowReady() => LogEvent(EVENT_VIDEOADS_SHOW_READY, Rewarding());
    public void LogEventVideoAdsShowNotReady() => LogEvent(EVENT_VIDEOADS_SHOW_NOTREADY, Rewarding());
    public void LogEventVideoAdsShow() => LogEvent(EVENT_VIDEOADS_SHOW, Rewarding());
    public void LogEventVideoAdsShowFailed() => LogEvent(EVENT_VIDEOADS_SHOW_FAILED, Rewarding());
    public void LogEventVideoAdsFinish() => LogEvent(EVENT_VIDEOADS_FINISH, Rewarding());
    public void LogEventVideoAdsClick() => LogEvent(EVENT_VIDEOADS_CLICK, Rewarding());
    /// <summary>
    /// Banner events pass an empty dictionary, not null, so LogEvent still picks the overload that
    /// takes parameters.
    /// </summary>
    public void LogEventBannerClick() => LogEvent(EVENT_BANNDER_CLICK, []);
    public void LogEventBannerRequest() => LogEvent(EVENT_BANNDER_REQUEST, []);
    public void LogEventBannerRequestFailed() => LogEvent(EVENT_BANNDER_REQUEST_FAILED, []);
    public void LogEventBannerRequestSuccess() => LogEvent(EVENT_BANNDER_REQUEST_SUCCESS, []);
    public void LogEventBannerReady() => LogEvent(EVENT_BANNDER_READY, []);
    public void LogEventBannerNotReady() => LogEvent(EVENT_BANNDER_NOT_READY, []);
    public void LogEventBannerShow() => LogEvent(EVENT_BANNDER_SHOW, []);

    /// <summary>
    /// Null parameters select the name-only overload. Otherwise the services get the same
    /// dictionary instance in turn, so a change made by one is visible to the next. With no service
    /// registered the loop does nothing, and AnalyticsReceivers logs the loss.
    /// </summary>
    public void LogEvent(string eventName, Dictionary<string, object?>? parameters)
    {
        foreach (var service in AnalyticsReceivers.All())
        {
            if (parameters is null)
                service.LogEvent(eventName);
            else
                service.LogEvent(eventName, parameters);
        }
    }

    /// <summary>
    /// Builds a new dictionary on each call, so a receiver that keeps or changes it can't affect
    /// later events.
    /// </summary>
    Dictionary<string, object?> Request() => new()
    {
        [PARAM_CONNECTION] = Context?.Connection,
        [PARAM_LOCATION] = Context?.Location,
        [PARAM_ACCUMULATED_COUNT] = Context?.AccumulatedCount,
    };

    /// <summary>
    /// Copies the entries of Request and adds its own through the indexer, so a key repeated in
    /// both layers would be overwritten, not throw.
    /// </summary>
    Dictionary<string, object?> Showing() => new(Request())
    {
        [PARAM_SONG_CONTENT_ID] = Context?.SongContentId,
        [PARAM_SONG_NAME] = Context?.SongName,
        [PARAM_SONG_UNLOCK_TYPE] = Context?.SongUnlockType,
    };

    /// <summary>
    /// A video click, for example, ends up with three request keys, three song keys and the reward:
    /// seven entries.
    /// </summary>
    Dictionary<string, object?> Rewarding() => new(Showing()) { [PARAM_REWARD] = Context?.Reward };
}
