namespace Tarvello.Content;

/// <summary>
/// Gulls that circle over their object. Each flies ahead while it turns, and starts afresh whenever it is shown.
/// </summary>
sealed class Gulls : Component
{
    static readonly Vector3[] Starts = [new(-14, 15, -14), new(-6, 19, -22), new(-10, 23, -8)];

    /// <summary>Builds the flock with the stage that it circles over, rather than when the stage is first shown.</summary>
    public static void Add(SceneObject stage)
    {
        var flock = stage.AddChild("Gulls");
        foreach (var _ in Starts)
        {
            var gull = flock.AddChild("Gull");
            gull.Piece("Wings", YachtArt.Gull, Finishes.Matte).LocalEulerAngles = new(0, 0, -25);
            gull.Add(new MCController { speed = 0.3f });
            gull.Add<Rotate>();
        }
        flock.Add<Gulls>();
    }

    protected override void OnEnable()
    {
        for (int i = 0; i < Starts.Length; i++)
            Owner.Children[i].LocalPosition = Starts[i];
    }
}
