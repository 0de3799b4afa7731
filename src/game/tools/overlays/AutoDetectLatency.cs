namespace Tarvello.Game;

public static class AutoDetectLatency
{
    /// <summary>Seconds from mixing a sound to hearing it; 0 until a device has taken one.</summary>
    public static float timeLatency => AudioMixer.OutputLatency;
}
