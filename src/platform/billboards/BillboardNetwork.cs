namespace Tarvello.Platform;

/// <summary>
/// The local billboard service: it hands house posters to the surfaces in the scene, and counts what the player sees.
/// </summary>
public sealed class BillboardNetwork : Component
{
    /// <summary>Raised each time a surface has been seen with an ad on it.</summary>
    public event Action<BillboardSurface>? Impression;

    /// <summary>Raised for the first impression on each channel.</summary>
    public event Action<BillboardSurface>? ChannelImpression;

    readonly HashSet<string> seenChannels = [];

    public string AppKey { get; set; } = "";
    public string BundleId { get; set; } = "";

    /// <summary>Whose view counts as seeing a surface.</summary>
    public Camera? Camera { get; set; }

    internal static BillboardNetwork? Current { get; private set; }

    internal static Material? NextPoster() => App.Settings.Ads == AdsMode.Ready && App.IsOnline ? Posters.Next() : null;

    internal bool Sees(Vector3 point) =>
        Camera.Exists() && Camera.WorldToViewport(point) is { X: >= 0 and <= 1, Y: >= 0 and <= 1, Z: > 0 };

    internal void CountImpression(BillboardSurface surface)
    {
        Impression?.Invoke(surface);
        if (seenChannels.Add(surface.Channel))
            ChannelImpression?.Invoke(surface);
    }

    protected override void OnWake()
    {
        Current = this;
        Owner.KeepAcrossScenes();
    }
}
