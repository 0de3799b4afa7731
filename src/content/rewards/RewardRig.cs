/*
 * Declares one pool for each kind of item pickup and adds the controller of the shoe offer to the
 * run. Pickup<T> gives the pools a common build, so they differ only in component type, name and
 * scale.
 */
namespace Tarvello.Content;

/// <summary>The run scene's share of the rewards: the try-a-new-shoe offer, and the pickups that carry an item.</summary>
static class RewardRig
{
    const float HaloSize = 13;

    static readonly Material Halo = Material.Sprite(Textures.Glow);

    public static PoolDefinition[] Pools { get; } =
    [
        Pickup<StageRewardShoesItem>("RewardShoesItem", scale: 2.2f),
        Pickup<StageRewardWingsItem>("RewardWingsItem", scale: 1.3f),
        Pickup<ChangeShoeItem>("ChangeShoeItem", scale: 2.2f),
    ];

    public static void Build(GameManager run) => run.root.AddChild("Shoe offer").Add<ABTryShoeController>();

    static PoolDefinition Pickup<T>(string pool, float scale) where T : RewardItem, new() => new(pool, [new(pool, root =>
    {
        // Created inside the template body, so each object built gets an item of its own.
        var item = new T();
        var turntable = PickupParts.Add(root, item);
        item.ItemParent = turntable.AddChild("Item");
        item.ItemParent.LocalScale = new(scale);

        // Hangs from the root and not from the turntable, so neither the item's scale nor a turn
        // of the table reaches the halo and sparkles.
        var light = root.AddChild("Light", Vector3.Up * 3);
        var halo = light.AddChild("Halo", Vector3.Forward * 3).Show(Meshes.Quad, Halo);
        (halo.FacesCamera, halo.Tint, halo.Owner.LocalScale) = (true, Color.Hex(0xFFC933, 0.85f), new(HaloSize));
        light.Add(new ParticleEmitter
        {
            Loop = true, Rate = 22, Radius = 2.5f, Speed = (1, 3), Size = (0.7f, 1.4f), Gravity = -5,
            Material = Material.Sprite(Textures.Sparkle), Palette = [Color.White, Color.Hex(0xFFD54A)],
        });
    })], Size: 1);
}
