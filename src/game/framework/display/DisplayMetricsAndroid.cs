namespace Hollen.Utils;

/// <summary>The display's metrics in a phone's terms. They are read live, because a window can be resized.</summary>
public static class DisplayMetricsAndroid
{
    /// <summary>The dots per inch at which one density-independent unit is one pixel.</summary>
    const float BaselineDpi = 160;

    public static float Density => Display.Dpi / BaselineDpi;
    public static float ScaledDensity => Density;
    public static int DensityDPI => Maths.RoundToInt(Display.Dpi);
    public static int WidthPixels => Display.Width;
    public static int HeightPixels => Display.Height;
    public static float XDPI => Display.Dpi;
    public static float YDPI => Display.Dpi;
}
