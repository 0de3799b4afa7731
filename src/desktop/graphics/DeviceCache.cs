namespace Tarvello.Desktop;

/// <summary>The device's copies of engine objects. A copy that has not been drawn for a while is given back.</summary>
sealed class DeviceCache<TSource, TCopy>(Func<TSource, TCopy> create)
    where TSource : class
    where TCopy : IDisposable
{
    const int SweepFrames = 600;

    Dictionary<TSource, TCopy> fresh = new(ReferenceEqualityComparer.Instance);
    Dictionary<TSource, TCopy> stale = new(ReferenceEqualityComparer.Instance);
    int frames;

    public TCopy this[TSource source]
    {
        get
        {
            if (fresh.TryGetValue(source, out var copy))
                return copy;
            return fresh[source] = stale.Remove(source, out copy) ? copy : create(source);
        }
    }

    public void EndFrame()
    {
        if (++frames % SweepFrames != 0)
            return;
        foreach (var copy in stale.Values)
            copy.Dispose();
        stale.Clear();
        stale.EnsureCapacity(fresh.Count);
        (fresh, stale) = (stale, fresh);
    }
}
