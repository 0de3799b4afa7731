namespace Tarvello.Game;

/// <summary>Level mode's song list: long versions and endless play of completed songs, and a cap on revives.</summary>
public static class ABRemakeSonglist
{
    static int option = ABName.Unread;

    public static RemakeSonglistConfig Config { get; private set; } = new();

    public static bool IsActive
    {
        get
        {
            Config = GlobalServices.Instance.FirebaseConfig.remakeSonglistConfig;
            if (option == ABName.Unread)
            {
                option = ABTestManagerBase.GetABTestOption(ABName.AB_BUTTON_SONGLIST);
                if (option >= 0)
                    ApplyVariant();
            }
            return Config.enable;
        }
    }

    public static bool ActiveEndless => Config.enableEndless;

    public static bool UseLongVersion => Config.useLongVersion;

    public static int MaxReviveTime => Config.maxRevive;

    public static bool ShouldShowButton => IsActive && ABRemakeController.Level >= Config.showBtnAtLevel;

    public static bool ShouldUseLongVersion(string songId) =>
        IsActive && UseLongVersion && UserDataService.Instance.IsSongCompleted(songId);

    /// <summary>
    /// Whether the variant passes over a song the player has won when the game picks the next one. The level order itself
    /// passes over every song already won or skipped, in either mode, and moves the level for neither.
    /// </summary>
    public static bool ShouldSkipSong(string songId) =>
        IsActive
        && GlobalServices.Instance.CurrentMode != GameMode.BATTLE_RACING
        && !GMTool.DebugSongList
        && UserDataService.Instance.IsSongCompleted(songId);

    // Written into the tuning record's own object, so that it holds for every later query.
    static void ApplyVariant()
    {
        Config.enable = true;
        var variant = ABTestManagerBase.ReadPayload<RemakeSonglistConfig>(
            ABName.AB_BUTTON_SONGLIST, "[ABRemakeSonglist] parse data error! ");
        if (variant == null)
            return;

        Config.maxRevive = variant.maxRevive;
        Config.showBtnAtLevel = variant.showBtnAtLevel;
        Config.useLongVersion = variant.useLongVersion;
        Config.enableEndless = variant.enableEndless;
    }
}
