namespace Tarvello.Platform;

public enum HapticImpact
{
    Light,
    Medium,
}

/// <summary>Impacts that the player should feel. A host with something to shake listens to <see cref="Played"/>.</summary>
public static class Haptics
{
    public static event Action<HapticImpact>? Played;

    public static bool Enabled { get; set; } = true;

    public static void LightImpact() => Play(HapticImpact.Light);

    public static void MediumImpact() => Play(HapticImpact.Medium);

    static void Play(HapticImpact impact)
    {
        if (Enabled)
            Played?.Invoke(impact);
    }
}
