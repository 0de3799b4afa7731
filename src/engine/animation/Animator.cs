namespace Tarvello.Engine;

/// <summary>Plays a controller's states on its object and the objects below it.</summary>
public sealed partial class Animator : Component
{
    AnimationController? controller;
    PoseBlender? blender;
    AnimationState? state;
    AnimationState? fadingState;
    float fadingTime;
    float fadeSeconds;
    float fadeElapsed;
    bool hasPosed;

    public AnimationController? Controller
    {
        get => controller;
        set
        {
            controller = value;
            Rebind();
        }
    }

    public float Speed { get; set; } = 1;

    /// <summary>The state that is playing or being faded to.</summary>
    public string? CurrentState => state?.Name;

    /// <summary>Passes played of the current state's clip; it keeps counting past one.</summary>
    public float NormalizedTime { get; private set; }

    public bool IsFading => fadeElapsed < fadeSeconds;

    /// <summary>Starts the state from its beginning. An unknown name changes nothing.</summary>
    public void Play(string name) => CrossFade(name, controller?.PlayFadeSeconds ?? 0);

    /// <summary>Cuts to a moment of the state.</summary>
    public void Play(string name, float normalizedTime)
    {
        if (controller?.Find(name) is { } next)
            Enter(next, normalizedTime, 0);
    }

    public void CrossFade(string name, float seconds)
    {
        if (controller?.Find(name) is { } next)
            Enter(next, 0, seconds);
    }

    /// <summary>Returns to the start of the default state and forgets every parameter.</summary>
    public void Rebind()
    {
        ClearParameters();
        Enter(controller?.DefaultState, 0, 0);
    }

    /// <summary>Advances by that many seconds and poses the objects at once.</summary>
    public void Evaluate(float seconds)
    {
        if (state == null)
            return;

        TakeTransition();
        var playing = state;
        var before = NormalizedTime;
        NormalizedTime += Progress(playing, seconds);
        fadeElapsed += seconds;
        if (IsFading && fadingState != null)
            fadingTime += Progress(fadingState, seconds);

        Pose(playing);
        RaiseEvents(playing.Clip, before, NormalizedTime);
    }

    /// <summary>Poses the objects from a clip that need not belong to the controller. No events are raised.</summary>
    public void Sample(AnimationClip clip, float seconds)
    {
        blender ??= new PoseBlender(Owner);
        var time = clip.Length > 0 ? seconds / clip.Length : 0;
        blender.Add(clip, time, 1);
        blender.Apply();
        blender.Drive(clip, time);
    }

    protected override void OnAnimate() => Evaluate(Clock.DeltaTime * Speed);

    internal override void Prepare() => blender ??= controller is null ? null : new PoseBlender(Owner, controller.MostChannels);

    // Whatever moves the objects meanwhile, the last pose is no longer there to fade from.
    protected override void OnDisable()
    {
        hasPosed = false;
        fadeSeconds = 0;
    }

    void Enter(AnimationState? next, float normalizedTime, float seconds)
    {
        fadingState = IsFading ? null : state;
        fadingTime = NormalizedTime;
        blender?.Hold();
        fadeSeconds = hasPosed ? seconds : 0;
        fadeElapsed = 0;
        state = next;
        NormalizedTime = normalizedTime;
        isAtEntry = true;
    }

    void TakeTransition()
    {
        foreach (var transition in controller!.Transitions)
        {
            if (!IsDue(transition) || controller.Find(transition.To) is not { } next)
                continue;

            if (transition.Trigger != null)
                ResetTrigger(transition.Trigger);
            Enter(next, next.EntryTime?.Invoke(this) ?? 0, transition.FadeSeconds);
            return;
        }
    }

    bool IsDue(AnimationTransition transition)
    {
        if ((transition.From != null && transition.From != state!.Name) || NormalizedTime < transition.ExitTime)
            return false;
        if (transition.Trigger == null ? transition.To == state!.Name : !triggers.Contains(transition.Trigger))
            return false;

        foreach (var (name, value) in transition.Flags)
        {
            if (GetBool(name) != value)
                return false;
        }

        return true;
    }

    float Progress(AnimationState of, float seconds)
    {
        var speed = of.Speed * (of.SpeedParameter == null ? 1 : GetFloat(of.SpeedParameter));
        return of.Clip.Length > 0 ? seconds * speed / of.Clip.Length : 1;
    }

    void Pose(AnimationState playing)
    {
        blender ??= new PoseBlender(Owner);
        var weight = IsFading ? Maths.SmoothStep(0, 1, fadeElapsed / fadeSeconds) : 1;
        Mix(blender, playing, NormalizedTime, weight);
        if (IsFading && fadingState != null)
            Mix(blender, fadingState, fadingTime, 1 - weight);
        else if (IsFading)
            blender.AddHeld(1 - weight);

        blender.Apply();
        blender.Drive(playing.Clip, NormalizedTime);
        hasPosed = true;
    }

    void Mix(PoseBlender into, AnimationState mixed, float time, float weight)
    {
        var clips = mixed.Clips;
        var value = mixed.BlendParameter == null ? 0 : GetFloat(mixed.BlendParameter);
        var upper = 0;
        while (upper < clips.Length - 1 && clips[upper].At < value)
            upper++;

        var share = upper == 0 ? 1 : Maths.InverseLerp(clips[upper - 1].At, clips[upper].At, value);
        into.Add(clips[upper].Clip, time, weight * share);
        if (upper > 0)
            into.Add(clips[upper - 1].Clip, time, weight * (1 - share));
    }
}
