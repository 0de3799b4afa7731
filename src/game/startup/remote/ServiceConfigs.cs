namespace Tarvello.Game;

/// <summary>The in-track billboards.</summary>
public class NativeAdsConfig
{
    public bool enable;
    public int songstart;
    public int daydiff;
    public int intervalfs;
    public string appKeyAndroid = "";
    public string appKeyiOS = "";
    public string bundleId = "";
    public float firstAdsDis;
    public float distance;
    public int maxAdsShowed;

    /// <summary>The same on every platform.</summary>
    public string GetAppKey() => appKeyAndroid;
}

/// <summary>The interstitial shown when the game opens, from <see cref="daydiff"/> days after the first play.</summary>
public class FsInOpenGame
{
    public bool enable;
    public int daydiff;
}

/// <summary>An analytics event that is counted, and the counts at which that is reported.</summary>
public class LogEventCountConfig
{
    public string eventName = "";
    public List<int> listNumber = [];
}

public class LocalizationNotification
{
    public List<LocalizationNotificationData> data = [];
}

public class LocalizationNotificationData
{
    public string id = "";
    public string title = "";
    public string content = "";
}
