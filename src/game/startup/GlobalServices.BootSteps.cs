/*
 * Supplies the steps that Boot runs under Guard, so an exception thrown in one ends that step and
 * not the boot. They carry values from the remote configuration and the player's record into
 * GameManager, Settings and the services. Steps that read User.UserData depend on User.Init having
 * run. The last step chooses the first screen: a remake song, the main menu or the tutorial.
 */
namespace Tarvello.Game;

// The work of the boot's steps, in the order in which they run.
public partial class GlobalServices
{
    /// <summary>
    /// Comes before InitServicesAndABTests, whose ApplyWithABTest calls then work on top of the
    /// values set here.
    /// </summary>
    void ApplyGameConfigWithFirebase()
    {
        var config = FirebaseConfig;
        GameManager.enableEndless = config.enableEndless;
        GameManager.dragSensitive = config.dragSensitive;
        GameManager.balanceSensitive = config.balanceConfig.balanceSensitive;
        GameManager.balanceForce = config.balanceConfig.balanceForce;
        GameManager.balanceSpeedRatio = config.balanceConfig.balanceSpeedRatio;
        NPCController.ApplyRemoteConfig(config.newGameConfig);
        ABNewGameController.ApplyRemoteConfig(config.newGameConfig);
        ABBeachBall.ApplyRemoteConfig(config.beachBallConfig);
        BattleRacingController.ApplyConfig(config.battleRacingConfig);
    }

    static void ApplyStoredSettings()
    {
        GameManager.enableSoundEffect = User.UserData.SettingsData.SoundStatus;
        GameManager.enableHaptic = User.UserData.SettingsData.VibrationStatus;
    }

    void InitNativeAds()
    {
        // The switch is tested first, so nothing is built while native ads are off.
        if (!NativeAdsController.IsActive || nativeAdsGo?.Build() is not { } billboards)
            return;

        if (billboards.Get<BillboardNetwork>() is { } network)
        {
            network.AppKey = FirebaseConfig.nativeAdsConfig.appKeyAndroid;
            network.BundleId = FirebaseConfig.nativeAdsConfig.bundleId;
            NativeAdsController.Network = network;
        }
        // Comes last, so that the network has its key and bundle id before the billboards are
        // switched on.
        billboards.SetActive(true);
    }

    static void CheckAndSelectLocalization()
    {
        // Zero means that no start has chosen a language yet; later starts load the one that
        // Localization holds.
        if (Preferences.GetInt(CHECK_LANGUAGE) != 0)
        {
            Localization.LoadAndSelect(Localization.language);
            return;
        }

        // Saved before loading, so the device's language is consulted on one start only, even if
        // loading throws.
        Preferences.SetInt(CHECK_LANGUAGE, 1);
        Preferences.Save();
        Localization.LoadAndSelect(Device.Language switch
        {
            "ChineseSimplified" => "Chinese (Simplified)",
            "ChineseTraditional" => "Chinese (Traditional)",
            var language => language,
        });
    }

    void InitLocalPushNoti() => LocalPushService.Instance.Init(FirebaseConfig.localization_notification);

    void InitAudio()
    {
        AudioPlayer.Instance.OnInitial(GMTool.UseSuperpowered, FirebaseConfig.isUseMixer);
        AudioController.instance.Init();
    }

    static void ChooseGraphicLevel()
    {
        var profile = DeviceProfile.GetDeviceProfile();
        int tier = User.currentQuality = (int)profile;
        var stored = User.UserData.SettingsData;

        // -1 until the first start has rated the device; any other level that is none of the three comes from a damaged
        // record, and is rated again the same way.
        if (!Enum.IsDefined((GraphicSlide.STATE)stored.GraphicLevel))
        {
            bool isStrong = profile is ProfileRange.High or ProfileRange.VeryHigh;
            stored.GraphicLevel = (int)(isStrong ? GraphicSlide.STATE.high : GraphicSlide.STATE.low);
            // The two levels are set around the device's tier. A strong device of tier 4 gets 2
            // for low and 4 for high; a weaker one of tier 1 gets 1 and 2, or 1 and 3 if its
            // profile is VeryLow.
            stored.GraphicLowLevel = isStrong ? tier - 2 : tier;
            stored.GraphicHighLevel = isStrong ? tier : profile == ProfileRange.VeryLow ? tier + 2 : tier + 1;
            FireEventManager.gameplay_fps(profile.ToString(), Device.Model);
        }
        // The stored level is a defined state by now, and one that was already valid is kept,
        // whatever the device's rating.
        GameManager.graphicSetting = (GraphicSlide.STATE)stored.GraphicLevel;
        Settings.UpdateSettings();
    }

    static void LogRetention()
    {
        double day = User.DayUserPlayed;
        // Reports a day once: with 2 on record, day 2 returns here, while day 3 is sent and then
        // recorded.
        if (User.UserData.dayUserPlayed >= day)
            return;

        FireEventManager.retention(day);
        User.SetDayUserPlayed(day);
    }

    static void EndLoading()
    {
        GUIManager.instance.HideGUI(GUIName.GUI_FirstLoadingHandler);
        FireEventManager.fn_loading_end();
        FireEventManager.fn_game_start();
    }

    void CheckAndLoadFirstScene()
    {
        if (ABRemakeController.IsActive)
        {
            PlaySong(ABRemakeController.GetSongDataByLevel(ABRemakeController.Level, true, true) ?? FirstSong());
            // Hiding the loading is left to the callback, so the screen stays until
            // CheckAndShowFsInOpenGame has called back.
            CheckAndShowFsInOpenGame(_ =>
            {
                Gameplay.readyToHideLoading = true;
                Gameplay.CheckAndHideLoading();
            });
        }
        else if (User.IsFinishTutorial())
        {
            // The boot left the bar at 1; from 0, OnUpdate fills it anew.
            progress = 0;
            GUIManager.instance.ShowGUI(GUIName.GUI_MainMenuHandler);
        }
        else
        {
            PlayTutorial(FirstPlayableSong() ?? FirstSong());
        }
    }

    /// <summary>
    /// Starts the first run over on the next song of the catalogue, when the one that it began with cannot be played.
    /// False when there is none left to try.
    /// </summary>
    public bool PlayNextTutorial()
    {
        // The search begins at the top of the catalogue each time, so the failed song must already
        // count as refused, or it would be found again.
        if (FirstPlayableSong() is not { } song)
            return false;
        PlayTutorial(song);
        return true;
    }

    void PlayTutorial(SongData song)
    {
        // Marked before PlaySong, so the song is already known as a tutorial when it starts.
        song.placeSong = PlaceSongType.TUTORIAL;
        PlaySong(song);
    }

    /// <summary>The catalogue's first song, for a first start where none can be played: its screen says so.</summary>
    static SongData FirstSong() =>
        ConfigManager.Instance.Songs?.GetSongFirstSongData()
            ?? throw new InvalidOperationException("The song catalogue is empty.");

    static SongData? FirstPlayableSong()
    {
        // Without a catalogue the list is empty; a negative index means that no song can be
        // played, and becomes null.
        var songs = ConfigManager.Instance.Songs?.records ?? [];
        int at = RefusedSongs.FindPlayable(songs, 0, "GlobalServices");
        return at >= 0 ? songs[at] : null;
    }
}
