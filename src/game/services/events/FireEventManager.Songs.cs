/*
 * Reports a run from the song's showing to its result. Describe gives the song, mode and
 * connection; Visit adds the location and a running count; WithResult and WithFailure copy such a
 * set and add the figures of the run. Those figures are read at the time of the call, so a sender
 * must be called while the run's state still stands. A counter rises as its parameters are built,
 * even if the hub then sends nothing.
 */
using static Tarvello.Game.FireEventParameter;
using static Tarvello.Game.FireEventValue;
using Parameters = System.Collections.Generic.Dictionary<string, object?>;

namespace Tarvello.Game;

// The life of a run, from the song's first showing in a list to its result.
public static partial class FireEventManager
{
    /// <summary>
    /// The count sent is the one before the increment: from 0, the first impression carries 0 and
    /// the second 1. The mode is always "normal" here, where the other senders ask EndLessMode().
    /// </summary>
    public static void song_impression(SongData data) =>
        Send(FireEventKey.song_impression, Visit(data, "normal", SongImpressionCount++));

    public static void song_click() => Send(FireEventKey.song_click, Visit(SongClickCount++));

    public static void song_ap() => Send(FireEventKey.song_ap, Visit(SongApCount++));

    public static void song_unlock()
    {
        // The gate holds while the player has no play record for the current song. The counter is
        // raised inside the branch, so songs already played leave it alone.
        if (FireEventCondition.IsSongUnlock)
            Send(FireEventKey.song_unlock, Visit(UnclockSongCount++));
    }

    /// <summary>
    /// Starts, retries and skips share one counter: from 0, a start, a retry and a skip carry 0, 1
    /// and 2.
    /// </summary>
    public static void song_start() => Send(FireEventKey.song_start, Visit(SongStartUserCount++));

    public static void song_retry() => Send(FireEventKey.song_retry, Visit(SongStartUserCount++));

    public static void song_skip() => Send(FireEventKey.song_skip, Visit(SongStartUserCount++));

    public static void song_end() => Send(FireEventKey.song_end, new(Visit(SongEndUserCount++)) { [song_playtime] = PlayTime() });

    public static void song_fail()
    {
        // Failures draw on the same counter as song_result, so the two events number their runs in
        // one sequence.
        Send(FireEventKey.song_fail, new(WithFailure(Visit(SongResultUserCount++))) { [able_to_revive] = AbleToRevive() });
        ShowFailure(FireEventKey.song_fail);
    }

    public static void song_result() => Send(FireEventKey.song_result, WithResult(Visit(SongResultUserCount++)));

    /// <summary>
    /// Built from Describe and not Visit, so it carries neither a location nor a count.
    /// </summary>
    public static void song_revive() => Send(FireEventKey.song_revive, Describe(Song, EndLessMode()));

    public static void song_revive_impression() =>
        Send(FireEventKey.song_revive_impression, new(Describe(Song, EndLessMode())) { [location] = SongLocation() });

    public static void me_start()
    {
        // Opens once a run, from 15 seconds of play, and reading it shuts it until Reset; asking
        // elsewhere would use up the event.
        if (FireEventCondition.CanFireMeStart)
            Send(FireEventKey.me_start, Visit(MeStartCount++));
    }

    public static void me_result()
    {
        Log.Info("in me_result");
        if (FireEventCondition.CanFireMeResult)
            Send(FireEventKey.me_result, WithResult(Visit(MeResultCount++)));
    }

    static Parameters Describe(SongData song, string mode) => new()
    {
        [song_content_id] = song.ID,
        [song_name] = song.songName,
        [song_mode] = mode,
        [song_order] = song.index,
        [song_unlock_type] = GetUnlockTypeString(song.unlockType),
        [song_play_type] = GetPlaceSongString(song.placeSong),
        [connection] = IsOnlienString(),
    };

    static Parameters Visit(int count) => Visit(Song, EndLessMode(), count);

    static Parameters Visit(SongData song, string mode, int count) =>
        new(Describe(song, mode)) { [location] = SongLocation(song.placeSong), [accumulated_count] = count };

    /// <summary>
    /// Works on a copy, so the given set stays unchanged. Index initialisers overwrite a key that
    /// is already there instead of throwing, which WithFailure relies on: it puts song_progress in
    /// first, and here the value is set again in the same place.
    /// </summary>
    static Parameters WithResult(Parameters first) => new(first)
    {
        [song_score] = SongScore(),
        [song_progress] = SongProgress(),
        [song_playtime] = PlayTime(),
        [song_last_note] = SongLastNode(),
        [song_playtime_midi] = SongPlayMidi(),
        [currency_earned] = SongEarn(),
    };

    // A failure lists its progress ahead of the rest of the result.
    static Parameters WithFailure(Parameters first) =>
        new(WithResult(new(first) { [song_progress] = SongProgress() })) { [obstacle_type] = ObstacleType() };

    static void ShowFailure(string name) =>
        GMTool.Log($"{name} -> song_last_note: {SongLastNode()}, song_progress: {SongProgress()}, song_playtime: {PlayTime()}");
}
