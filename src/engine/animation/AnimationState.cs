namespace Tarvello.Engine;

/// <summary>A named clip of a controller, or several clips of one length that a float parameter blends between.</summary>
public sealed class AnimationState(string name, params (float At, AnimationClip Clip)[] clips)
{
    public string Name { get; } = name;
    public float Speed { get; set; } = 1;

    /// <summary>A float parameter that multiplies <see cref="Speed"/>.</summary>
    public string? SpeedParameter { get; set; }

    /// <summary>The float parameter that chooses between the clips, which are listed by rising value.</summary>
    public string? BlendParameter { get; set; }

    /// <summary>
    /// The normalised time at which a transition enters the state, for a cycle that must keep in step with something.
    /// </summary>
    public Func<Animator, float>? EntryTime { get; set; }

    /// <summary>The clip that gives the state its length and events.</summary>
    public AnimationClip Clip => Clips[^1].Clip;

    internal (float At, AnimationClip Clip)[] Clips { get; } = clips;
}
