/*
 * Looks layouts up by id or by group, and deals a group's layouts in turn. Each kind of lookup has
 * its own cache, filled from obstacles on first success. A cached group is not searched for again,
 * so layouts are to be added before their group is first asked for.
 */
namespace Tarvello.Game;

/// <summary>The obstacle layouts. A group is every layout whose id contains the group's text.</summary>
public sealed class ObstacleAsset
{
    public List<ObstacleInfo> obstacles = [];

    readonly Dictionary<string, ObstacleInfo> obstaclesMapper = [];
    readonly Dictionary<string, List<ObstacleInfo>> obstaclesGroup = [];
    readonly Dictionary<string, RandomListItem> obstaclesRandomList = [];

    public ObstacleInfo? GetObstacleInfoById(string? id)
    {
        if (string.IsNullOrEmpty(id))
            return null;
        // A miss is not remembered, so a layout added later is still found. The first of several
        // equal ids wins.
        if (!obstaclesMapper.TryGetValue(id, out var layout) && (layout = obstacles.Find(other => other.id == id)) is not null)
            obstaclesMapper[id] = layout;
        return layout;
    }

    public List<ObstacleInfo>? GetObstacleInfoByGroup(string? group)
    {
        if (string.IsNullOrEmpty(group))
            return null;
        if (obstaclesGroup.TryGetValue(group, out var layouts))
            return layouts;
        layouts = obstacles.FindAll(layout => layout.id.Contains(group, StringComparison.Ordinal));
        // An empty result is returned but not kept, so the next call searches again.
        if (layouts.Count > 0)
            obstaclesGroup[group] = layouts;
        return layouts;
    }

    /// <summary>Deals a group's layouts in one shuffled order, over and over.</summary>
    public ObstacleInfo? GetRandomObstacleInGroup(string group)
    {
        // The first deal returned entry 0, so three layouts go 0, 1, 2, 0.
        if (obstaclesRandomList.TryGetValue(group, out var deck))
            return deck.list[deck.index = (deck.index + 1) % deck.list.Count];
        if (GetObstacleInfoByGroup(group) is not { Count: > 0 } layouts)
            return null;

        // Shuffles a copy, which leaves the cached group in its own order.
        obstaclesRandomList[group] = deck = new RandomListItem { list = [.. layouts] };
        Chance.Shuffle(deck.list);
        return deck.list[0];
    }

    public void UpdateObstacle(string id, List<ObjectDefine> cells)
    {
        if (GetObstacleInfoById(id) is { } layout)
            layout.Clone(cells);
        else
            obstacles.Add(new ObstacleInfo { id = id, objectDefines = cells });
    }

    public void ToStringJsonName() => CopyToClipboard(string.Join(",\n", obstacles.Select(layout => layout.id)));

    public void ToStringJson() => CopyToClipboard(Json.Write(this));

    static void CopyToClipboard(string text)
    {
        App.Clipboard = text;
        Log.Info("Copied to clipboard!");
    }

    sealed class RandomListItem
    {
        public int index;
        public List<ObstacleInfo> list = [];
    }
}
