namespace Tarvello.Engine;

/// <summary>Plays single clips by name, where a controller would be too much.</summary>
public sealed class ClipPlayer : Component
{
    readonly Dictionary<string, AnimationClip> clips = [];
    PoseBlender? blender;
    float seconds;

    /// <summary>The clip that is playing, or played last.</summary>
    public AnimationClip? Clip { get; set; }

    public bool IsPlaying { get; private set; }

    public void AddClip(AnimationClip clip, string name) => clips[name] = clip;

    /// <summary>Shows the clip's first pose at once. An unknown name changes nothing.</summary>
    public void Play(string name)
    {
        if (!clips.TryGetValue(name, out var clip))
            return;

        Clip = clip;
        IsPlaying = true;
        seconds = 0;
        Advance(0);
    }

    protected override void OnAnimate() => Advance(Clock.DeltaTime);

    void Advance(float deltaTime)
    {
        if (!IsPlaying || Clip == null)
            return;

        seconds += deltaTime;
        var time = Clip.Length > 0 ? seconds / Clip.Length : 1;
        blender ??= new PoseBlender(Owner);
        blender.Add(Clip, time, 1);
        blender.Apply();
        blender.Drive(Clip, time);
        IsPlaying = Clip.Loop || time < 1;
    }
}
