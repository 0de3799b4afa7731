/*
 * Reads the settings first, then starts the main-thread helper and the remote-configuration
 * client, and leaves the ads to a routine that runs a moment later. The boot in GlobalServices
 * waits for isInitial, which turns true at the end of OnStart: it does not say that the ads are up
 * or that the settings could be read.
 */
namespace Tarvello.Game;

/// <summary>
/// The boot scene's earliest work: the build settings, the remote-configuration client and, soon after, the ads.
/// </summary>
public class GameInitialManager : SingletonMono<GameInitialManager>
{
    const float ServiceDelay = 0.1f;

    public string? settingJson;
    public SceneObject? gmCommand;

    public bool isInitial { get; private set; }

    /// <summary>Null when the build settings are missing or unreadable; the ads then stay off.</summary>
    public InitialSettingData? InitSettingData { get; private set; }

    /// <summary>
    /// True without settings, whereas ShowLog writes only when they explicitly turn logging on.
    /// </summary>
    public bool IsCanShowLog => InitSettingData?.enable_log_analytics ?? true;

    public void ShowGM(bool isShown) => gmCommand?.SetActive(isShown);

    public void ShowLog(string text)
    {
        if (InitSettingData?.enable_log_analytics == true)
            Log.Warning("GameInitialManager->" + text);
    }

    protected override void OnStart()
    {
        ReadSettings();
        DoOnMainThread.Instance.Initial();
        FirebaseManager.Instance.Init();
        if (InitSettingData != null)
            StartRoutine(InitialService(InitSettingData));
        ShowGM(false);
        isInitial = true;
    }

    void ReadSettings()
    {
        // Unreadable text is logged and leaves InitSettingData null, so OnStart goes on and still
        // sets isInitial.
        try
        {
            InitSettingData = settingJson == null ? null : Json.Read<InitialSettingData>(settingJson);
        }
        catch (Exception failure)
        {
            Log.Error("Vyx GameInitialManager Exception:" + failure.Message);
        }
    }

    IEnumerator InitialService(InitialSettingData settings)
    {
        yield return Wait.Seconds(ServiceDelay);
        ShowLog("GameInitialManager:InitialService");
        Development.isActiveLog = settings.enable_log_analytics;
        AdsService.Instance.Init();
        ShowLog("Finish Initilal all third party services");
    }
}
