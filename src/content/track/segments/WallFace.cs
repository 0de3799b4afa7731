namespace Tarvello.Content;

/// <summary>Shows a step's wall as one row of bricks for each stand that it takes, numbered from the bottom.</summary>
sealed class WallFace : Component
{
    const int MostRows = 30;
    const float NumberSize = 2.5f;
    const float NumberX = DeckArt.HalfWidth * 0.8f;

    static readonly Color[] RowColors = [TrackColors.Violet, TrackColors.Violet.Paler(0.25f)];
    static readonly string[] Numbers = [.. Enumerable.Range(1, MostRows).Select(number => $"{number}")];

    readonly List<SceneObject> rows = [];
    int shown;

    public required ObstacleItem Block { get; init; }

    protected override void OnEnable() => shown = -1;

    protected override void OnLateUpdate()
    {
        // The wall's height is cleared when a revive lays ground up to it, and then the rows go too.
        int height = Math.Clamp(Block.height, 0, MostRows);
        if (height == shown)
            return;

        shown = height;
        while (rows.Count < height)
            rows.Add(AddRow(rows.Count));

        for (int i = 0; i < rows.Count; i++)
        {
            rows[i].SetActive(i < height);
            rows[i].LocalPosition = Vector3.Up * ((i + 1 - height) * StandsHolder.STAND_HEIGHT + 0.03f);
            rows[i].LocalScale = new(1, StandsHolder.STAND_HEIGHT / Lanes.Width, 1);
        }
    }

    SceneObject AddRow(int index)
    {
        var row = Owner.AddChild("Row");
        row.Show(DeckArt.WallRow, Finishes.Plastic).Tint = RowColors[index % RowColors.Length];
        row.Lettering(Numbers[index], NumberSize, new(-NumberX, -Lanes.Width / 2, -0.8f));
        row.Lettering(Numbers[index], NumberSize, new(NumberX, -Lanes.Width / 2, -0.8f));
        return row;
    }
}
