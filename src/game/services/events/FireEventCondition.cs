namespace Tarvello.Game;

/// <summary>
/// The gates of the events that are sent once a run, once a session, or only while a new player finds their way.
/// </summary>
public static class FireEventCondition
{
    const string FunnelClosedKey = "DETECT_FIREEVENT_TUTORIAL";

    /// <summary>Seconds of play from which a run counts as a meaningful engagement.</summary>
    const float EngagedAfter = 15;

    static readonly HashSet<string> songPlayedUnique = [];
    static bool? isTutorial;
    static bool hasCheckTimePlay15s, hasCheckTimePlay30s, hasCheckTimePlay45s, hasCheckTimePlay60s, hasCheckTimePlay90s;
    static bool hasCheckMeStart, hasCheckMeResult, hasCheckFnItemCollect;

    /// <summary>Open until the tutorial is finished, in a session that began before any song had been launched.</summary>
    public static bool IsFunnelEvent => (isTutorial ??= Preferences.GetInt(FunnelClosedKey) == 0) && !User.IsFinishTutorial();

    public static bool CanFireTimePlay15s => OnceAfter(15, ref hasCheckTimePlay15s);
    public static bool CanFireTimePlay30s => OnceAfter(30, ref hasCheckTimePlay30s);
    public static bool CanFireTimePlay45s => OnceAfter(45, ref hasCheckTimePlay45s);
    public static bool CanFireTimePlay60s => OnceAfter(60, ref hasCheckTimePlay60s);
    public static bool CanFireTimePlay90s => OnceAfter(90, ref hasCheckTimePlay90s);
    public static bool CanFireMeStart => OnceAfter(EngagedAfter, ref hasCheckMeStart);
    public static bool CanFireMeResult => OnceAfter(EngagedAfter, ref hasCheckMeResult);
    public static bool CanFireFnItemCollect => Once(isDue: true, ref hasCheckFnItemCollect);
    public static bool CanFireFnSongEnd => ScoreController.Instance.Star > 2;
    public static bool IsSongUnlock => User.GetSongPlayed(FireEventValue.CurrentSongId()) is null;
    public static bool CanFireFnSongUnlock1 => IsNewSongNumber(1);
    public static bool CanFireFnSongUnlock2 => IsNewSongNumber(2);
    public static bool CanFireFnSongUnlock3 => IsNewSongNumber(3);

    static UserDataService User => UserDataService.Instance;

    /// <summary>Closes the funnel from the next start on.</summary>
    public static void SetFinishFunnelEvent()
    {
        Preferences.SetInt(FunnelClosedKey, 1);
        Preferences.Save();
    }

    public static void UpdateSongPlayedUnique(string id) => songPlayedUnique.Add(id);

    /// <summary>Opens the gates of a new run. Those of 60 and 90 seconds stay shut for the session.</summary>
    public static void Reset() =>
        hasCheckMeResult = hasCheckMeStart = hasCheckTimePlay15s = hasCheckTimePlay30s = hasCheckTimePlay45s
            = hasCheckFnItemCollect = false;

    static bool OnceAfter(float seconds, ref bool passed) => Once(GameManager.Instance.PlayTime >= seconds, ref passed);

    static bool Once(bool isDue, ref bool passed)
    {
        bool isFirst = isDue && !passed;
        passed |= isDue;
        return isFirst;
    }

    static bool IsNewSongNumber(int step) =>
        User.IsFinishTutorial()
        && GlobalServices.Instance.CurrentSong is { } song
        && !songPlayedUnique.Contains(song.ID)
        && songPlayedUnique.Count == step - 1;
}
