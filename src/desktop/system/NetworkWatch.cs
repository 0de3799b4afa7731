using System.Net.NetworkInformation;

namespace Tarvello.Desktop;

/// <summary>
/// Whether the machine has a network, as of the last look. Listing the network interfaces takes about a millisecond and makes
/// tens of kilobytes of garbage, and the game asks in every frame, so a timer looks off the main thread.
/// </summary>
sealed class NetworkWatch : IDisposable
{
    static readonly TimeSpan CheckInterval = TimeSpan.FromSeconds(5);

    readonly Timer timer;
    volatile bool isAvailable = Look(true);

    public NetworkWatch() => timer = new Timer(_ => isAvailable = Look(isAvailable), null, CheckInterval, CheckInterval);

    public bool IsAvailable => isAvailable;

    public void Dispose() => timer.Dispose();

    static bool Look(bool before)
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            return before;
        }
    }
}
