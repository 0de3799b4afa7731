namespace Tarvello.Content;

/// <summary>The layouts that levels draw from: the boxes that were authored with the levels, and every row of spikes.</summary>
static class ObstacleLayouts
{
    /// <summary>The pool of the spiked obstacles. A code marks its spiked lanes from left to right: "spike_11011".</summary>
    public const string Spikes = "spike";

    public static ObstacleAsset Build()
    {
        var layouts = Json.Read<ObstacleAsset>(Resources.Load<string>("configs/obstacles") ?? "{}")!;
        for (int row = 1; row < 1 << Lanes.Count; row++)
        {
            string marks = $"{row:B5}";
            var lanes = Enumerable.Range(0, Lanes.Count).Where(lane => marks[lane] == '1');
            layouts.UpdateObstacle($"{Spikes}_{marks}",
                [.. lanes.Select(lane => new ObjectDefine(lane, 0, 0, ObstacleColumn.BlockCell))]);
        }

        return layouts;
    }
}
