namespace Tarvello.Engine;

/// <summary>
/// States and the transitions between them, shared by any number of animators. The first state added is the default.
/// </summary>
public sealed class AnimationController
{
    const float DefaultFadeSeconds = 0.2f;

    readonly Dictionary<string, AnimationState> states = [];

    /// <summary>Starts with one state for each clip, named after it.</summary>
    public AnimationController(params IEnumerable<AnimationClip> clips)
    {
        foreach (var clip in clips)
            Add(clip);
    }

    public AnimationState? DefaultState { get; private set; }
    public IReadOnlyCollection<string> StateNames => states.Keys;

    /// <summary>The values of float parameters that nobody has set; any other starts at zero.</summary>
    public Dictionary<string, float> FloatDefaults { get; } = [];

    /// <summary>How long <see cref="Animator.Play(string)"/> takes to leave the previous state. Zero cuts.</summary>
    public float PlayFadeSeconds { get; set; }

    internal List<AnimationTransition> Transitions { get; } = [];

    /// <summary>The most channels that one clip animates: about as many as the things that the controller moves.</summary>
    internal int MostChannels
    {
        get
        {
            int most = 0;
            foreach (var state in states.Values)
            {
                foreach (var (_, clip) in state.Clips)
                    most = Math.Max(most, clip.Channels.Count);
            }

            return most;
        }
    }

    public AnimationState Add(AnimationClip clip) => Add(clip.Name, clip);

    public AnimationState Add(string name, AnimationClip clip) => Add(new AnimationState(name, (0, clip)));

    public AnimationState Add(AnimationState state)
    {
        states.Add(state.Name, state);
        DefaultState ??= state;
        return state;
    }

    public AnimationState? Find(string name) => states.GetValueOrDefault(name);

    /// <summary>Transitions are tried in the order they were added; a null source means any state.</summary>
    public AnimationTransition Transition(string? from, string to, float fadeSeconds = DefaultFadeSeconds)
    {
        var transition = new AnimationTransition(from, to, fadeSeconds);
        Transitions.Add(transition);
        return transition;
    }
}
