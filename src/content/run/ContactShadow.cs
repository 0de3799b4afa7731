namespace Tarvello.Content;

/// <summary>
/// The soft spot on the ground under a runner. It stays on the track when she jumps, and shows where she will land.
/// </summary>
sealed class ContactShadow : Component
{
    const float Size = 4.2f;
    const float Strength = 0.42f;
    const float FadeHeight = 22;
    const float Lift = 0.06f;

    static readonly Material Soft = Material.Sprite(Textures.Glow);
    static readonly Color Shade = Color.Hex(0x241046);
    static readonly int Ground = Layers.Mask(Constants.LayerMasks.GROUND);

    Character runner = null!;
    MeshRenderer spot = null!;

    public static void Add(Character runner)
    {
        var spot = runner.Owner.AddChild("Shadow").Show(Meshes.Floor, Soft);
        spot.Owner.LocalScale = new Vector3(Size);
        spot.Owner.Add(new ContactShadow { runner = runner, spot = spot });
    }

    protected override void OnLateUpdate()
    {
        var found = Physics.Raycast(runner.Owner.Position + Vector3.Up, Vector3.Down, out var hit, FadeHeight, Ground);
        spot.Enabled = found && runner.CurrentState is not (State.Slide or State.Fall or State.Dead);
        if (!found)
            return;

        Owner.Position = hit.Point + Vector3.Up * Lift;
        Owner.Rotation = Quaternion.Identity;
        spot.Tint = Shade.WithAlpha(Strength * (1 - hit.Distance / FadeHeight));
    }
}
