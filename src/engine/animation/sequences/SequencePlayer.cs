namespace Tarvello.Engine;

/// <summary>Plays a sequence on the animators bound to its tracks. At its end they are left in their last states.</summary>
public sealed class SequencePlayer : Component
{
    readonly Dictionary<string, Animator> bindings = [];

    public required Sequence Sequence { get; init; }

    public bool IsPlaying { get; private set; }

    public float Time { get; private set; }

    /// <returns>False, and nothing is bound, when the sequence has no such track.</returns>
    public bool Bind(string streamName, Animator animator)
    {
        bool hasTrack = Array.Exists(Sequence.Tracks, track => track.StreamName == streamName);
        if (hasTrack)
            bindings[streamName] = animator;
        return hasTrack;
    }

    /// <summary>Starts from the beginning, unless it is already playing.</summary>
    public void Play()
    {
        if (IsPlaying)
            return;

        Stop();
        IsPlaying = true;
        GiveCues(float.NegativeInfinity, 0);
    }

    /// <summary>Rewinds, and puts every actor back into its default state.</summary>
    public void Stop()
    {
        IsPlaying = false;
        Time = 0;
        foreach (var animator in bindings.Values)
        {
            if (animator.Exists())
                animator.Rebind();
        }
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying)
            return;

        float before = Time;
        Time = MathF.Min(Time + Clock.DeltaTime, Sequence.Length);
        GiveCues(before, Time);
        IsPlaying = Time < Sequence.Length;
    }

    void GiveCues(float after, float upTo)
    {
        foreach (var track in Sequence.Tracks)
        {
            if (!bindings.TryGetValue(track.StreamName, out var animator) || !animator.Exists())
                continue;

            foreach (var cue in track.Cues)
            {
                if (cue.Time > after && cue.Time <= upTo)
                    animator.CrossFade(cue.State, cue.FadeSeconds);
            }
        }
    }
}
