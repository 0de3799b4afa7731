namespace Tarvello.Game;

/// <summary>The latency detector, a manager of the boot scene.</summary>
public sealed class AutoDetectLatency : SingletonMono<AutoDetectLatency>
{
    /// <summary>Seconds from mixing a sound to hearing it; 0 until a device has taken one.</summary>
    public static float timeLatency => AudioMixer.OutputLatency;
}
