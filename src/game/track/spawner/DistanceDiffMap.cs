namespace Tarvello.Game;

/// <summary>The track length that stretched segments have saved by each song time of a lap.</summary>
public sealed class DistanceDiffMap
{
    /// <param name="Latest">The latest time up to this entry: sorted even where segments overlap, so it can be searched.</param>
    readonly record struct Entry(float Time, float Latest, float Saved, float Total, Vector3 Position);

    readonly List<Entry> entries = [];
    readonly HashSet<float> times = [];

    public void Clear()
    {
        entries.Clear();
        times.Clear();
    }

    /// <summary>False when the time already has an entry, which then stands.</summary>
    public bool TryAdd(float time, float saved, Vector3 position)
    {
        if (!times.Add(time))
            return false;
        var last = entries.Count > 0 ? entries[^1] : new Entry { Latest = time };
        entries.Add(new Entry(time, MathF.Max(time, last.Latest), saved, last.Total + saved, position));
        return true;
    }

    /// <summary>With interpolation, a time inside a stretched segment gets the share of its saving covered so far.</summary>
    public (float Saved, Vector3 Position) At(float time, bool interpolate)
    {
        int after = FirstAfter(time);
        if (after == 0)
            return (0, Vector3.Zero);

        var a = entries[after - 1];
        if (!interpolate || after == entries.Count || a.Saved >= entries[after].Saved)
            return (a.Total, a.Position);
        var b = entries[after];
        return (a.Total + a.Saved + (b.Saved - a.Saved) * (time - a.Time) / (b.Time - a.Time), a.Position);
    }

    /// <summary>Counts everything saved up to <paramref name="until"/> as saved by <paramref name="time"/> already.</summary>
    public void Settle(float time, float until)
    {
        for (int i = FirstAfter(time); i < entries.Count && entries[i].Latest <= until; i++)
            entries[i] = entries[i] with { Time = time, Latest = time };
    }

    int FirstAfter(float time)
    {
        int low = 0, high = entries.Count;
        while (low < high)
        {
            int middle = (low + high) / 2;
            if (entries[middle].Latest > time)
                high = middle;
            else
                low = middle + 1;
        }
        return low;
    }
}
