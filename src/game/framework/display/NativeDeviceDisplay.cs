/*
 * Reads the display density and logs each value handed out; nativeScaleFactor goes through
 * GetNativeDensity, so one read of it writes two log lines.
 */
namespace Tarvello.Game;

public static class NativeDeviceDisplay
{
    /// <summary>The display's density: 1 at 160 dots an inch.</summary>
    public static float nativeScaleFactor => Logged(nameof(nativeScaleFactor), GetNativeDensity());

    public static float GetNativeDensity() => Logged(nameof(GetNativeDensity), DisplayMetricsAndroid.Density);

    static float Logged(string name, float density)
    {
        Log.Info(FormattableString.Invariant($"[NativeDeviceDisplay] | {name}: {density}"));
        return density;
    }
}
