namespace Tarvello.Engine;

/// <summary>The picture in pixels, with y pointing up.</summary>
public static class Display
{
    public static int Width => World.Host.ScreenSize.Width;
    public static int Height => World.Host.ScreenSize.Height;
    public static Vector2 Size => new(Width, Height);
    public static float Dpi => World.Host.Dpi;

    /// <summary>The part that no notch or rounded corner hides.</summary>
    public static Rect SafeArea => World.Host.SafeArea;

    /// <summary>Switches off the system's sleep time-out for as long as the program runs.</summary>
    public static void KeepAwake() => World.Host.KeepDisplayAwake();
}
