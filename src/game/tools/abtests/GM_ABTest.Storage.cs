namespace Tarvello.Game;

public sealed partial class GM_ABTest
{
    public const string GM_AB_TEST_CONFIG = "GM_AB_TEST_CONFIG";
    public const string MANUAL_SET_AB_TEST_CONFIG = "MANUAL_SET_CONFIG_AB_TEST";

    public sealed class GMABTestConfig
    {
        public List<ABTestModel>? allABTests;
    }

    /// <summary>The boot is to use the stored list instead of the remote one.</summary>
    public static bool IsManualSetConfig => Preferences.GetInt(MANUAL_SET_AB_TEST_CONFIG, -1) == 1;

    /// <summary>The stored list; null when there is none or it cannot be read.</summary>
    public static List<ABTestModel>? GetABTestModels()
    {
        try
        {
            return Json.Read<GMABTestConfig>(Preferences.GetString(GM_AB_TEST_CONFIG))?.allABTests;
        }
        catch (Exception failure)
        {
            Trace("ConfigABTest ERROR: " + failure.Message);
            return null;
        }
    }

    public void OnApply_Click()
    {
        string edited = Json.Write(new GMABTestConfig { allABTests = allABTests });
        Log.Info(edited);
        Preferences.SetString(GM_AB_TEST_CONFIG, edited);
        QuitWithManualList(1);
    }

    /// <summary>The next start is a new player's, with the edited list.</summary>
    public void OnApplyAndClear_Click()
    {
        Preferences.DeleteAll();
        GMTool.DeleteAllFilesAndFolders(App.FilesFolder);
        GMTool.DeleteAllFilesAndFolders(App.CacheFolder);
        OnApply_Click();
        Preferences.Seal();
    }

    public void OnReloadFireBase() => QuitWithManualList(-1);

    public void ExitGame() => App.Quit();

    static void QuitWithManualList(int flag)
    {
        Preferences.SetInt(MANUAL_SET_AB_TEST_CONFIG, flag);
        Preferences.Save();
        App.Quit();
    }
}
