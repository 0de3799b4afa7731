namespace Tarvello.Engine;

/// <summary>A cross-fade that starts once all its conditions hold. Without a source state it applies to every state.</summary>
public sealed class AnimationTransition(string? from, string to, float fadeSeconds)
{
    internal string? From { get; } = from;
    internal string To { get; } = to;
    internal float FadeSeconds { get; } = fadeSeconds;
    internal List<(string Name, bool Value)> Flags { get; } = [];
    internal string? Trigger { get; private set; }
    internal float ExitTime { get; private set; } = float.NegativeInfinity;

    public AnimationTransition When(string flag, bool value = true)
    {
        Flags.Add((flag, value));
        return this;
    }

    /// <summary>Waits for the trigger and uses it up. Only a trigger can restart the state that is already playing.</summary>
    public AnimationTransition OnTrigger(string trigger)
    {
        Trigger = trigger;
        return this;
    }

    /// <summary>Waits until the source state has played that much of its clip.</summary>
    public AnimationTransition After(float normalizedTime = 1)
    {
        ExitTime = normalizedTime;
        return this;
    }
}
