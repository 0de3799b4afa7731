namespace Corvanta.OxbelSDK;

/// <summary>The settings asset of the attribution adapters.</summary>
public sealed class AppsflyerConfiguration
{
    /// <summary>Settings given in code, which win over the asset.</summary>
    public static AppsflyerConfigData? customConfig;

    public string devKey = "";
    public string appId = "";

    public static void SetConfig(string devKey, string appId) => customConfig = new(devKey, appId);
}

public sealed record AppsflyerConfigData(string devKey, string appId);
