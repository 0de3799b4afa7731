namespace Tarvello.Game;

/// <summary>Positions in <see cref="ConfigManager.listCofData"/>.</summary>
public enum ConfigName
{
    CONFIG_SongData,
    CONFIG_BattleRacing,
    CONFIG_Localization,
}

/// <summary>One configuration file: where it comes from and what reads it.</summary>
public class ConfigData
{
    public string name = "";
    public ConfigBase? config;

    /// <summary>The built-in text of last resort.</summary>
    public string? textAsset;

    public string debugModeUrl = "";
    public string iOSCloudUrl = "";

    /// <summary>The default address; an entry without one is skipped.</summary>
    public string androidCloudUrl = "";

    public string cloudUrl => androidCloudUrl;
}
