/*
 * Each identifier is a GUID made when it is first asked for and then kept in Preferences under its
 * own key, so later calls return the same text.
 */
namespace Tarvello.Platform;

public delegate void AdvertisingIdCallback(string advertisingId, bool trackingEnabled, string error);

/// <summary>Random identifiers, made once for each data folder. Nothing is read from the hardware.</summary>
public static class DeviceIdentity
{
    public static string UniqueId => Stored("platform_device_id", "N");
    public static string AttributionId => Stored("platform_attribution_id", "N");

    /// <summary>
    /// The answer comes in a later frame, so a caller can finish its own setup first.
    /// </summary>
    public static void RequestAdvertisingId(AdvertisingIdCallback callback) =>
        MainThread.NextFrame(() => callback(Stored("platform_advertising_id", "D"), trackingEnabled: true, error: ""));

    static string Stored(string key, string format)
    {
        string id = Preferences.GetString(key, "");
        // An empty text counts as missing.
        if (id.Length == 0)
            Preferences.SetString(key, id = Chance.NewGuid().ToString(format));
        return id;
    }
}
