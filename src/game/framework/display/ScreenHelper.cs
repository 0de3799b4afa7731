namespace Tarvello.Game;

/// <summary>Relates screen pixels to canvas units, so that a drag steers alike on every display.</summary>
public class ScreenHelper : Component
{
    public UiRect? canvasRect;

    /// <summary>The helper that woke last.</summary>
    public static ScreenHelper Instance { get; private set; } = null!;

    public static float DPI => DisplayMetricsAndroid.DensityDPI;
    public static float ScreenWidth => DisplayMetricsAndroid.WidthPixels;
    public static float ScreenHeight => DisplayMetricsAndroid.HeightPixels;

    /// <summary>Canvas units per screen pixel.</summary>
    public float ScaleWidthRatio => canvasRect.Exists() ? canvasRect.Width / ScreenWidth : 1;

    protected override void OnWake() => Instance = this;
}
