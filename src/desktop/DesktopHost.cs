using System.Diagnostics;
using System.Net.NetworkInformation;
using static SDL.SDL3;

namespace Tarvello.Desktop;

sealed class DesktopHost(GameWindow window) : Host
{
    /// <summary>Listing the network interfaces takes about a millisecond, and the game asks in every frame of a wait.</summary>
    const double NetworkCheckSeconds = 5;

    readonly long start = Stopwatch.GetTimestamp();
    double networkCheckedAt = double.NegativeInfinity;
    bool hasNetwork;

    public override double RealTime => Stopwatch.GetElapsedTime(start).TotalSeconds;
    public override DateTime UtcNow => DateTime.UtcNow;
    public override (int Width, int Height) ScreenSize => (window.Area.Width, window.Area.Height);
    public override float Dpi => window.Dpi;
    public override DeviceInfo Device { get; } = Hardware.Describe(window.Device.Adapter);

    public override bool HasNetwork
    {
        get
        {
            if (RealTime - networkCheckedAt > NetworkCheckSeconds)
                (hasNetwork, networkCheckedAt) = (NetworkInterface.GetIsNetworkAvailable(), RealTime);
            return hasNetwork;
        }
    }

    public override string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public override void OpenUrl(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"[Desktop] Cannot open {address}: {SDL_GetError()}");
    }
}
