namespace Tarvello.Engine;

/// <summary>Chains of bones that trail behind the animation and return to rest when switched off.</summary>
public abstract class LooseBones : Component
{
    // Longer steps would make the springs overshoot without end.
    const float LongestStep = 1 / 30f;

    BoneChain[]? chains;
    bool isSwinging;

    public Springiness Spring { get; set; } = new(Stiffness: 120);

    /// <summary>The first bone of each chain, by name, looked for below the nearest animator (or below this object).</summary>
    public IReadOnlyList<string> Roots { get; set; } = [];

    protected override void OnPose()
    {
        chains ??= FindChains();
        var deltaTime = MathF.Min(Clock.DeltaTime, LongestStep);
        if (deltaTime <= 0)
            return;

        foreach (var chain in chains)
        {
            if (!isSwinging)
                chain.Restart();
            chain.Swing(Spring, deltaTime);
        }

        isSwinging = true;
        Settle(chains);
        foreach (var chain in chains)
            chain.Pose(Spring.MaxAngle);
    }

    protected override void OnDisable()
    {
        isSwinging = false;
        foreach (var chain in chains ?? [])
        {
            if (chain.Exists)
                chain.Relax();
        }
    }

    private protected virtual void Settle(BoneChain[] swung)
    {
    }

    BoneChain[] FindChains()
    {
        var skeleton = Owner.GetInParent<Animator>()?.Owner ?? Owner;
        return [.. Roots.Select(skeleton.FindDeep).OfType<SceneObject>().Select(root => new BoneChain(root))];
    }
}

/// <summary>Hair, tails and ribbons: each chain swings by itself.</summary>
public sealed class SwingingBones : LooseBones;
