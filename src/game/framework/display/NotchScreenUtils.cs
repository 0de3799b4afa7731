/*
 * Gives the safe area's size and tells whether it falls short of the display along one axis:
 * height in portrait, width in landscape.
 */
namespace Hollen.Notch;

public enum NotchScreenOrientaton { Landscape, Portrait }

public static class NotchScreenUtils
{
    /// <summary>The size of the safe area, in pixels.</summary>
    public static Vector2 GetAreaSafe() => Display.SafeArea.Size;

    public static bool IsNotchScreen(NotchScreenOrientaton screenOrientaton) =>
        screenOrientaton == NotchScreenOrientaton.Portrait ? Display.Height > GetAreaSafe().Y : Display.Width > GetAreaSafe().X;
}
