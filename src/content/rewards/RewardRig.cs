namespace Tarvello.Content;

/// <summary>The run scene's share of the rewards: the try-a-new-shoe offer, and the pickups that carry an item.</summary>
static class RewardRig
{
    const float HaloSize = 11;

    static readonly Material Halo = Material.Sprite(Textures.Glow, BlendMode.Additive);

    public static PoolDefinition[] Pools { get; } =
    [
        Pickup<StageRewardShoesItem>("RewardShoesItem", scale: 1.7f),
        Pickup<StageRewardWingsItem>("RewardWingsItem", scale: 1),
        Pickup<ChangeShoeItem>("ChangeShoeItem", scale: 1.7f),
    ];

    public static void Build(GameManager run) => run.root.AddChild("Shoe offer").Add<ABTryShoeController>();

    static PoolDefinition Pickup<T>(string pool, float scale) where T : RewardItem, new() => new(pool, [new(pool, root =>
    {
        var item = new T();
        var turntable = PickupParts.Add(root, item);
        item.ItemParent = turntable.AddChild("Item");
        item.ItemParent.LocalScale = new(scale);

        var light = root.AddChild("Light", Vector3.Up * 3);
        var halo = light.AddChild("Halo").Show(Meshes.Quad, Halo);
        (halo.FacesCamera, halo.Tint, halo.Owner.LocalScale) = (true, Color.Hex(0xFFD54A, 0.7f), new(HaloSize));
        light.Add(new ParticleEmitter
        {
            Loop = true, Rate = 22, Radius = 2.5f, Speed = (1, 3), Size = (0.7f, 1.4f), Gravity = -5,
            Material = Material.Sprite(Textures.Sparkle), Palette = [Color.White, Color.Hex(0xFFD54A)],
        });
    })], Size: 1);
}
