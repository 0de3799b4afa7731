/*
 * Publishes the device's ids in static properties once the request made on waking is answered.
 * Until then isInit is false and the ids are null, so readers should check isInit first. On
 * Android the advertising id itself becomes VYX_DEVICE_ID, on iOS KeychainId supplies it, and on
 * other platforms the ids stay null.
 */
namespace Corvanta.OxbelSDK;

/// <summary>Asks for the advertising identifier when it wakes, and derives the services' device id from it.</summary>
public sealed class VyxPassport : Component
{
    public const string VYX_DEVICE_ID_KEY = "vyx_device_id";

    public static string? VYX_DEVICE_ID { get; private set; }
    public static string? IDFA { get; private set; }
    public static string? IDFV { get; private set; }
    public static string? GAID { get; private set; }
    public static string? ANDROID_ID { get; private set; }
    public static bool isInit { get; private set; }

    protected override void OnWake() => DeviceIdentity.RequestAdvertisingId(OnIdentifier);

    static void OnIdentifier(string advertisingId, bool trackingEnabled, string error)
    {
        Log.Info($"advertisingId {advertisingId} {trackingEnabled} {error}");
        if (Device.Platform == DevicePlatform.Android)
            (GAID, ANDROID_ID, VYX_DEVICE_ID) = (advertisingId, DeviceIdentity.UniqueId, advertisingId);
        else if (Device.Platform == DevicePlatform.Ios)
            (IDFA, IDFV, VYX_DEVICE_ID) = (advertisingId, DeviceIdentity.UniqueId, KeychainId());
        // Set after the ids, and even when an error came back, so it means that the request was
        // answered, not that an id exists.
        isInit = true;
        Log.Info($"VYX_DEVICE_ID: {VYX_DEVICE_ID}");
    }

    static string KeychainId()
    {
        string id = KeyChain.GetKeyChain(VYX_DEVICE_ID_KEY);
        if (id.Length == 0)
            KeyChain.SetKeyChain(VYX_DEVICE_ID_KEY, id = Chance.NewGuid().ToString("D"));
        return id;
    }
}
