using Newtonsoft.Json;

namespace Tarvello.Game;

// The board settings that the game and the developer's screen share.
public partial class NativeAdsTool
{
    public const string ConfigKey = "NATIVE_ADS_CONFIG_TOOL";

    static NativeAdsConfigTool? nativeAdsConfig;

    /// <summary>Raised after the settings have been saved.</summary>
    public static event Action? OnNativeConfigChanged;

    public static NativeAdsConfigTool NativeAdsConfigTool => nativeAdsConfig ??= ReadStored() ?? NativeAdsConfigTool.Defaults();

    /// <summary>Keeps the settings for later starts, and has a running game place its boards anew.</summary>
    public static void Store()
    {
        Preferences.SetString(ConfigKey, Json.Write(NativeAdsConfigTool));
        Preferences.Save();
        OnNativeConfigChanged?.Invoke();
    }

    static NativeAdsConfigTool? ReadStored()
    {
        try
        {
            return Json.Read<NativeAdsConfigTool>(Preferences.GetString(ConfigKey));
        }
        catch (JsonException failure)
        {
            Log.Error($"[NativeAdsTool] the stored settings are unreadable: {failure.Message}");
            return null;
        }
    }
}
