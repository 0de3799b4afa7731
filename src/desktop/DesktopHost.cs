/*
 * Answers the engine's questions about time, screen, device and network, and passes its requests
 * on to the desktop. Window and network values are read afresh at each call, while the device is
 * described once, at construction. A refused request to open an address or keep the display awake
 * is only logged, so the game carries on.
 */
using System.Diagnostics;
using static SDL.SDL3;

namespace Tarvello.Desktop;

sealed class DesktopHost(GameWindow window, NetworkWatch network) : Host
{
    /// <summary>
    /// RealTime counts from here on a monotonic clock, so changing the system's time does not move
    /// it.
    /// </summary>
    readonly long start = Stopwatch.GetTimestamp();

    public override double RealTime => Stopwatch.GetElapsedTime(start).TotalSeconds;
    public override DateTime UtcNow => DateTime.UtcNow;
    public override (int Width, int Height) ScreenSize => (window.Area.Width, window.Area.Height);
    public override float Dpi => window.Dpi;
    public override DeviceInfo Device { get; } = Hardware.Describe(window.Device.Adapter);

    public override bool HasNetwork => network.IsAvailable;

    public override string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public override void ReleaseFreedMemory() => NativeHeap.ReleaseFreed();

    public override void KeepDisplayAwake()
    {
        if (!SDL_DisableScreenSaver())
            Log.Warning($"[Desktop] Cannot keep the display awake: {SDL_GetError()}");
    }

    public override void OpenUrl(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"[Desktop] Cannot open {address}: {SDL_GetError()}");
    }
}
