namespace Tarvello.Platform;

/// <summary>While enabled, logs each impression of the surface on its object.</summary>
public sealed class BillboardStatistics : Component
{
    int impressions;

    internal void Count(BillboardSurface surface)
    {
        if (Enabled)
            Log.Info($"[Billboard] {surface.Channel} | impressions: {++impressions}");
    }
}
