/*
 * Declares the song and "me" events, all without arguments. Details travel through Context, whose
 * values stay until overwritten, so refresh it before logging.
 */
namespace Corvanta.OxbelSDK;

public interface IEngagementAnalytics
{
    EngagementContext? Context { get; }

    void LogEventSongEnd();
    void LogEventSongStart();
    void LogEventSongResult();
    void LogEventSongFailed();
    void LogEventSongRevive();
    void LogEventSongReviveImpression();
    void LogEventSongImpression();
    void LogEventSongClick();
    void LogEventSongAp();
    void LogEventSongUnlock();
    void LogEventMeStart();
    void LogEventMeResult();
}
