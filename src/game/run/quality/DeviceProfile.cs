/*
 * Sorts the running device into a profile. On Android, HardwareInfo recalculates its score and
 * fixed thresholds grade it; other platforms get Unknow without any scoring.
 */
namespace Hollen.Utils;

/// <summary>A class of device. The values 1 to 5 are also the quality tiers.</summary>
public enum ProfileRange { Unidentified, VeryLow, Low, Mid, High, VeryHigh, Unknow }

public static class DeviceProfile
{
    public static ProfileRange GetDeviceProfile() => Device.Platform switch
    {
        DevicePlatform.Android => GetDeviceProfileForAndroid(),
        DevicePlatform.Ios => GetDeviceProfileForiOS(),
        _ => ProfileRange.Unknow,
    };

    public static ProfileRange GetDeviceProfileForAndroid()
    {
        // Throws if HardwareInfo has not started or has no reference.
        HardwareInfo.Instance.CalculateHardwareScore();
        return GetDeviceProfileByScore(HardwareInfo.Instance.userHardwareScore);
    }

    public static ProfileRange GetDeviceProfileForiOS() => ProfileRange.Unknow;

    /// <summary>
    /// Bounds are exclusive and tested from the top: 170 is Mid, 171 is High and 120 is VeryLow.
    /// </summary>
    public static ProfileRange GetDeviceProfileByScore(float score) => score switch
    {
        > 250 => ProfileRange.VeryHigh,
        > 170 => ProfileRange.High,
        > 150 => ProfileRange.Mid,
        > 120 => ProfileRange.Low,
        _ => ProfileRange.VeryLow,
    };
}
