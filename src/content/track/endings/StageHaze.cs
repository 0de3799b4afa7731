namespace Tarvello.Content;

/// <summary>
/// Patches of coloured haze that drift about a stage. A patch keeps to the place where it started, so they are made anew for
/// every level that the stage ends.
/// </summary>
sealed class StageHaze : Component
{
    const float Size = 12;

    static readonly (Vector3 At, Color Color)[] Patches =
        [(new(-6, 2, -9), TrackColors.Pink), (new(6, 3, -10), TrackColors.Aqua), (new(0, 1, -12), TrackColors.Violet)];

    static readonly Template Patch = new("Haze", root =>
    {
        root.LocalScale = new Vector3(Size);
        root.Show(Meshes.Quad, Finishes.Halo).FacesCamera = true;
        root.Add(new RandomDistance { distance = 2.5f, speed = 1.2f, maxRand = 120, isTween = true });
        root.Add(new RandomPositionOnAxis { lowRange = -2.5f, hiRange = 2.5f });
        root.Add(new RandomScale { minSscale = Size, maxSscale = Size });
    });

    protected override void OnEnable()
    {
        foreach (var (at, color) in Patches)
        {
            var patch = Patch.Spawn(Owner);
            patch.LocalPosition = at;
            patch.Get<MeshRenderer>()!.Tint = color;
        }
    }

    protected override void OnDisable()
    {
        foreach (var patch in Owner.Children)
            patch.Destroy();
    }
}
