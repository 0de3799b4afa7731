/*
 * Carries the build settings as plain mutable fields, where renaming a field changes the JSON key
 * it is matched with.
 */
namespace Corvanta.Utils;

/// <summary>The build settings; field names are the file's JSON keys.</summary>
public class InitialSettingData
{
    public string ironsrc_android_key = "";
    public string ironsrc_ios_key = "";
    public bool is_banner_active = true;
    public bool is_intertitial_reward_active = true;
    public string appsflyer_dev_key = "";
    public string appsflyer_ios_itune_app_id = "";
    public bool enable_appsflyer = true;
    public bool enable_log_analytics = true;
    public string ios_team_developer_id = "";
    public string admobID = "";
    /// <summary>
    /// Starts as null, not empty like the identifiers, so a reader must handle both.
    /// </summary>
    public string? termsPrivacyUrl;
    public string? aboutUsUrl;
}
